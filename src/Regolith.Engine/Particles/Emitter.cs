namespace Regolith.Engine.Particles;

/// <summary>Which way a particle is turned.</summary>
public enum ParticleFacing
{
    /// <summary>A picture faces the camera; a mesh tumbles.</summary>
    Free,

    /// <summary>A picture lies level; a mesh stands upright.</summary>
    Level,

    /// <summary>Drawn out along its flight, head first.</summary>
    Flight,
}

/// <summary>Moves a particle along a way of its own, such as round a funnel.</summary>
/// <param name="progress">From 0 at its birth to 1 at its end.</param>
/// <param name="clock">Seconds since the effect was started, for motion that all its particles share.</param>
/// <param name="dice">The same for one particle at every age.</param>
public delegate Vector3 ParticlePath(float progress, float clock, Dice dice);

/// <summary>A layer of like particles, as a burst, a stream or a trail. Lengths are in units, times in seconds.</summary>
public sealed partial record Emitter : ParticleLayer
{
    /// <summary>A life that lasts for as long as the effect plays: a bullet's body, a steady glow.</summary>
    public const float Steady = float.PositiveInfinity;

    private static readonly Material Solid = new("particle");

    /// <summary>The size of a burst. Once the effect has started, all of a burst is born even if it is stopped.</summary>
    public int Count { get; init; } = 1;

    /// <summary>The time over which a burst's births are spread.</summary>
    public float Over { get; init; }
    public float Delay { get; init; }

    /// <summary>Above 0, a stream of so many a second until the effect is stopped, in place of a burst.</summary>
    public float Rate { get; init; }

    /// <summary>Above 0, a trail of one every so many units travelled, in place of a burst.</summary>
    public float Spacing { get; init; }
    public Between Life { get; init; } = 1;

    public Vector3 Offset { get; init; }

    /// <summary>The half sizes of a box in which births are scattered.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Born at the height of the ground below the effect, wherever that is.</summary>
    public bool FromGround { get; init; }

    /// <summary>Degrees between a particle's way and the axis: up, or forward in an aimed effect.</summary>
    public Between Angle { get; init; } = (0, 180);

    /// <summary>How far along its way a particle starts.</summary>
    public Between Radius { get; init; }
    public Between Speed { get; init; }

    /// <summary>The rate at which speed is lost: a particle gets speed / drag far.</summary>
    public float Drag { get; init; }

    /// <summary>In world space: gravity, lift and wind.</summary>
    public Vector3 Pull { get; init; }
    public ParticlePath? Path { get; init; }

    /// <summary>How far <see cref="Path"/> may lead.</summary>
    public float PathReach { get; init; }

    public Sprite? Sprite { get; init; }

    /// <summary>A mesh one unit across, shown in place of a picture.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Stands in for the mesh while a particle is small on the screen.</summary>
    public Mesh? CoarseMesh { get; init; }
    public Material Material { get; init; } = Solid;

    /// <summary>Shows <see cref="ParticleSystem.Mesh"/> when the system has one.</summary>
    public bool TakesSystemMesh { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>The width across.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Multiplies the size over the life.</summary>
    public Curve Growth { get; init; } = 1;

    /// <summary>Length over width in flight; height over width for a mesh that stands upright.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Between Turn { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    public Gradient Colors { get; init; } = Color.White;

    /// <summary>Multiplies the colour, so that no two particles are quite alike.</summary>
    public Between Shade { get; init; } = 1;
    public Curve Opacity { get; init; } = 1;

    /// <summary>Over the life: how much a picture adds light rather than covers, or a mesh shines by itself.</summary>
    public Curve Glow { get; init; } = 0;

    /// <summary>How much of the system's tint replaces the colour.</summary>
    public float Tinting { get; init; }

    public override bool IsTrail => Spacing > 0;
    public override float Duration => Rate > 0 || IsTrail ? float.PositiveInfinity : Delay + Over + Life.Max;
    public override float Afterglow => IsSteady ? 0 : Delay + Over + Life.Max;

    public override float Reach =>
        Offset.Length()
        + Scatter.Length()
        + Radius.Max
        + PathReach
        + (IsSteady ? 0 : Flown(Vector3.UnitY * Speed.Max, Vector3.UnitY * Pull.Length(), Life.Max).Y)
        + Size.Max * Growth.Peak * MathF.Max(1, Stretch) / 2;

    private bool IsSteady => float.IsInfinity(Life.Max);

    /// <summary>Where drag and a steady pull have taken a particle, in closed form.</summary>
    private Vector3 Flown(Vector3 velocity, Vector3 pull, float age)
    {
        if (Drag == 0)
            return velocity * age + pull * (age * age / 2);

        var coasted = (1 - MathF.Exp(-Drag * age)) / Drag;
        return velocity * coasted + pull * ((age - coasted) / Drag);
    }
}
