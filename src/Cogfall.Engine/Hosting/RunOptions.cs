namespace Cogfall.Engine;

/// <summary>What a host decides about one run.</summary>
public sealed record RunOptions
{
    public required string ProfileFolder { get; init; }

    public int Seed { get; init; }

    public TimeProvider DeviceClock { get; init; } = TimeProvider.System;

    /// <summary>Switches on the debug tools and the pretend store.</summary>
    public bool Debug { get; init; }

    /// <summary>Whether a save waits for the disk. Throw-away profiles need not.</summary>
    public bool FlushSaves { get; init; } = true;

    public Action<Uri> OpenWebPage { get; init; } = _ => { };

    /// <summary>Runs when the game's static state is fresh and no scene is loaded yet: the moment to attach providers.</summary>
    public Action? Attach { get; init; }
}
