/*
 * Gives the god's skills their looks: the tail while something falls, the spark of a fuse, the
 * marker for a held press and the effect where a skill strikes. The effects are built once into
 * static fields, and the Dress methods attach them to a scene object. Impacts go on through
 * AddWaiting, while tails, fuse and marker go on through AddPlaying. Strands come from Layers,
 * whole blasts from Blasts, and Spout and Shards from ImpactEffects. Elements are recoloured using
 * with expressions, so the shared Fire or Storm is not touched.
 */
using static Regolith.Content.Effects.Blasts;
using static Regolith.Content.Effects.Element;
using static Regolith.Content.Effects.ImpactEffects;
using static Regolith.Content.Effects.Layers;

namespace Regolith.Content.Effects;

/// <summary>The wrath of the god's hand: how each skill falls, fizzes and goes off.</summary>
public static class SkillEffects
{
    /// <summary>
    /// DressImpact indexes this table directly, so a skill without an entry throws
    /// KeyNotFoundException. Layers without a rate go off once; those with one, as in fireRocket
    /// and the lightning in tornadoLightning, keep coming until the effect is stopped. In
    /// fireRocket, 70 flames at a time unit with lives of .4 to .7 keep about 28 to 49 alight. The
    /// three sticks of dinamit follow the main blast at .1, .2 and .3, about 2 away on different
    /// sides; Stick writes its delay over any delay a layer already has.
    /// </summary>
    private static readonly Dictionary<GodSkillName, ParticleEffect> Impacts = new()
    {
        [GodSkillName.rocket] = new([Spout(Fire.Smoke, 2), .. Explosion(Fire, 2.8f)]),
        [GodSkillName.meteor] = new([
            Debris(Solids.Rock, Fire.Deep, 6, 14) with
            {
                Size = (.5f, 1.1f),
                Colors = Fire.BurningOut,
                Glow = new Curve((0, .9f), (.7f, 0)),
            },
            Skirt(Soil, 5.5f) with
            {
                Life = (1.3f, 2),
            },
            .. Explosion(Fire with { Bright = Color.Hex(0xFF8A1E), Deep = Color.Hex(0xC82A12) }, 2.3f),
        ]),
        [GodSkillName.dinamit] = new([
            Debris(Solids.Plate, Color.Hex(0xD8382C), 4.5f, 14),
            .. Explosion(Fire with { Smoke = Dust }, 1.9f),
            .. Stick(delay: .1f, new(1.9f, 0, .7f)),
            .. Stick(delay: .2f, new(-1.7f, 0, 1.1f)),
            .. Stick(delay: .3f, new(-.2f, 0, -1.9f)),
        ]),
        [GodSkillName.fitilBomb] = new([
            SmokeRing(Color.Hex(0x4A4652), 3.2f),
            .. Explosion(Fire with { Smoke = Color.Hex(0x3C3844) }, 2),
            Twinkles(Halo, 4, 16) with
            {
                Size = (.8f, 1.3f),
            },
        ]),
        [GodSkillName.mina] = new([Spout(Soil, 2.1f) with { Count = 14 }, .. Explosion(Fire, 1.5f)]),
        [GodSkillName.nuke] = new(Nuke.Layers),
        [GodSkillName.fireRocket] = new([
            Glare(Fire, 8) with
            {
                Rate = 4,
                Opacity = FadeInAndOut,
                Life = .7f,
            },
            Smoke(Fire.Smoke, 1.8f, 1) with
            {
                Rate = 7,
                Offset = Vector3.Up * 1.5f,
                Scatter = new(1.3f, 0, 1.3f),
            },
            Flames(Fire, 2.7f, rate: 70) with
            {
                FromGround = true,
                Offset = Vector3.Up * .4f,
            },
            Sparks(Fire, 2, 1) with
            {
                Rate = 14,
                Angle = (0, 25),
                Scatter = new(2, 0, 2),
                Pull = default,
            },
            Fireball(Fire, 2, 10),
            Ring(Fire.Deep, 3.2f),
            Pop(Fire, 6),
            Heart(Fire, 6),
        ]),
        [GodSkillName.pushRocket] = new(
            Shockwave(Storm.Core, 6),
            Ring(Storm.Deep, 6) with
            {
                Delay = .08f,
            },
            Ring(Storm.Bright, 4.6f) with
            {
                Delay = .2f,
            },
            Dome(Storm, 5),
            Skirt(Steam, 6),
            Sparks(Storm, 7, 22) with
            {
                Angle = (80, 88),
                Pull = default,
                Stretch = 9,
            },
            Pop(Storm, 5)
        ),
        [GodSkillName.iceComet] = new([
            Puddle(Frost, 4) with
            {
                Sprite = Stamps.Snowflake,
            },
            Skirt(Frost.Smoke, 4.4f) with
            {
                Life = (1.2f, 1.8f),
            },
            IceSpikes(),
            Shards(Frost, 5, 18),
            Twinkles(Frost, 4, 18) with
            {
                Sprite = Stamps.Snowflake,
                Over = .8f,
                Pull = Vector3.Down,
                Life = (1, 1.6f),
            },
            .. Discharge(Frost, 1.9f),
        ]),
        [GodSkillName.waterBomb] = new([Spout(Frost.Bright, 2), .. Splash(Plasma, 2.2f)]),
        [GodSkillName.slurmMina] = new([Spout(Acid.Bright, 2) with { Count = 14 }, .. Splash(Acid, 1.7f)]),
        [GodSkillName.slurmBomb] = new([Shockwave(Acid.Bright, 4), Smoke(Acid.Smoke, 2, 5), .. Splash(Acid, 2.3f)]),
        [GodSkillName.miniZombieBomb] = new([Puddle(Acid, 1.3f), .. Explosion(Acid, 1.05f)]),
        [GodSkillName.antiSlurmRocket] = new(
            Ring(Foam.Deep, 3),
            Puddle(Foam, 2.8f),
            Smoke(Foam.Smoke, 2, 16) with
            {
                Delay = 0,
                Over = .1f,
                Angle = (60, 90),
                Speed = (2, 5),
                Pull = default,
                Glow = .4f,
            },
            Bubbles(Foam, 2.8f, 26) with
            {
                Colors = Foam.Deep,
                Size = (.5f, 1.1f),
                Life = (1, 1.8f),
            },
            Twinkles(Foam, 2.6f, 10),
            Flash(Foam, 7)
        ),
        [GodSkillName.lighting] = new(
            Glare(Storm, 12),
            Ring(Storm.Deep, 2.2f),
            Skirt(Dust, 2),
            Smoke(Storm.Smoke, 1.1f, 4),
            Sparks(Storm, 3.4f, 16),
            Flash(Storm, 7) with
            {
                Life = .4f,
            },
            new Bolt(Storm, Height: 20, Width: .46f),
            Heart(Storm, 5)
        ),
        [GodSkillName.tornado] = new(Twister.Of(Color.Hex(0x8E7660), Color.Hex(0xE2DCD6))),
        [GodSkillName.tornadoLightning] = new([
            .. Twister.Of(Color.Hex(0x46486A), Color.Hex(0x9A9FD0)),
            Pop(Storm, 2) with
            {
                Delay = 1,
                Rate = 7,
                Sprite = Stamps.Star,
                Offset = Vector3.Up * 6,
                Scatter = new(2, 3, 2),
                Life = .2f,
            },
            Flash(Storm, 7) with
            {
                Delay = 1.2f,
                Rate = 2.3f,
                Offset = Vector3.Up * 8,
                Scatter = Vector3.One,
            },
        ]),
    };

    /// <summary>
    /// Skills missing here are not an error: DressTrail gives them RocketTail. The number is the
    /// width from which Tail works out everything else, so heavier things get larger ones, from 1.7
    /// for the meteor down to .8. Steam in place of the element's own smoke makes a paler tail.
    /// </summary>
    private static readonly Dictionary<GodSkillName, ParticleEffect> Trails = new()
    {
        [GodSkillName.meteor] = Tail(Fire, 1.7f),
        [GodSkillName.iceComet] = Tail(Frost, 1.5f),
        [GodSkillName.nuke] = Tail(Fire with { Smoke = Steam }, 1.2f),
        [GodSkillName.fireRocket] = Tail(Fire, .9f),
        [GodSkillName.pushRocket] = Tail(Storm with { Smoke = Steam }, .8f),
        [GodSkillName.slurmBomb] = Tail(Acid, .9f),
        [GodSkillName.antiSlurmRocket] = Tail(Foam, .8f),
        [GodSkillName.waterBomb] = Tail(Frost, .8f),
    };

    /// <summary>
    /// The tail for skills that have no entry in Trails. It must not be null at that point, and it
    /// is set before any Dress call can run.
    /// </summary>
    private static readonly ParticleEffect RocketTail = Tail(Fire with { Smoke = Steam }, .85f);

    /// <summary>
    /// The three layers have rates, so the fuse burns for as long as it plays. Sparks and pops are
    /// far quicker than the smoke, 30 and 14 against 7, which makes the tip flicker while a thin
    /// thread rises. Sparks keep their wide spread from Layers, whereas the mist is held to 25
    /// degrees.
    /// </summary>
    private static readonly ParticleEffect Fuse = new(
        Mist(Fire.Smoke, .3f, 1) with
        {
            Rate = 7,
            Angle = (0, 25),
            Pull = Vector3.Up * 5,
        },
        Sparks(Fire, .7f, 1) with
        {
            Rate = 30,
        },
        Pop(Fire, .5f) with
        {
            Rate = 14,
        }
    );

    /// <summary>
    /// Drawn for a radius of 1, so that scaling the object by a radius gives the right patch: the
    /// dial is 2.1 wide and the ring 2.2. Must stay above SpawnMarker, as static initializers run
    /// from top to bottom. Ring lives of .8 at a rate of 1.6 leave one or two rings in view.
    /// </summary>
    private static readonly ParticleEffect Marker = new(
        Mark(Stamps.Dial, Halo.Core, 2.1f, spin: 50),
        Ring(Halo.Deep, 1) with
        {
            Rate = 1.6f,
            Life = .8f,
            FromGround = true,
        }
    );

    /// <summary>The patch on which a held press sets units down; one unit in radius until it is scaled.</summary>
    public static ITemplate<ParticleSystem> SpawnMarker { get; } =
        Template.Of("spawn marker", root => root.AddPlaying(Marker));

    /// <summary>The effects that hurt over time play until they are stopped.</summary>
    public static ParticleSystem DressImpact(SceneObject impact, GodSkillName skill) =>
        impact.AddWaiting(Impacts[skill]);

    /// <summary>
    /// Unlike DressImpact, this accepts a skill without an entry and falls back to RocketTail, so a
    /// new falling skill has a tail from the start.
    /// </summary>
    public static ParticleSystem DressTrail(SceneObject smoke, GodSkillName skill) =>
        smoke.AddPlaying(Trails.GetValueOrDefault(skill, RocketTail));

    /// <summary>
    /// The same fuse serves whichever object is passed in, as it does not depend on a skill.
    /// </summary>
    public static ParticleSystem DressFuse(SceneObject tip) => tip.AddPlaying(Fuse);

    /// <summary>
    /// Uses Spacing instead of a rate, so puffs are set by the distance covered and a fast fall
    /// leaves no gaps. They overlap because the spacing is .4 of the width and the smallest puff
    /// .7: width 1.7 sets puffs of 1.19 to 1.87 at every .68. The colour runs from white heat to
    /// smoke within 30% of life, and the glow ends at the same point, so smoke does not shine. The
    /// ground rings fade in while closing, since they would otherwise appear suddenly at full
    /// width.
    /// </summary>
    private static ParticleEffect Tail(Element element, float width) =>
        new(
            Billows with
            {
                Spacing = width * .4f,
                Speed = (0, width * .7f),
                Drag = 1,
                Size = (width * .7f, width * 1.1f),
                Life = (.8f, 1.3f),
                Growth = new Curve((0, .7f), (.15f, 1), (.6f, .7f), (1, 0)),
                Colors = new Gradient(
                    (0, element.Core),
                    (.05f, element.Bright),
                    (.16f, element.Deep),
                    (.3f, element.Smoke)
                ),
                Glow = new Curve((0, .4f), (.3f, 0)),
            },
            // Rings close in on the spot below, as from above it is hard to tell where a falling thing will land.
            Ring(element.Deep, width * 1.8f) with
            {
                Spacing = 3.5f,
                FromGround = true,
                Life = .6f,
                Growth = Close,
                Opacity = FadeInAndOut,
            },
            BulletEffects.Wake(element, Stamps.Star, width * .6f) with
            {
                Scatter = new Vector3(width * .7f),
                Tinting = 0,
            }
        );

    /// <summary>The sticks of a bundle go off one after another.</summary>
    private static ParticleLayer[] Stick(float delay, Vector3 offset) =>
        [
            .. new[]
            {
                Fireball(Fire with { Smoke = Dust }, 1.2f, 7),
                Sparks(Fire, 2.5f, 6),
                Pop(Fire, 4),
                Heart(Fire, 4),
            }.Select(layer => layer with { Delay = delay, Offset = offset }),
        ];

    /// <summary>
    /// Turns a rising cloud into a ring: the puffs start together, from one point, level and at a
    /// single speed, so they stay equally far out. If drag slows in proportion to speed, a puff
    /// travels Speed / Drag, which is radius * 4 / 4, the radius itself; change the two together.
    /// Halving the radius passed to Smoke gives smaller puffs, .64 to 1.36 for radius 3.2.
    /// </summary>
    private static Emitter SmokeRing(Color color, float radius) =>
        Smoke(color, radius / 2, 30) with
        {
            Delay = .1f,
            Over = 0,
            Angle = 90,
            Radius = 0,
            Speed = radius * 4,
            Drag = 4,
            Pull = Vector3.Up * 9,
            Life = (1.4f, 1.8f),
        };

    /// <summary>
    /// Neither speed nor pull is set, so the spikes stand where they are; Angle serves to lean them
    /// 15 to 68 degrees from upright, as Facing follows the flight direction. They shoot up in the
    /// first 6% of life, about .1, stand until 80% and then sink back to nothing, so no fading is
    /// needed.
    /// </summary>
    private static Emitter IceSpikes() =>
        new()
        {
            Mesh = Solids.Spike,
            Facing = ParticleFacing.Flight,
            FromGround = true,
            Count = 13,
            Angle = (15, 68),
            Size = (.6f, 1),
            Stretch = 3.6f,
            Life = (1.4f, 1.9f),
            Growth = new Curve((0, 0), (.06f, 1), (.8f, 1), (1, 0)),
            Colors = new Gradient(Frost.Core, Frost.Bright, Frost.Deep),
            Glow = .25f,
        };
}
