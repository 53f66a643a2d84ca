/*
 * Turns queued input events into handler calls. Dispatch sorts them by kind; a press looks up what
 * lies under the pointer, climbs to the nearest objects that handle presses and drags, and
 * remembers both. Move and Release then serve those remembered objects, wherever the pointer has
 * gone. A press turns into a drag past the threshold, and ends in a click only if released over
 * the pressed object. The state is static, so one press is tracked at a time.
 */
namespace Cogfall.Engine;

/// <summary>Finds what lies under the pointer, and delivers presses, drags and wheel turns to it.</summary>
public static class Pointer
{
    private const float DragThreshold = 20;

    private static SceneObject? _pressed;
    private static SceneObject? _dragTarget;
    private static bool _dragging;
    private static Vector2 _pressedAt;
    private static Vector2 _last;

    /// <summary>Every raycast target under a screen point, topmost first.</summary>
    public static List<Graphic> RaycastAll(Vector2 point)
    {
        List<Graphic> hits = [];
        foreach (var canvas in Canvas.Sorted)
        {
            // Collect starts at the canvas's own object, so the groups above it have to be asked
            // for here.
            if (canvas.ReceivesInput && canvas.Inherited.BlocksRaycasts) Collect(canvas.Object, canvas, point, hits);
        }

        // Parents were added before children and lower canvases before higher ones, so the topmost
        // is last until now.
        hits.Reverse();
        return hits;
    }

    public static Graphic? Raycast(Vector2 point) => RaycastAll(point).FirstOrDefault();

    /// <summary>The object that a press at this point would go to.</summary>
    public static SceneObject? PressTargetAt(Vector2 point) => Nearest<IPressHandler>(ObjectAt(point));

    internal static void Dispatch()
    {
        foreach (var input in Input.Events)
        {
            if (input.Kind is InputKind.KeyDown or InputKind.KeyUp) continue;
            var pointer = new PointerEvent(input.Position, input.Position - _last);
            _last = input.Position;
            if (input.Kind == InputKind.Down) Press(pointer);
            else if (input.Kind == InputKind.Move) Move(pointer);
            else if (input.Kind == InputKind.Up) Release(pointer);
            else Send<IWheelHandler, float>(Nearest<IWheelHandler>(ObjectAt(input.Position)), input.Wheel, static (h, notches) => h.OnWheel(notches));
        }
    }

    internal static void Reset() => (_pressed, _dragTarget, _dragging) = (null, null, false);

    private static void Press(PointerEvent pointer)
    {
        // For a button in a scroll view, the button is pressed and the view becomes the drag
        // target.
        var hit = ObjectAt(pointer.Position);
        (_pressed, _dragTarget, _dragging, _pressedAt) = (Nearest<IPressHandler>(hit), Nearest<IDragHandler>(hit), false, pointer.Position);
        Send<IPressHandler, PointerEvent>(_pressed, pointer, static (h, p) => h.OnPointerDown(p));
    }

    private static void Move(PointerEvent pointer)
    {
        // Measured from the press point: 19 pixels do nothing, 20 start the drag, and from then on
        // every move counts.
        if (_dragTarget is null || (!_dragging && Vector2.Distance(pointer.Position, _pressedAt) < DragThreshold)) return;
        if (!_dragging)
        {
            _dragging = true;
            if (_pressed != _dragTarget)
            {
                // The press ends here without a click, so scrolling by a button does not trigger
                // it.
                Send<IPressHandler, PointerEvent>(_pressed, pointer, static (h, p) => h.OnPointerUp(p));
                _pressed = null;
            }

            Send<IDragHandler, PointerEvent>(_dragTarget, pointer, static (h, p) => h.OnBeginDrag(p));
        }

        Send<IDragHandler, PointerEvent>(_dragTarget, pointer, static (h, p) => h.OnDrag(p));
    }

    private static void Release(PointerEvent pointer)
    {
        var (pressed, dragged) = (_pressed, _dragging ? _dragTarget : null);
        Reset();
        // Decided before OnPointerUp runs, since that handler may move or hide the object.
        var clicked = pressed is not null && PressTargetAt(pointer.Position) == pressed;
        Send<IPressHandler, PointerEvent>(pressed, pointer, static (h, p) => h.OnPointerUp(p));
        if (clicked) Send<IPressHandler, PointerEvent>(pressed, pointer, static (h, p) => h.OnPointerClick(p));
        Send<IDragHandler, PointerEvent>(dragged, pointer, static (h, p) => h.OnEndDrag(p));
    }

    private static void Collect(SceneObject node, Canvas owner, Vector2 point, List<Graphic> hits)
    {
        // A nested canvas is left out, as an enabled one has its own turn in Canvas.Sorted and
        // would be hit twice.
        if (!node.ActiveSelf || (node.Get<Canvas>() ?? owner) != owner || node.Get<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false }) return;
        if (node.Get<Graphic>() is { Enabled: true, RaycastTarget: true } graphic && node.Rect.Contains(point)) hits.Add(graphic);
        // A mask cuts off only what lies below it; without one, children outside their parent's
        // rectangle can still be hit.
        if (node.Get<RectMask>() is { Enabled: true } && !node.Rect.Contains(point)) return;
        foreach (var child in node.Transform.Children) Collect(child.Object, owner, point, hits);
    }

    /// <summary>The UI comes first; where it lets the pointer through, the world's 3D colliders take it.</summary>
    private static SceneObject? ObjectAt(Vector2 point) => Raycast(point)?.Object ?? Physics3D.ColliderAt(point)?.Object;

    private static SceneObject? Nearest<THandler>(SceneObject? hit)
    {
        for (var node = hit?.Transform; node is not null; node = node.Owner)
        {
            // A disabled handler does not count, so the search goes on to the objects above.
            if (node.Object.Components.Exists(component => component is THandler && component.IsActiveAndEnabled)) return node.Object;
        }

        return null;
    }

    private static void Send<THandler, TArgument>(SceneObject? target, TArgument argument, Action<THandler, TArgument> call)
    {
        // The object may be remembered from an earlier event and destroyed since.
        if (!target.IsAlive()) return;
        // The copy lets a handler add or remove components while the loop runs.
        foreach (var component in target.Components.ToArray())
        {
            if (component is THandler handler && component.IsActiveAndEnabled) Log.Guard(() => call(handler, argument), component);
        }
    }
}
