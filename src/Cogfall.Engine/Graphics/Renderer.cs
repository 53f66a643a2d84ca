namespace Cogfall.Engine;

/// <summary>
/// Anything that draws. In the world, higher orders draw later, and equal ones in the order in which they were made.
/// Under a <see cref="Canvas"/> every renderer draws in hierarchy order, and one unit is one pixel.
/// </summary>
public abstract class Renderer : Component
{
    private static long _made;
    private readonly long _serial = _made++;
    private MaterialProperties? _properties;

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public int Order
    {
        get;
        set
        {
            field = value;
            Stage.Reorder();
        }
    }

    public Material? Material { get; set; }

    /// <summary>This renderer's own values for its material's properties, so that the material can stay shared.</summary>
    public MaterialProperties Properties => _properties ??= new MaterialProperties();

    /// <summary>Shows this renderer only where that sprite is opaque. Disable the mask to keep it unseen itself.</summary>
    public SpriteRenderer? Mask { get; set; }

    internal bool OnStage { get; set; }

    internal bool UnderCanvas { get; private set; }

    internal long SortKey => ((long)Order << 40) + _serial;

    protected Brush Brush => new(Color, Material, _properties);

    internal void SafeDraw(Painter painter)
    {
        try
        {
            Draw(painter);
        }
        catch (Exception exception)
        {
            Enabled = false;
            Log.Exception(exception, this);
        }
    }

    protected abstract void Draw(Painter painter);

    protected override void OnEnable()
    {
        UnderCanvas = Object.GetInParent<Canvas>() is not null;
        if (!UnderCanvas) Stage.Show(this);
    }
}
