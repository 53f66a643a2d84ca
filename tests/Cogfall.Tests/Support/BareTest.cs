namespace Cogfall.Tests;

/// <summary>Tests that run in an empty scene, with one object to start from and a journal to write in.</summary>
public abstract class BareTest : IDisposable
{
    private SceneObject? _root;

    internal GameHost Host { get; } = GameHost.Bare();

    protected SceneObject Root => _root = _root.OrNull() ?? new SceneObject("Root");

    protected List<string> Journal { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A callback that writes this entry.</summary>
    protected Action Note(string entry) => () => Journal.Add(entry);

    /// <summary>Checks all that was written since the last check; entries are parted by spaces.</summary>
    protected void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Journal));
        Journal.Clear();
    }

    /// <summary>Builds an object whole and then wakes it, as a scene would.</summary>
    protected static T Spawn<T>(Func<SceneObject, T> build) where T : class => new Template<T>("Copy", build).Instantiate();
}
