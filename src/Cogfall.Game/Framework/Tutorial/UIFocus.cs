/*
 * Shows, moves and hides a spotlight whose look is held in a few fields: centre, rectangle,
 * radius, alpha and smoothness. ShowUIFocus places the hole through CalculatePosition and starts
 * tweens that change the other fields, and after each change SetShaderValues copies them all to
 * the material. For a limited time, Follow can repeat the placing each frame. A click on the panel
 * comes in through OnClickUIFocusPanel, which checks what lies under the pointer before it runs
 * the element's own button and then the subscriber.
 */
namespace Cogfall.Framework;

/// <summary>A spotlight: darkens the screen but for a hole over one element, and passes a click on that element through to it.</summary>
internal sealed class UIFocus : Component
{
    private const float FadeTime = 0.5f;
    private const float ResizeTime = 0.2f;
    private const float OpeningBlur = 250;

    internal required Image _image;
    internal required Material FocusMaterial;

    /// <summary>Laid over the hole: its anchored position is the hole's centre, and the arrow hangs on its sides.</summary>
    internal required RectTransform _fakeBoy;
    internal required RectTransform _arrowHolder, _arrow;

    /// <summary>How far a round hole grows as it pulses.</summary>
    internal float bobDelta = 20;
    internal Camera? mainCam;
    private Material? _material;
    private UIFocusType _uiFocusType;
    private Vector2 _center, _rectArea;
    private float _radius, _alpha, _smoothness;
    private RectTransform? _targetRect;
    private Routine? _updateRoutine;

    public event Action? OnClickUIFocusTargetEvent;

    /// <summary>
    /// The mask is made on first use as a copy, so that writing the hole's values leaves the
    /// FocusMaterial asset as it was.
    /// </summary>
    private Material Mask => _material ??= _image.Material = FocusMaterial.Copy();

    public Image GetImage() => _image;

    /// <summary>Replaces any earlier callback.</summary>
    public void SubscribeToFocusTargetClick(Action? action) => OnClickUIFocusTargetEvent = action;

    /// <summary>
    /// The hole is larger than the element by the addition, on the side that the padding names.
    /// It follows it for <paramref name="updateForTime"/> seconds.
    /// </summary>
    public void ShowUIFocus(
        RectTransform rectTransform, Vector2 _sizeDeltaAddition, AlignmentType _padding, float alpha, UIFocusType type,
        UIFocusSpace focusSpace = UIFocusSpace.Overlay, float updateForTime = -1, float smoothness = 30, bool blockRaycast = true)
    {
        // Earlier tweens write the same fields as the new ones, and the round hole's pulse has no
        // end of its own, so they must stop before new ones start. The old routine would likewise
        // pull the hole back to the previous element.
        this.KillTweens();
        _updateRoutine?.Stop();
        (_targetRect, _uiFocusType, _alpha, _image.RaycastTarget) = (rectTransform, type, 0, blockRaycast);
        CalculatePosition(rectTransform, focusSpace, _sizeDeltaAddition, _padding);
        // The default of -1 starts no routine, and the hole then stays where it was first placed.
        if (updateForTime > 0) _updateRoutine = StartRoutine(Follow(rectTransform, focusSpace, updateForTime));

        Animate(0, alpha, FadeTime, value => _alpha = value).RealTime();
        Animate(smoothness + OpeningBlur, smoothness, FadeTime, value => _smoothness = value).RealTime();
        // Either shape opens from the size it had last. The circle takes half the element's width
        // and ignores height and addition: a width of 100 gives a radius of 50, which then pulses
        // between 50 and 70 with the default bobDelta.
        if (type == UIFocusType.Radial) OpenCircle(rectTransform.Size.X / 2);
        else OpenRectangle(_rectArea, rectTransform.Size + _sizeDeltaAddition);
        // Sends the new centre, shape and zero alpha before the image is enabled, so that it does
        // not appear with the previous values.
        SetShaderValues();
        _image.Enabled = true;
    }

    public void HideUIFocus()
    {
        _updateRoutine?.Stop();
        _image.Enabled = false;
        HideArrow();
    }

    public void ShowArrow(AlignmentType _alignment, int _margin)
    {
        _arrowHolder.Transform.KillTweens();
        _arrowHolder.Transform.TweenScale(1, FadeTime).From(0).Ease(Ease.OutBack).RealTime();
        _arrow.AnchoredPosition = new Vector2(0, _margin);
        if (_alignment != AlignmentType.CENTER)
        {
            var side = Toward(_alignment);
            // Maps a direction to a point on the edge: RIGHT (1, 0) becomes (1, 0.5) and TOP (0,
            // 1) becomes (0.5, 1). CENTER skips this block and so keeps the side and angle set
            // last.
            _arrowHolder.AnchorMin = _arrowHolder.AnchorMax = _arrowHolder.Pivot = (Vector2.One + side) / 2;
            _arrowHolder.Transform.LocalAngle = side.Angle() + 90;
        }

        _arrowHolder.Object.SetActive(true);
    }

    public void HideArrow() => _arrowHolder.Object.SetActive(false);

    public void OnClickUIFocusPanel()
    {
        // OrNull makes a destroyed element count as none, so a click after its removal ends here.
        if (_targetRect?.Object.OrNull() is not { } element)
        {
            Log.Info("something went wrong!");
            return;
        }

        // Looks through all hits, not just the first, because the spotlight's own image can be hit
        // as well. The element itself must be among them; a hit on a child object does not match.
        if (!Pointer.RaycastAll(Input.PointerPosition).Exists(hit => hit.Object == element)) return;
        if (element.Get<UIFocusTarget>() is not { } target)
        {
            Log.Info("Missing focus target component!");
            return;
        }

        target.Evaluate();
        if (OnClickUIFocusTargetEvent is null) Log.Info("no method");
        else OnClickUIFocusTargetEvent();
    }

    protected override void OnWake() => SetShaderValues();

    private static Vector2 Toward(AlignmentType side) => side switch
    {
        AlignmentType.LEFT => -Vector2.UnitX,
        AlignmentType.RIGHT => Vector2.UnitX,
        AlignmentType.TOP => Vector2.UnitY,
        AlignmentType.BOTTOM => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    /// <summary>
    /// The pulse starts only once the opening is complete, and Loops(-1) repeats it until the
    /// tweens are killed.
    /// </summary>
    private void OpenCircle(float radius) => Animate(_radius, radius, ResizeTime, value => _radius = value).RealTime()
        .OnComplete(() => Animate(radius, radius + bobDelta, ResizeTime, value => _radius = value).Loops(-1, LoopType.Yoyo));

    private void OpenRectangle(Vector2 from, Vector2 to) => Animate(0, 1, ResizeTime, t => _rectArea = Vector2.Lerp(from, to, t)).RealTime();

    /// <summary>
    /// Ties each tween to this component, which is how KillTweens finds it, and sends the fields to
    /// the shader on every update.
    /// </summary>
    private Tween Animate(float from, float to, float seconds, Action<float> set) => Tween.Value(this, from, to, seconds, set).OnUpdate(SetShaderValues);

    private IEnumerator<Wait> Follow(RectTransform element, UIFocusSpace space, float seconds)
    {
        // Ends when the time is used up or the element is destroyed, whichever comes first.
        for (; seconds > 0 && element.Object.IsAlive(); seconds -= Clock.DeltaTime)
        {
            CalculatePosition(element, space, Vector2.Zero, AlignmentType.CENTER);
            SetShaderValues();
            yield return Wait.Frame;
        }
    }

    private void CalculatePosition(RectTransform element, UIFocusSpace space, Vector2 addition, AlignmentType padding)
    {
        var size = element.Size + addition;
        // Moves from the element's pivot to the hole's centre. A pivot of (0, 0) adds half the
        // size and (0.5, 0.5) adds nothing. With a centred pivot, a width of 100, an addition of
        // (20, 0) and RIGHT, the centre moves 10 to the right, so the left edge stays and the
        // right one gains 20.
        var offset = Toward(padding) * addition / 2 + size / 2 * (Vector2.One - 2 * Vector2.Clamp(element.Pivot, Vector2.Zero, Vector2.One));
        var position = element.Transform.Position;

        // What lies on a canvas is at a screen point already.
        if (space == UIFocusSpace.CameraSpace && element.Object.GetInParent<Canvas>() is null && (mainCam.OrNull() ?? Camera.Main) is { } camera)
            position = camera.WorldToScreen(position);
        // The position must be set first, since the anchored position read next, which becomes the
        // shader's centre, follows from it.
        _fakeBoy.Transform.Position = position + offset.WithZ();
        (_center, _fakeBoy.SizeDelta) = (_fakeBoy.AnchoredPosition, size);
    }

    private void SetShaderValues()
    {
        Mask.SetVector("_Center", new Vector4(_center, 0, 0));
        Mask.SetVector("_RectArea", new Vector4(_rectArea, 0, 0));
        Mask.SetFloat("_Radius", _radius);
        Mask.SetFloat("_Hardness", _smoothness);
        Mask.SetFloat("_Alpha", _alpha);
        // Sends the enum's number, 0 for Radial and 1 for Rectangular, so the order of
        // UIFocusType's members matters to the shader.
        Mask.SetFloat("_IsRadial", (int)_uiFocusType);
    }
}
