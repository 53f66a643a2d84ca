/*
 * Turns input into scene events that listeners subscribe to. One component is fired by a direct
 * call, one checks its key on every frame, and one answers the pointer press passed to it as an
 * IPressHandler.
 */
namespace Cogfall.Presentation;

internal sealed class EditorButtonCustomEvents : Component
{
    public SceneEvent Pressed { get; } = new();

    public void Press() => Pressed.Invoke();
}

internal sealed class KeyboardPressCustomEvents(string keyCode) : Component
{
    public SceneEvent PressedKey { get; } = new();

    protected override void OnFrame()
    {
        if (Input.KeyPressed(keyCode)) PressedKey.Invoke();
    }
}

/// <summary>Raises its event when the pointer goes down on the object's 3D collider.</summary>
internal sealed class OnMouseDownCustomEvents : Component, IPressHandler
{
    public SceneEvent DoOnMouseDown { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => DoOnMouseDown.Invoke();
}
