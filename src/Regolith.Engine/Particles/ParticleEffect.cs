namespace Regolith.Engine.Particles;

/// <summary>One strand of an effect: its sparks, its smoke, a bolt of lightning.</summary>
public abstract record ParticleLayer
{
    /// <summary>Seconds from the start until the last of it is gone; infinite when it runs until stopped.</summary>
    public abstract float Duration { get; }

    /// <summary>Seconds for which some of it may still be seen after the effect was stopped.</summary>
    public abstract float Afterglow { get; }

    /// <summary>How far from the effect's origin any of it can get.</summary>
    public abstract float Reach { get; }

    /// <summary>Whether it is strewn along the way the effect has travelled.</summary>
    public virtual bool IsTrail => false;

    /// <summary>Draws the layer as it is at one moment. The same moment must always give the same picture.</summary>
    public abstract void Draw(DrawList list, in ParticleMoment moment);
}

/// <summary>The recipe of an effect, shared by all systems that play it.</summary>
public sealed class ParticleEffect(params ParticleLayer[] layers)
{
    public IReadOnlyList<ParticleLayer> Layers => layers;

    /// <summary>Turns with its object, like a muzzle flash. Otherwise up is the world's, however the object lies.</summary>
    public bool Aimed { get; init; }

    /// <inheritdoc cref="ParticleLayer.Duration"/>
    public float Duration { get; } = layers.Max(layer => layer.Duration);

    /// <inheritdoc cref="ParticleLayer.Afterglow"/>
    public float Afterglow { get; } = layers.Max(layer => layer.Afterglow);

    /// <inheritdoc cref="ParticleLayer.Reach"/>
    public float Reach { get; } = layers.Max(layer => layer.Reach);
    public bool HasTrail { get; } = layers.Any(layer => layer.IsTrail);
}

/// <summary>All that a layer needs to know to draw one playing of its effect.</summary>
public readonly record struct ParticleMoment
{
    public required ParticleSystem System { get; init; }
    public required uint Seed { get; init; }

    /// <summary>Seconds since the effect was started.</summary>
    public required float Age { get; init; }

    /// <summary>The age at which it was stopped; infinite while it plays.</summary>
    public required float StopAge { get; init; }
    public required Vector3 Origin { get; init; }
    public required Quaternion Rotation { get; init; }
    public required float Scale { get; init; }
    public required Color Tint { get; init; }

    /// <summary>The way travelled, for effects with a trail.</summary>
    public Track? Track { get; init; }
}
