namespace Cogfall.Engine;

/// <summary>A number drawn anew for each particle. Write one value, or (low, high).</summary>
public readonly record struct Between(float Low, float High)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Low, float High) range) => new(range.Low, range.High);
}

/// <summary>What a particle system emits. Lengths are in units, angles in degrees, times in seconds. Vary one with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    private static readonly Curve Shrink = new((0, 1), (0.5f, 0.85f), (1, 0));

    /// <summary>Each particle takes one of these at random.</summary>
    public required Sprite[] Sprites { get; init; }

    /// <summary>Emitted at once, at the start of each cycle.</summary>
    public int Burst { get; init; }

    /// <summary>Emitted per second while a cycle runs.</summary>
    public float Rate { get; init; }

    /// <summary>Emitted per unit that the emitter travels, spread along its way.</summary>
    public float RateOverDistance { get; init; }

    public float Duration { get; init; }

    public bool Loop { get; init; }

    public Between Lifetime { get; init; } = (0.25f, 0.45f);

    public Between Speed { get; init; }

    /// <summary>The width of a particle.</summary>
    public Between Size { get; init; } = 0.3f;

    /// <summary>Counter-clockwise from the emitter's right; 90 is its up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole width of the fan.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Particles start anywhere in a box of this size around the emitter.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which particles slow, per second.</summary>
    public float Drag { get; init; }

    public Between Rotation { get; init; }

    public Between Spin { get; init; }

    /// <summary>Points a particle's up along its flight.</summary>
    public bool AlignToVelocity { get; init; }

    /// <summary>Each particle takes one of these at random.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Gradient? ColorOverLife { get; init; }

    public Curve SizeOverLife { get; init; } = Shrink;

    /// <summary>Whether particles move with the emitter. Under a canvas they always do.</summary>
    public bool Local { get; init; }

    public bool RealTime { get; init; }
}
