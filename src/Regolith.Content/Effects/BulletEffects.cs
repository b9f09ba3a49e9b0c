/*
 * Holds two tables keyed by bullet type: Bodies, the layers that fly with the shot, and Trails,
 * what it leaves behind. Dress needs an entry in Bodies and throws without one, while Trail
 * returns null for a type that has no entry, so a new bullet type needs a body but not a trail.
 * Both tables are filled once from small builders: Body and Steady make the basic layers, Streak,
 * Whirl, Shell and Lump adapt them, and Tracer, Comet and Glob combine them into whole looks.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Effects.Element;
using static Regolith.Content.Effects.Layers;

namespace Regolith.Content.Effects;

/// <summary>Shots in flight: tracers and shells for humans, bolts of plasma for aliens, globs for mutants.</summary>
public static class BulletEffects
{
    /// <summary>
    /// Must stay above Bodies. Static fields are initialised in the order they are written, and
    /// Bodies copies this one with "with", which would fail on a null. It has no size of its own,
    /// so each entry that uses it sets one.
    /// </summary>
    private static readonly Emitter Missile = Body(
        new Model(
            "missile",
            s =>
            {
                // Paint comes before Forward because its test reads Y along the axis of the lathe.
                // The taper to the tip begins at .18, so just the nose turns red.
                s.Lathe(Palette.OffWhite, 5, (.14, -.45), (.14, .18), (0, .5))
                    .Paint(Palette.RedGlow, face => face.Y > .18)
                    .Forward();
                s.Box(Palette.Gunmetal, .5, .22, .04).Ring(2).Turn(0, 45, 0).At(0, -.36, 0).Forward();
            }
        ).Mesh,
        Color.White
    );

    /// <summary>
    /// Each effect is made once and shared by all bullets of its type, while Dress gives every
    /// bullet its own system. Where a solid body leads, the tracer gets a "behind" distance that
    /// moves its glow back from the mesh.
    /// </summary>
    private static readonly Dictionary<BulletType, ParticleEffect> Bodies = new()
    {
        [BulletType.humanPistol] = Aimed(Tracer(Fire, .24f, 1.2f)),
        [BulletType.humanRifle] = Aimed(Tracer(Fire, .27f, 2.4f)),
        [BulletType.humanBazzoka] = Aimed([Missile with { Size = .85f }, .. Tracer(Fire, .34f, 1.1f, behind: .85f)]),
        [BulletType.humanHelicopter] = Aimed([Missile with { Size = .6f }, .. Tracer(Fire, .26f, .9f, behind: .65f)]),
        [BulletType.humanTank] = Aimed([Shell(.34f), .. Tracer(Fire, .42f, 1.8f, behind: .8f)]),
        [BulletType.humanArtillery] = Aimed([Shell(.3f), .. Tracer(Fire, .28f, .9f, behind: .5f)]),

        [BulletType.alienPistol] = Aimed(Tracer(Plasma, .33f, 1)),
        [BulletType.alienRifle] = Aimed(Tracer(Plasma, .35f, 1.7f)),
        [BulletType.alienRailGun] = Aimed(Tracer(Warp, .32f, 2.6f)),
        [BulletType.alienMech] = Aimed(Tracer(Warp, .38f, 1.1f)),
        [BulletType.alienBlaster] = Aimed(Comet(Plasma, .5f)),
        [BulletType.alienFlyingHover] = Aimed(Comet(Warp, .58f)),
        [BulletType.alienBazooka] = Aimed([.. Comet(Plasma, .7f), Whirl(Plasma.Core, 1.2f)]),
        [BulletType.alienHoverTankBullet] = Aimed([.. Comet(Plasma, .85f), Steady(Stamps.Ring, Plasma.Deep, 1.15f)]),
        [BulletType.alienStar] = Aimed(Whirl(Plasma.Deep, 1.1f), Whirl(Plasma.Core, .7f)),

        [BulletType.zombiePoison] = Aimed(Glob(Acid, .32f)),
        [BulletType.zombieZmeyBullet] = Aimed(Comet(Acid, .5f)),
        [BulletType.zombieScorpionShoot] = Aimed([
            Body(Solids.Shard, Palette.Bone.Color) with
            {
                Size = .22f,
                Stretch = 4,
            },
            .. Tracer(Acid, .2f, 1, behind: .6f),
        ]),
        [BulletType.mutantArtillery] = Aimed(Glob(Acid, .65f)),

        // This one flies straight up and down, along its own up direction.
        [BulletType.mutantTankBullet] = new(
            Lump(Acid.Deep, .75f),
            Steady(Stamps.Glow, Acid.Bright.WithAlpha(.7f), 1.7f)
        ),

        [BulletType.neutralBullet] = Aimed(Glob(Spit, .32f)),
        [BulletType.neutralFlyingBee] = Aimed(Glob(Spit, .48f)),
        [BulletType.neutralBigBullet] = new(Lump(Granite, .95f) with { Mesh = Solids.Rock }),
    };

    /// <summary>
    /// The types listed here also have a body above. The rail gun drops the scatter and widens the
    /// spacing, so its rings form a clean row that expands and fades, and the big neutral bullet
    /// sets Tinting to 0 to keep the plain colour of dust.
    /// </summary>
    private static readonly Dictionary<BulletType, ITemplate<ParticleSystem>> Trails = new()
    {
        [BulletType.humanBazzoka] = TrailOf(Exhaust(.6f)),
        [BulletType.humanHelicopter] = TrailOf(Exhaust(.42f)),
        [BulletType.humanArtillery] = TrailOf(Exhaust(.42f)),
        [BulletType.alienRailGun] = TrailOf(
            Wake(Warp, Stamps.Ring, .5f) with
            {
                Scatter = default,
                Spacing = .7f,
                Growth = Expand,
                Opacity = FadeOut,
            }
        ),
        [BulletType.alienBazooka] = TrailOf(Wake(Plasma, Stamps.Star, .55f)),
        [BulletType.alienHoverTankBullet] = TrailOf(Wake(Plasma, Stamps.Orb, .45f)),
        [BulletType.mutantArtillery] = TrailOf(Wake(Acid, Stamps.Orb, .42f) with { Pull = Gravity * .3f }),
        [BulletType.neutralBigBullet] = TrailOf(Exhaust(.7f) with { Colors = Dust, Tinting = 0 }),
    };

    /// <summary>Gives a bullet its whole look, and returns the system that shows it.</summary>
    public static ParticleSystem Dress(SceneObject bullet, BulletType type) => bullet.AddWaiting(Bodies[type]);

    /// <summary>What a bullet leaves in the air behind it, if anything. It takes a hint of its tint.</summary>
    public static ITemplate<ParticleSystem>? Trail(BulletType type) => Trails.GetValueOrDefault(type);

    /// <summary>
    /// The spacing follows the size, so small puffs are laid closer together: .39 apart for a size
    /// of .6 and .273 for .42.
    /// </summary>
    internal static Emitter Exhaust(float size) =>
        Mist(Steam, size, 1) with
        {
            Spacing = size * .65f,
            Angle = (0, 180),
            Speed = (0, size),
            Life = (.4f, .65f),
            Tinting = .22f,
        };

    /// <summary>
    /// The spacing is fixed here, unlike that of Exhaust, so a larger size gives a thicker wake and
    /// not a sparser one.
    /// </summary>
    internal static Emitter Wake(Element element, Sprite sprite, float size) =>
        new()
        {
            Sprite = sprite,
            Spacing = .5f,
            Scatter = new Vector3(size * .35f),
            Size = (size * .6f, size),
            Life = (.25f, .45f),
            Growth = Shrink,
            Colors = new Gradient(element.Bright, element.Deep),
            Tinting = .15f,
        };

    private static ITemplate<ParticleSystem> TrailOf(Emitter layer)
    {
        // Built outside the callback, so that each system the callback adds shows this same
        // effect.
        var effect = new ParticleEffect(layer);
        return Template.Of("trail", root => root.AddWaiting(effect));
    }

    /// <summary>
    /// The two bodies that do without this are built around Lump, which tumbles freely and has no
    /// nose to point.
    /// </summary>
    private static ParticleEffect Aimed(params ParticleLayer[] layers) => new(layers) { Aimed = true };

    /// <summary>A deep rim around a hot core, so that it shows on pale ground and on dark.</summary>
    private static ParticleLayer[] Tracer(Element element, float width, float length, float behind = 0) =>
        [
            Streak(element.Deep, width, length, behind),
            Streak(element.Core, width * .42f, length * .6f, behind - length * .12f),
        ];

    /// <summary>
    /// Goes from the widest layer to the narrowest, so the hot core ends up on top. A size of .5
    /// gives a tail 1.5 long and orbs of .6 and .35.
    /// </summary>
    private static ParticleLayer[] Comet(Element element, float size) =>
        [
            Streak(element.Deep, size * .9f, size * 3, behind: size),
            Steady(Stamps.Orb, element.Bright, size * 1.2f),
            Steady(Stamps.Orb, element.Core, size * .7f),
        ];

    private static ParticleLayer[] Glob(Element element, float size) =>
        [
            Body(Solids.Lump, element.Bright) with
            {
                Size = size,
                Stretch = 1.4f,
            },
            Streak(element.Deep, size * 1.15f, size * 4, behind: size * 1.2f),
        ];

    /// <summary>
    /// Size holds the width, so the length has to be given as a ratio: 1.2 long and .24 wide is a
    /// stretch of 5. The width must not be zero. A negative "behind" moves the streak forward, as
    /// Tracer does with its core: with no distance given and a length of 2.4, the core gets -.288.
    /// </summary>
    private static Emitter Streak(Color color, float width, float length, float behind) =>
        Steady(Stamps.Streak, color, width) with
        {
            Facing = ParticleFacing.Flight,
            Angle = 0,
            Offset = Vector3.Back * behind,
            Stretch = length / width,
        };

    /// <summary>
    /// The common starting turn and spin keep the two stars of alienStar in line, so the larger one
    /// stays a rim around the smaller.
    /// </summary>
    private static Emitter Whirl(Color color, float size) =>
        Steady(Stamps.Star, color, size) with
        {
            Turn = 0,
            Spin = 900,
        };

    private static Emitter Shell(float size) =>
        Body(Solids.Lump, Palette.Gunmetal.Color) with
        {
            Size = size,
            Stretch = 1.9f,
        };

    /// <summary>
    /// Uses the Ball mesh; the Lump mesh belongs to Glob and Shell. It replaces the Flight facing
    /// from Body so that the spin can tumble it freely.
    /// </summary>
    private static Emitter Lump(Color color, float size) =>
        Body(Solids.Ball, color) with
        {
            Facing = ParticleFacing.Free,
            Angle = 90,
            Size = size,
            Spin = 400,
        };

    /// <summary>
    /// The base of every solid shot: a mesh that lasts as long as the shot and points along its
    /// flight. It sets no size, so callers must.
    /// </summary>
    private static Emitter Body(Mesh mesh, Color color) =>
        new()
        {
            Mesh = mesh,
            Life = Emitter.Steady,
            Facing = ParticleFacing.Flight,
            Angle = 0,
            Colors = color,
        };
}
