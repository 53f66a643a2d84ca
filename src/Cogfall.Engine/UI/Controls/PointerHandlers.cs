namespace Cogfall.Engine;

/// <summary>Where the pointer is, in screen pixels, and how far it moved since the last event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>A press goes to the nearest object at or above the graphic hit that has such a component, and to all of them there.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After the release, if it came over the object that was pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>A drag that an object further up takes over cancels the press.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <summary>Positive notches turn away from the player.</summary>
    void OnWheel(float notches);
}
