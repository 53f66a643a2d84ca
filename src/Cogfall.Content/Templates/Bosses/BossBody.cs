namespace Cogfall.Content;

/// <summary>What every boss is made of: a figure in pieces, a hull, a touch that hurts, a health bar and a big death.</summary>
internal sealed class BossBody
{
    /// <summary>Over its feet: any lower and the jump button hides the bar, and over its head the bar would hide the miner.</summary>
    public const float BarAboveGround = 0.22f;
    private const float BarWidth = 3, BarHeight = 0.4f, BarRim = 0.12f;
    private static readonly Material BarFill = new() { FillProperty = ProgressionBar2D.FillKey };

    private readonly SceneObject _root, _visuals;
    private readonly string _art;
    private readonly List<SpriteRenderer> _pieces = [];

    /// <summary>The root's name is the id of its <see cref="EnemyData"/>. The figure's middle is <paramref name="lift"/> above it.</summary>
    public BossBody(SceneObject root, string kind, float lift = 0)
    {
        (_root, _art, root.Layer, Data) = (root, $"bosses/{kind}/", Layers.Enemy, Assets.Get<EnemyData>(root.Name));
        _visuals = root.Child("Visuals");
        Pivot = _visuals.Child("Pivot");
        Figure = Pivot.Child("Figure", 0, lift * Size).Scaled(Size);
    }

    public EnemyData Data { get; }

    public BossTuning Tuning => Data.Boss!;

    public float Size => Tuning.Size;

    /// <summary>Moves the whole figure about its body.</summary>
    public SceneObject Pivot { get; }

    /// <summary>Everything under it is placed as the art was drawn, whatever the boss's size.</summary>
    public SceneObject Figure { get; }

    public EnemyEntity Entity { get; private set; } = null!;

    /// <summary>A boss has three templates, which differ only in their data.</summary>
    public static Template<EnemyEntity>[] Strengths(string kind, Func<SceneObject, EnemyEntity> build) =>
        [.. Enumerable.Range(1, 3).Select(strength => new Template<EnemyEntity>($"{kind}-{strength}", build))];

    /// <summary>Some of a boss's timers run on behind a popup; its voice does not.</summary>
    public static void Roar(string sound)
    {
        if (Clock.TimeScale > 0) Sound.Play(sound);
    }

    /// <summary>A piece of the body, in front of those before it.</summary>
    public SpriteRenderer Part(string name, float x = 0, float y = 0, SceneObject? on = null)
    {
        _pieces.Add((on ?? Figure).Piece(_art + name, DrawOrder.Bosses + _pieces.Count, x, y));
        return _pieces[^1];
    }

    /// <summary>Once all parts are there. The hull takes the hits; the reach is a box around the figure's middle that hurts the miner.</summary>
    public EnemyEntity Assemble(Collider2D hull, Vector2 reach, float barY, Color color)
    {
        var touch = Figure.Child("Touch");
        touch.Layer = Layers.EnemyBullet;
        var center = _root.Child("Center", 0, Figure.Transform.LocalPosition.Y);
        var statuses = EnemyBody.Statuses(center, 1.2f);
        statuses.AllowedStatusEffects &= ~(StatusEffects.Frozen | StatusEffects.Stunned);
        Entity = _root.Add(new EnemyEntity
        {
            Center = center.Transform,
            EnemyCategory = Data.EnemyCategory,
            MaxHealth = Data.MaxHealth,
            Damage = Data.Damage,
            pushOnInit = false,
            Rigidbody = _root.Add(new Rigidbody2D { GravityScale = EnemyBody.GravityScale, FreezeRotation = true, Mass = 30 }),
            _colliders = [_root.Add(hull), touch.Add(new BoxCollider2D { IsTrigger = true, Size = reach })],
            Hittable = _root.Add(new Hittable()),
            EzPoolObject = _root.Add(new EzPoolObject()),
            EnemyStatusEffect = _root.Add(statuses),
            Healthbar = HealthBar(_root.Child("Health bar", 0, barY)),
            _visualHolder = _visuals,
            _bodySprites = [.. _pieces],
            _deathVFX = Death(center, color),
        });
        Entity.Hittable.OnHitEvent.Add(Entity.TakeDamage);
        Entity._deathVFX.Stopped.Add(Entity.ReturnToPool);
        Entity.OnDeathEvent += _ =>
        {
            Sound.Play("boss-death");
            Quake(0.22f, 0.7f);
        };
        return Entity;
    }

    /// <summary>Gives a boss the signs that all share: blazing eyes, a "!" beside its head, and its sounds.</summary>
    public T WithMind<T>(T boss, SpriteRenderer eyes, string chargingEyes, string strikeSound)
        where T : BossBase
    {
        var (calm, charging) = (eyes.Sprite, Art.Get(_art + chargingEyes));
        var sign = Figure.Piece("bosses/warning", DrawOrder.Bars, 1.35f, 0.9f).Scaled(0.75f).Object.Pulsing(0.3f, 1.25f).Hidden();
        boss._damageOnTouch = Tuning.TouchDamage;
        boss.OnWarn.Add(() =>
        {
            eyes.Sprite = charging;
            sign.Transform.LocalPosition = sign.Transform.LocalPosition with { X = _root.Transform.Position.X > 0 ? -1.35f : 1.35f };
            Roar("boss-charge");
        });
        boss.OnStrike.Add(() => Roar(strikeSound));
        boss.OnCalm.Add(() => eyes.Sprite = calm);
        ShowWhileWarning(boss, sign);
        return _root.Add(boss);
    }

    public static void ShowWhileWarning(BossBase boss, SceneObject sign)
    {
        boss.OnWarn.Add(() => sign.SetActive(true));
        boss.OnStrike.Add(() => sign.SetActive(false));
        boss.OnCalm.Add(() => sign.SetActive(false));
    }

    public static void Quake(float strength, float seconds) => CameraManager.Instance._gameplayCamera.Shake(strength, seconds);

    /// <summary>Cuts the body off outside a sprite, or (null) no longer.</summary>
    public void MaskWith(SpriteRenderer? mask) => _pieces.ForEach(piece => piece.Mask = mask);

    private static ProgressionBar2D HealthBar(SceneObject holder)
    {
        holder.Piece("ui/pill", DrawOrder.Bars).Size = new Vector2(BarWidth, BarHeight);
        var bar = holder.Add(new ProgressionBar2D
        {
            healthHolder = holder,
            background = Fill(Palette.Cream, 1),
            foreground = Fill(Palette.Red, 2),
            _text = holder.Child("Lives", BarWidth / 2 - 0.4f, 0.02f).Add(new NumberRenderer { Order = DrawOrder.Bars + 3, Size = 0.5f }),
        });
        holder.Piece("icons/skull", DrawOrder.Bars + 3, -BarWidth / 2).Size = new Vector2(0.62f);
        return bar;

        SpriteRenderer Fill(Color color, int order)
        {
            var fill = holder.Piece("ui/fill", DrawOrder.Bars + order, 0.09f);
            (fill.Size, fill.Color, fill.Material) = (new Vector2(BarWidth - BarRim - 0.18f, BarHeight - BarRim), color, BarFill);
            return fill;
        }
    }

    private static ParticleSystem Death(SceneObject center, Color color)
    {
        var wreck = center.Particles("Death", Effects.Bits(color, Palette.Steel, Palette.Brass) with
        {
            Burst = 28,
            Area = new Vector2(2),
            Speed = (5, 13),
            Size = (0.3f, 0.6f),
            Lifetime = (0.8f, 1.3f),
        });
        wreck.Object.Particles("Smoke", WeaponEffects.Smoke with { Burst = 12, Area = new Vector2(2.2f), Size = (1, 1.7f), Lifetime = (0.6f, 1) });
        wreck.Object.Glows("Shock", Effects.Ring(Palette.Brass.WithAlpha(0.6f), 9, 0.3f));
        wreck.Object.Glows("Flash", Effects.Flash("fx/glow", Palette.Brass.WithAlpha(0.4f), 7, 0.35f));
        wreck.Object.Particles("Blasts", Effects.Flash("fx/explosion", Color.White, 2, 0.35f) with
        {
            Burst = 3,
            Rate = 12,
            Duration = 0.6f,
            Area = new Vector2(2.4f),
            Rotation = (0, 360),
        });
        return wreck;
    }
}
