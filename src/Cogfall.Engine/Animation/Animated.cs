namespace Cogfall.Engine;

/// <summary>Something that moves in the frame's animation phase, after tweens and routines.</summary>
internal interface IAnimated
{
    bool Listed { get; set; }

    /// <summary>Advances by one frame; false when there is nothing more to do until it is listed again.</summary>
    bool Animate();
}

internal static class Animated
{
    private static readonly List<IAnimated> All = [];

    public static void List(IAnimated item)
    {
        if (!item.Listed) All.Add(item);
        item.Listed = true;
    }

    public static void UpdateAll()
    {
        int kept = 0, count = All.Count;
        for (var i = 0; i < count; i++)
        {
            var item = All[i];
            try
            {
                item.Listed = item.Animate();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, item);
            }

            if (item.Listed) All[kept++] = item;
        }

        All.RemoveRange(kept, count - kept);
    }

    public static void Reset() => All.Clear();
}
