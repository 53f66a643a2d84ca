namespace Cogfall.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that the object is built to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks on this object, then upward.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Transform.Owner?.Object.GetInParent<T>();

    /// <summary>Looks on this object, then below it in hierarchy order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Object.ActiveSelf) && child.Object.GetInChildren<T>(includeInactive) is { } match) return match;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in Components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Object.ActiveSelf) child.Object.Collect(found, includeInactive);
        }
    }
}
