/*
 * Tweens a renderer's colour and an image's fill on two channels of QTweenHost, with one handler
 * for images and one for sprites.
 */
namespace Qubo;

internal abstract class QRendererTween : QTweenHost
{
    private const int ColorChannel = 0, FillChannel = 1;

    /// <summary>
    /// Shared by both channels, so Tint and Fill on one host must be given the same renderer, and
    /// an Image once Fill is used, or the cast in Write fails.
    /// </summary>
    private Renderer _target = null!;

    public void Tint(Renderer target, Color to, QTween timing)
    {
        if (TryStart(ColorChannel, new(target.Color.Vector, to.Vector, timing), timing)) _target = target;
    }

    public void Fill(Image target, float to, QTween timing)
    {
        if (TryStart(FillChannel, new(new Vector4(target.FillAmount), new Vector4(to), timing), timing)) _target = target;
    }

    protected override void Write(int channel, Vector4 value)
    {
        if (channel == ColorChannel) _target.Color = Color.From(value);
        else ((Image)_target).FillAmount = value.X;
    }
}

internal sealed class QImageTween : QRendererTween
{
    protected override void Register() => QImageTweenJobHandler.Register(this);
}

internal sealed class QSpriteRendererTween : QRendererTween
{
    protected override void Register() => QSpriteRendererTweenJobHandler.Register(this);
}
