/*
 * Holds the ready-made effects for weapon hits and for exploding map objects, and puts them on a
 * scene object. The two Dress overloads pick a table by the type of their argument: a weapon
 * impact must have an entry, while a map object without one crumbles into rock. Entries join whole
 * recipes from Blasts with single strands from Layers. Spout and Shards are internal because
 * SkillEffects builds on them too.
 */
using static Regolith.Content.Effects.Blasts;
using static Regolith.Content.Effects.Element;
using static Regolith.Content.Effects.Layers;

namespace Regolith.Content.Effects;

/// <summary>What shots and blows look like where they land, and how deposits and buildings blow up.</summary>
public static class ImpactEffects
{
    /// <summary>
    /// Filled once, and written with indexers, so a second entry for the same key would silently
    /// replace the first. A spread flattens a recipe's layers into the list next to the lone
    /// strands. The number passed to a recipe sets its scale, which is how weapons of one family
    /// differ: pistol .9, rifle 1.25. The alien blaster is the odd one out: its two Flames layers
    /// have a rate and burn until stopped, the smaller and paler one inside the larger, while its
    /// Pop is a single burst.
    /// </summary>
    private static readonly Dictionary<ImpactType, ParticleEffect> OfWeapons = new()
    {
        [ImpactType.humanPistolImpact] = new(Hit(Fire, .9f)),
        [ImpactType.humanRifleImpact] = new(Hit(Fire, 1.25f)),
        [ImpactType.humanMeleeKickImpact] = new(Strike(Fire, 1)),
        [ImpactType.humanBazookaImpact] = new(Explosion(Fire, 1.3f)),
        [ImpactType.humanTankImpact] = new(Explosion(Fire, 1.65f)),
        [ImpactType.humanArtilleryImpact] = new([Spout(Soil, 1.3f), .. Explosion(Fire, 1.1f)]),
        [ImpactType.humanHelicopterImpact] = new(Explosion(Fire, .8f)),

        [ImpactType.alienPistolImpact] = new(Zap(Plasma, .9f)),
        [ImpactType.alienRifleImpact] = new(Zap(Plasma, 1.25f)),
        [ImpactType.alienMechImpact] = new(Zap(Warp, 1.3f)),
        [ImpactType.alienMeleeKickImpact] = new(Strike(Plasma, 1)),
        [ImpactType.alienBazookaImpact] = new(Discharge(Plasma, 1.45f)),
        [ImpactType.alienFlyingHoverImpact] = new(Discharge(Warp, .95f)),
        [ImpactType.alienBlasterImpact] = new(
            Flames(Plasma, .55f, rate: 16) with
            {
                FromGround = true,
                Offset = Vector3.Up * .25f,
                Tinting = .75f,
            },
            Flames(Plasma, .3f, rate: 8) with
            {
                FromGround = true,
                Offset = Vector3.Up * .2f,
                Size = .55f,
                Colors = Plasma.Core,
            },
            Pop(Plasma, 1.4f)
        ),

        [ImpactType.zombiePoisonImpact] = new(Spatter(Acid, 1.1f)),
        [ImpactType.zombieSkorpionImpact] = new(Spatter(Warp, 1)),
        [ImpactType.zombieZmeyImpact] = new([Bubbles(Acid, .6f, 3), .. Spatter(Acid, 1.4f)]),
        [ImpactType.zombieMeleeImpact] = new(Strike(Acid, 1.1f)),
        [ImpactType.zombieGigantBita] = new(Slam(Acid, 2.6f)),
        [ImpactType.zombieTankImpact] = new([Shockwave(Acid.Core, 3.2f), .. Splash(Acid, 1.45f)]),
        [ImpactType.zombieBombImpact] = new([Drops(Gore, 3, 9), Puddle(Acid, 1.8f), .. Explosion(Acid, 1.4f)]),
        [ImpactType.mutantArtilleryImpact] = new([Spout(Acid.Deep, 1.5f), .. Splash(Acid, 1.7f)]),
        [ImpactType.bodyImpact] = new(Spatter(Gore, .8f)),

        [ImpactType.neutralBulletImpact] = new(Spatter(Spit, 1.1f)),
        [ImpactType.neutralFlyingBeeImpact] = new(Splash(Spit, 1.1f)),
        [ImpactType.neutralBullMeleeImpact] = new(Strike(Spit, 1.2f)),
        [ImpactType.neutralBigBullMeleeImpact] = new(Slam(Spit, 1.8f)),
        [ImpactType.neutralBigBulletImpact] = new([
            Debris(Solids.Rock, Steam, 2.4f, 5) with
            {
                TakesSystemMesh = true,
                Size = (.35f, .6f),
            },
            .. Slam(Spit, 2.8f),
        ]),
    };

    /// <summary>
    /// Spout turns its size into speed, so the geyser's 2.4 throws lumps up at 9.6 to 26.4, against
    /// a pull of .6 of Gravity that brings them down again.
    /// </summary>
    private static readonly Dictionary<MapObjectType, ParticleEffect> OfMapObjects = new()
    {
        [MapObjectType.explodingCrystal] = new([Shards(Warp, 4.5f, 16), .. Discharge(Warp, 2.2f)]),
        [MapObjectType.iceCrystal] = new([Shards(Frost, 3.5f, 14), Skirt(Frost.Smoke, 3), .. Discharge(Frost, 1.4f)]),
        [MapObjectType.geyser] = new([Spout(Steam, 2.4f), .. Explosion(Brine, 2.1f)]),
    };

    /// <summary>
    /// The fallback for map objects that have no entry of their own, built once and used for them
    /// all.
    /// </summary>
    private static readonly ParticleEffect Crumble = new(Shatter(Solids.Rock, Granite, Dust, 1));

    /// <summary>
    /// Throws KeyNotFoundException for an impact type that is missing from the table; there is no
    /// fallback here.
    /// </summary>
    public static ParticleSystem Dress(SceneObject impact, ImpactType type) => impact.AddWaiting(OfWeapons[type]);

    /// <summary>
    /// A missing type is normal here and gets Crumble, so new map objects work without an entry.
    /// </summary>
    public static ParticleSystem Dress(SceneObject impact, MapObjectType type) =>
        impact.AddWaiting(OfMapObjects.GetValueOrDefault(type, Crumble));

    /// <summary>A pillar thrown straight up, which falls back.</summary>
    internal static Emitter Spout(Color color, float size) =>
        Billows with
        {
            Count = 8,
            Over = .12f,
            Angle = (0, 12),
            Speed = (size * 4, size * 11),
            Drag = 2,
            Pull = Gravity * .6f,
            Size = (size * .35f, size * .65f),
            Life = (.7f, 1.1f),
            Colors = color,
        };

    /// <summary>
    /// Takes its flight from Debris, so reach sets speed, size and life together: reach 4.5 lives
    /// .5 * 2.12 + .1, about 1.16. Stretch draws the pieces out into splinters.
    /// </summary>
    internal static Emitter Shards(Element element, float reach, int count) =>
        Debris(Solids.Shard, element.Bright, reach, count) with
        {
            Stretch = 2.6f,
            Glow = .4f,
        };
}
