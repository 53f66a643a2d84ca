namespace Cogfall.Engine;

public enum InputKind
{
    Move,
    Down,
    Up,
    Wheel,
    KeyDown,
    KeyUp,
}

/// <summary>One thing that the player did. Positions are in game pixels; keys go by name ("F1", "W", "Space", "Ctrl").</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Wheel = 0, string Key = "");

/// <summary>The pointer and the keys, as they stand in this frame. A press and its release can both fall into one frame.</summary>
public static class Input
{
    private static readonly List<InputEvent> Queued = [];
    private static readonly HashSet<string> HeldKeys = [], CtrlChords = [];

    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>The primary button went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>The primary button went up in this frame.</summary>
    public static bool PointerReleased { get; private set; }

    internal static List<InputEvent> Events { get; } = [];

    public static bool KeyHeld(string key) => HeldKeys.Contains(key);

    public static bool KeyPressed(string key) => Events.Contains(new InputEvent(InputKind.KeyDown, Key: key));

    /// <summary>The key went down in this frame while Ctrl was held, even if Ctrl is up again by now.</summary>
    public static bool CtrlKeyPressed(string key) => CtrlChords.Contains(key);

    /// <summary>For hosts: queues an event for the next frame.</summary>
    public static void Post(InputEvent input) => Queued.Add(input);

    internal static void BeginFrame()
    {
        Events.Clear();
        CtrlChords.Clear();
        Events.AddRange(Queued);
        Queued.Clear();
        PointerPressed = PointerReleased = false;
        foreach (var input in Events)
        {
            if (input.Kind == InputKind.KeyDown && KeyHeld("Ctrl")) CtrlChords.Add(input.Key);
            if (input.Kind == InputKind.KeyDown) HeldKeys.Add(input.Key);
            else if (input.Kind == InputKind.KeyUp) HeldKeys.Remove(input.Key);
            else PointerPosition = input.Position;
            if (input.Kind == InputKind.Down) PointerPressed = PointerHeld = true;
            if (input.Kind == InputKind.Up) (PointerReleased, PointerHeld) = (true, false);
        }
    }

    internal static void Reset()
    {
        Queued.Clear();
        HeldKeys.Clear();
        BeginFrame();
        PointerHeld = false;
        PointerPosition = default;
    }
}
