/*
 * Builds the single strands from which the flashes, impacts, race and skill effects are put
 * together. A method turns a radius, reach or width into matching numbers, and callers adjust the
 * result using a with expression, which works on a copy and leaves shared values such as Billows
 * alone. The formulas have run by then, so replacing Size does not change Speed or Life. Several
 * strands build on others, such as Ring, Dome and Skirt on Shockwave, and a change to the base
 * reaches them too.
 */
namespace Regolith.Content.Effects;

/// <summary>The strands that effects are woven from. Each is sized by how far it spreads, and meant to be varied.</summary>
internal static class Layers
{
    /// <summary>Heavier than the real thing: debris that hangs in the air looks weightless from above.</summary>
    public static readonly Vector3 Gravity = new(0, -22, 0);

    /// <summary>
    /// Curve points pair a share of the particle's life with a value: here .85 is still left after
    /// 35% of life, and most of the fading comes later.
    /// </summary>
    public static readonly Curve FadeOut = new((0, 1), (.35f, .85f), (1, 0));
    /// <summary>
    /// Starts and ends at 0, so a particle neither pops into view nor vanishes with a jump.
    /// </summary>
    public static readonly Curve FadeInAndOut = new((0, 0), (.2f, 1), (.6f, .8f), (1, 0));
    /// <summary>
    /// Holds most of its size for 60% of life, then drops to nothing.
    /// </summary>
    public static readonly Curve Shrink = new((0, 1), (.6f, .85f), (1, 0));
    /// <summary>
    /// Peaks at 40% of life and ends at 0, so lumps need no fading. Must stay above Billows, as
    /// static fields are set in the order they are written and Billows reads it.
    /// </summary>
    public static readonly Curve Swell = new((0, .3f), (.12f, .85f), (.4f, 1), (.75f, .7f), (1, 0));
    /// <summary>
    /// Quick at first, then slowing. It ends at full size, so what uses it needs a falling Opacity
    /// or it would vanish with a jump.
    /// </summary>
    public static readonly Curve Expand = new((0, .12f), (.15f, .5f), (.45f, .83f), (1, 1));
    /// <summary>
    /// The reverse movement, for rings that draw in. It ends at .05 rather than 0.
    /// </summary>
    public static readonly Curve Close = new((0, 1), (.5f, .7f), (1, .05f));

    /// <summary>
    /// A shared sideways pull, so that Mist and Smoke drift the same way; Smoke takes it doubled.
    /// </summary>
    private static readonly Vector3 Breeze = new(.5f, 0, .25f);

    /// <summary>Round lumps that swell and shrink away: the stuff of fire, smoke and foam.</summary>
    public static readonly Emitter Billows = new()
    {
        Mesh = Solids.Ball,
        CoarseMesh = Solids.Lump,
        Facing = ParticleFacing.Level,
        Growth = Swell,
        Spin = (-70, 70),
        Shade = (.88f, 1.08f),
    };

    /// <summary>
    /// The base of Glare, which lays it flat on the ground and lets it live for .55 instead of .2.
    /// </summary>
    public static Emitter Flash(Element element, float size) =>
        new()
        {
            Sprite = Stamps.Glow,
            Size = size,
            Life = .2f,
            Colors = element.Cooling,
            Opacity = FadeOut,
            Glow = .45f,
        };

    /// <summary>The spiky star of the first instant.</summary>
    public static Emitter Pop(Element element, float size) =>
        new()
        {
            Sprite = Stamps.Burst,
            Size = size,
            Life = .14f,
            Growth = new Curve((0, .6f), (.3f, 1), (1, .55f)),
            Colors = new Gradient(element.Bright, element.Deep),
        };

    /// <summary>The white heat inside a pop.</summary>
    public static Emitter Heart(Element element, float size) =>
        Pop(element, size * .62f) with
        {
            Colors = element.Core,
        };

    /// <summary>The light that a fire throws on the ground.</summary>
    public static Emitter Glare(Element element, float size) =>
        Flash(element, size) with
        {
            Facing = ParticleFacing.Level,
            FromGround = true,
            Life = .55f,
            Colors = new Gradient(element.Bright, element.Deep),
        };

    /// <summary>
    /// Size is the full width, a little over twice the radius, and larger waves live longer: radius
    /// 5 gives width 11 and life .45. Expand ends at full size, so FadeOut is what takes the wave
    /// away.
    /// </summary>
    public static Emitter Shockwave(Color color, float radius) =>
        new()
        {
            Sprite = Stamps.Shockwave,
            Facing = ParticleFacing.Level,
            Size = radius * 2.2f,
            Life = .25f + radius * .04f,
            Growth = Expand,
            Colors = color,
            Opacity = FadeOut,
            Glow = .2f,
        };

    /// <summary>
    /// Differs from Shockwave in its picture alone, so it has the same size, pace and fading.
    /// </summary>
    public static Emitter Ring(Color color, float radius) => Shockwave(color, radius) with { Sprite = Stamps.Ring };

    /// <summary>
    /// Keeps the life and growth of Shockwave, so a dome and a wave of equal radius spread in step.
    /// Size is exactly twice the radius here, without the extra tenth.
    /// </summary>
    public static Emitter Dome(Element element, float radius) =>
        Shockwave(element.Bright, radius) with
        {
            Mesh = Solids.Dome,
            Material = Solids.Light,
            FromGround = true,
            Size = radius * 2,
            Colors = element.Cooling,
            Opacity = new Curve((0, .8f), (.3f, .35f), (1, 0)),
        };

    /// <summary>
    /// Stretch is the ratio of height to width: width 1 and height 4 give 4. Width must not be 0,
    /// as the float division would give infinity rather than throw.
    /// </summary>
    public static Emitter Column(Element element, float width, float height) =>
        new()
        {
            Mesh = Solids.Column,
            Material = Solids.Light,
            Facing = ParticleFacing.Level,
            FromGround = true,
            Size = width,
            Stretch = height / width,
            Life = .55f,
            Growth = new Curve((0, .5f), (.2f, 1), (1, .8f)),
            Colors = element.Cooling,
            Opacity = FadeOut,
        };

    /// <summary>
    /// Speed, lift, size and life all grow with radius while Drag stays at 7. Radius 2 gives speeds
    /// 7 to 15, sizes 1.1 to 2.1 and lives .46 to .81. Glow reaches 0 at 78% of life, so the last
    /// of each lump no longer shines.
    /// </summary>
    public static Emitter Fireball(Element element, float radius, int count) =>
        Billows with
        {
            Count = count,
            Over = .1f + radius * .04f,
            Angle = (0, 95),
            Speed = (radius * 3.5f, radius * 7.5f),
            Drag = 7,
            Pull = Vector3.Up * (radius * 6),
            Size = (radius * .55f, radius * 1.05f),
            Life = new Between(.4f, .7f) * (.75f + radius * .2f),
            Colors = element.BurningOut,
            Glow = new Curve((0, .45f), (.55f, .33f), (.78f, 0)),
        };

    /// <summary>
    /// Starts .12 late and is let out over .35, so the fire shows first. Radius 2 lives 1.08 to 1.8
    /// and is pulled up at 3.4. The colour pales toward Steam by 55% as the smoke thins.
    /// </summary>
    public static Emitter Smoke(Color color, float radius, int count) =>
        Billows with
        {
            Count = count,
            Delay = .12f,
            Over = .35f,
            Angle = (0, 60),
            Radius = (0, radius * .5f),
            Speed = (radius * .6f, radius * 1.6f),
            Drag = 2,
            Pull = Vector3.Up * (2.2f + radius * .6f) + Breeze * 2,
            Size = (radius * .4f, radius * .85f),
            Life = new Between(.9f, 1.5f) * (.7f + radius * .25f),
            Colors = new Gradient(color, Color.Lerp(color, Element.Steam, .55f)),
        };

    /// <summary>Thin, soft clouds.</summary>
    public static Emitter Mist(Color color, float radius, int count) =>
        new()
        {
            Sprite = Stamps.Puff,
            Count = count,
            Angle = (0, 90),
            Speed = (radius, radius * 3),
            Drag = 4,
            Pull = Vector3.Up * 1.5f + Breeze,
            Size = (radius * 1.1f, radius * 1.7f),
            Life = (.45f, .8f),
            Growth = new Curve((0, .4f), (.25f, .8f), (1, 1.1f)),
            Turn = (-70, 70),
            Spin = (-30, 30),
            Colors = color,
            Opacity = new Curve((0, .85f), (.4f, .6f), (1, 0)),
        };

    /// <summary>A ring of cloud that rolls outward along the ground.</summary>
    public static Emitter Skirt(Color color, float radius) =>
        Shockwave(color, radius * 1.25f) with
        {
            Sprite = Stamps.DustRing,
            FromGround = true,
            Life = .6f + radius * .13f,
            Growth = new Curve((0, .25f), (.1f, .55f), (.35f, .82f), (1, 1)),
            Spin = (-12, 12),
            Glow = 0,
        };

    /// <summary>
    /// The spread of sizes and lives is a range times a factor that grows gently with reach: reach
    /// 2 gives sizes .11 to .19 and lives .27 to .48. Facing the flight turns the long streaks
    /// along their path.
    /// </summary>
    public static Emitter Sparks(Element element, float reach, int count) =>
        new()
        {
            Sprite = Stamps.Streak,
            Facing = ParticleFacing.Flight,
            Count = count,
            Angle = (10, 90),
            Speed = (reach * 4, reach * 7.5f),
            Drag = 5,
            Pull = Gravity * .6f,
            Size = new Between(.7f, 1.2f) * (.11f + reach * .025f),
            Stretch = 5,
            Life = new Between(.25f, .45f) * (.8f + reach * .13f),
            Growth = Shrink,
            Colors = element.Cooling,
            Glow = .1f,
        };

    /// <summary>
    /// No Speed is set: motes start between .4 of the radius and its edge, and the upward pull
    /// carries them.
    /// </summary>
    public static Emitter Twinkles(Element element, float radius, int count) =>
        new()
        {
            Sprite = Stamps.Star,
            Count = count,
            Over = .25f,
            Angle = (30, 90),
            Radius = (radius * .4f, radius),
            Pull = Vector3.Up * 6,
            Size = new Between(.7f, 1.2f) * (.35f + radius * .1f),
            Life = (.4f, .75f),
            Growth = Swell,
            Turn = 0,
            Spin = (-120, 120),
            Colors = element.Cooling,
        };

    /// <summary>
    /// Range grows with the square of speed, so speed takes the root of reach and the distance
    /// stays in proportion to it. For reach 4, speeds are 6 to 10.4; at 45 degrees and Gravity 22
    /// the fastest lands about 4.9 away. The longest flight, at 12 degrees from upright, takes
    /// about .92, and Life is 1.1, so pieces come down before they are gone. Change Gravity, Speed
    /// or Life together.
    /// </summary>
    public static Emitter Debris(Mesh mesh, Color color, float reach, int count) =>
        new()
        {
            Mesh = mesh,
            Count = count,
            Angle = (12, 55),
            Speed = new Between(3, 5.2f) * MathF.Sqrt(reach),
            Pull = Gravity,
            Size = new Between(.6f, 1.3f) * (.14f + reach * .055f),
            Life = .5f * MathF.Sqrt(reach) + .1f,
            Growth = new Curve((0, 1), (.8f, 1), (1, 0)),
            Spin = (-600, 600),
            Colors = color,
            Shade = (.75f, 1.15f),
        };

    /// <summary>
    /// Thrown exactly like Debris, but drawn out along the flight; the tumbling is switched off, as
    /// it would turn the drop away from its path.
    /// </summary>
    public static Emitter Drops(Element element, float reach, int count) =>
        Debris(Solids.Lump, element.Bright, reach, count) with
        {
            Facing = ParticleFacing.Flight,
            Stretch = 1.7f,
            Spin = 0,
            Colors = new Gradient(element.Bright, element.Deep),
        };

    /// <summary>
    /// Reaches .9 of its width in the first 8% of life, then barely spreads. Radius 2 is 4 wide and
    /// lives 1.6, so it is nearly full after .13.
    /// </summary>
    public static Emitter Puddle(Element element, float radius) =>
        new()
        {
            Sprite = Stamps.Splat,
            Facing = ParticleFacing.Level,
            FromGround = true,
            Size = radius * 2,
            Life = .8f + radius * .4f,
            Growth = new Curve((0, .2f), (.08f, .9f), (1, 1)),
            Colors = new Gradient((0, element.Bright), (.3f, element.Deep)),
            Opacity = new Curve((0, .9f), (.6f, .75f), (1, 0)),
        };

    /// <summary>
    /// Swells to 1.4 in the last tenth of life and never shrinks, so a bubble bursts instead of
    /// fading. The slower pull and longer life replace those of Twinkles; start places and sizes
    /// are kept.
    /// </summary>
    public static Emitter Bubbles(Element element, float radius, int count) =>
        Twinkles(element, radius, count) with
        {
            Sprite = Stamps.Bubble,
            Over = .6f,
            Pull = Vector3.Up * 3,
            Life = (.7f, 1.2f),
            Growth = new Curve((0, .2f), (.9f, 1), (1, 1.4f)),
            Spin = 0,
            Colors = element.Bright,
        };

    /// <summary>Tongues of flame that rise from a round patch until stopped.</summary>
    public static Emitter Flames(Element element, float radius, float rate) =>
        new()
        {
            Sprite = Stamps.Flame,
            Rate = rate,
            Angle = 90,
            Radius = (radius * .1f, radius),
            Pull = Vector3.Up * 9,
            Size = new Between(.7f, 1.2f) * (.7f + radius * .3f),
            Life = (.4f, .7f),
            Growth = Swell,
            Turn = (-12, 12),
            Colors = new Gradient((0, element.Core), (.18f, element.Bright), (.6f, element.Deep)),
        };

    /// <summary>A picture that stays for as long as the effect plays.</summary>
    public static Emitter Steady(Sprite sprite, Color color, float size) =>
        new()
        {
            Sprite = sprite,
            Life = Emitter.Steady,
            Size = size,
            Colors = color,
        };

    /// <summary>A steady picture on the ground that turns slowly.</summary>
    public static Emitter Mark(Sprite sprite, Color color, float size, float spin) =>
        Steady(sprite, color, size) with
        {
            Facing = ParticleFacing.Level,
            FromGround = true,
            Spin = spin,
        };
}
