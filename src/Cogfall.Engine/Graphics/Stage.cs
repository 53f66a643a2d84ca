/*
 * Draws a frame back to front: backdrop, world renderers through the camera, then each canvas's
 * object tree. World renderers wait in a list that Show fills; their OnStage flag mirrors
 * membership, so none is listed twice. Draw prunes that list before sorting it, and sorts only
 * when Show or Reorder has marked it. Canvas content is found by walking the tree instead, with
 * opacity and clipping passed down through the shared Painter.
 */
using SkiaSharp;

namespace Cogfall.Engine;

/// <summary>Composes one picture: the world through the main camera, then the canvases over it.</summary>
internal static class Stage
{
    private static readonly Painter Painter = new();
    private static readonly List<Renderer> WorldRenderers = [];
    /// <summary>
    /// DstIn keeps what is already drawn only as far as the new layer's alpha covers it.
    /// </summary>
    private static readonly SKPaint KeepMasked = new() { BlendMode = SKBlendMode.DstIn };
    private static bool _unsorted;

    /// <summary>Lists a renderer for drawing in the world. It drops out by itself once it is disabled.</summary>
    public static void Show(Renderer renderer)
    {
        if (!renderer.OnStage) WorldRenderers.Add(renderer);
        renderer.OnStage = _unsorted = true;
        // Pruning a full list before the next add lets dropped renderers free their slots, rather
        // than letting the list grow.
        if (WorldRenderers.Count == WorldRenderers.Capacity) Prune();
    }

    public static void Reorder() => _unsorted = true;

    public static void Draw(SKCanvas canvas, Viewport viewport, Color backdrop)
    {
        Atlas.Use(viewport.Scale, canvas.Context);
        canvas.Clear(backdrop.Packed);
        Painter.Begin(canvas, Screen.Bounds.Transformed(viewport.ToSurface));
        Painter.View = viewport.ToSurface;
        // Clear has coloured the whole surface; this clip keeps the game's drawing off the margins
        // beside the screen.
        var outside = Painter.PushClip(Matrix3x2.Identity, Screen.Bounds, 0);

        // Row-vector order: the camera's view applies first, then the mapping to surface pixels.
        Painter.View = (Camera.Main?.DrawView ?? Camera.DefaultView) * viewport.ToSurface;
        Prune();
        if (_unsorted) SortByOrder();
        foreach (var renderer in WorldRenderers) Draw(renderer);

        Painter.View = viewport.ToSurface;
        foreach (var ui in Canvas.Sorted)
        {
            Painter.Opacity = ui.Inherited.Opacity;
            DrawTree(ui.Object, ui);
        }

        Painter.PopClip(outside);
    }

    /// <summary>
    /// The predicate also writes OnStage, so a removed renderer can be listed again by Show.
    /// </summary>
    public static void Prune() => WorldRenderers.RemoveAll(static renderer => !(renderer.OnStage = renderer.IsActiveAndEnabled && !renderer.UnderCanvas));

    /// <summary>An insertion sort: the list is nearly in order already.</summary>
    private static void SortByOrder()
    {
        _unsorted = false;
        for (var i = 1; i < WorldRenderers.Count; i++)
        {
            var (renderer, at) = (WorldRenderers[i], i);
            // The strict comparison keeps equal keys in list order. Keys 1, 3, 2 shift 3 up one
            // slot and put 2 in the gap.
            for (; at > 0 && WorldRenderers[at - 1].SortKey > renderer.SortKey; at--) WorldRenderers[at] = WorldRenderers[at - 1];
            WorldRenderers[at] = renderer;
        }
    }

    private static void DrawTree(SceneObject node, Canvas owner)
    {
        var opacity = Painter.Opacity;
        RectMask? mask = null;
        foreach (var component in node.Components)
        {
            // A nested canvas is skipped with its whole subtree here, because Draw walks each
            // canvas in Canvas.Sorted separately.
            if (component is Canvas canvas && canvas != owner) Painter.Opacity = 0;
            else if (component is CanvasGroup { IsActiveAndEnabled: true } group) Painter.Opacity *= Maths.Clamp01(group.Alpha);
            else if (component is RectMask { IsActiveAndEnabled: true } found) mask = found;
        }

        if (Painter.Opacity > 0)
        {
            foreach (var component in node.Components)
            {
                if (component is Renderer { IsActiveAndEnabled: true } renderer) Draw(renderer);
            }

            // Pushed after the node's own renderers have drawn, so the mask clips only its
            // descendants.
            var outside = mask is null ? default : Painter.PushClip(node.Transform.DrawMatrix, node.Rect.Local, mask.CornerRadius);
            foreach (var child in node.Transform.Children)
            {
                if (child.Object.ActiveSelf) DrawTree(child.Object, owner);
            }

            if (mask is not null) Painter.PopClip(outside);
        }

        // Siblings must not inherit this node's fading.
        Painter.Opacity = opacity;
    }

    private static void Draw(Renderer renderer)
    {
        if (renderer.Alpha <= 0) return;
        if (renderer.Mask is not { } mask)
        {
            renderer.SafeDraw(Painter);
            return;
        }

        // Each flush puts pending drawing into the current layer before the layer changes. The
        // renderer fills the first layer and the mask the second; restoring to depth pops both,
        // cutting the renderer by the mask before it reaches the canvas.
        Painter.Flush();
        var depth = Painter.Canvas.SaveLayer();
        renderer.SafeDraw(Painter);
        Painter.Flush();
        Painter.Canvas.SaveLayer(KeepMasked);
        mask.SafeDraw(Painter);
        Painter.Flush();
        Painter.Canvas.RestoreToCount(depth);
    }
}
