namespace Cogfall.GameFlow;

/// <summary>A button of the debug panel. Its path is "Group/Label" or a bare label; the hotkey "%w" is Ctrl+W.</summary>
internal sealed record Cheat(string Path, Action Run, string? Hotkey = null)
{
    public string Group => Path[..Math.Max(0, Path.IndexOf('/'))];

    public string Label => Path[(Path.IndexOf('/') + 1)..];

    /// <summary>The key that is pressed with Ctrl.</summary>
    public string? Key { get; } = Hotkey?.TrimStart('%').ToUpperInvariant();
}
