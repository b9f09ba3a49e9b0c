/*
 * Builds the short muzzle flashes and hangs them on a scene object. Dress looks the type up in a
 * table that is filled once, when the class is first used, and hands the finished effect to the
 * object. The private helpers reshape the general strands from Layers into narrow, forward shapes,
 * and Aimed ties them to the object's own direction.
 */
using static Regolith.Content.Effects.Element;
using static Regolith.Content.Effects.Layers;

namespace Regolith.Content.Effects;

/// <summary>Muzzle flashes. They point along their object's forward direction.</summary>
public static class FlashEffects
{
    /// <summary>
    /// Angles here count from the barrel: 0 is straight ahead, so the bazooka's second Cough at 155
    /// to 180 blows out behind.
    /// </summary>
    private static readonly Dictionary<FlireType, ParticleEffect> Flashes = new()
    {
        [FlireType.humanPistolRifleFireMuzzleFlire] = Aimed(
            Jet(Fire.Deep, .6f),
            Jet(Fire.Core, .38f),
            Pop(Fire, .55f) with
            {
                Life = .08f,
            }
        ),
        [FlireType.humanBazookaFireMuzzleFlire] = Aimed(
            Cough(Steam, 1, 4),
            Cough(Steam, .8f, 3) with
            {
                Angle = (155, 180),
                Radius = .7f,
            },
            Jet(Fire.Deep, 1.1f),
            Jet(Fire.Core, .7f),
            Spray(Fire, 1.4f, 4),
            Pop(Fire, 1)
        ),
        [FlireType.alienLaserMuzzleFlire] = Aimed(
            Ring(Plasma.Deep, .4f) with
            {
                Facing = ParticleFacing.Free,
                Life = .16f,
            },
            Jet(Plasma.Bright, .4f),
            Pop(Plasma, .9f) with
            {
                Sprite = Stamps.Star,
                Life = .1f,
            }
        ),
        [FlireType.zombiePoisonMuzzleFlire] = Aimed(Cough(Acid.Deep, .55f, 2), Spray(Acid, 1, 4)),
        [FlireType.zombieZmeyMuzzleFlire] = Aimed(Jet(Acid.Deep, .7f), Jet(Acid.Core, .4f), Spray(Acid, 1.2f, 3)),
        [FlireType.mutantTankMuzzleFlire] = Aimed(
            Cough(Acid.Deep, 1.1f, 4),
            Drops(Acid, 1.4f, 5) with
            {
                Angle = (0, 35),
            },
            Pop(Acid, 1.2f) with
            {
                Sprite = Stamps.Splat,
            }
        ),
    };

    /// <summary>
    /// The indexer throws KeyNotFoundException for a type without an entry, so a new FlireType
    /// needs one before it is used.
    /// </summary>
    public static ParticleSystem Dress(SceneObject flash, FlireType type) => flash.AddWaiting(Flashes[type]);

    /// <summary>
    /// Without this flag the angles above would not follow the object's forward direction.
    /// </summary>
    private static ParticleEffect Aimed(params ParticleLayer[] layers) => new(layers) { Aimed = true };

    /// <summary>
    /// Radius grows with width to keep the flame in front of the muzzle: width .6 starts it .54
    /// out.
    /// </summary>
    private static Emitter Jet(Color color, float width) =>
        new()
        {
            Sprite = Stamps.Jet,
            Facing = ParticleFacing.Flight,
            Angle = 0,
            Radius = width * .9f,
            Size = width,
            Stretch = 2,
            Life = .09f,
            Growth = Shrink,
            Colors = color,
        };

    /// <summary>
    /// Keeps the speed, size and life of Sparks but narrows its 10 to 90 spread to a forward cone.
    /// </summary>
    private static Emitter Spray(Element element, float reach, int count) =>
        Sparks(element, reach, count) with
        {
            Angle = (0, 25),
        };

    /// <summary>
    /// Mist gets .8 of the size, while Speed uses the full size: size 1 gives speeds 2 to 5.
    /// </summary>
    private static Emitter Cough(Color color, float size, int count) =>
        Mist(color, size * .8f, count) with
        {
            Angle = (0, 35),
            Speed = (size * 2, size * 5),
        };
}
