/*
 * Turns an element and a radius or size into the particle layers of one blow. Each method is a
 * recipe that keeps no state: it calls the shared builders of Layers, scales each by its own
 * multiple, and uses "with" to change just the settings that set this blow apart. The multiples
 * often exceed one, so the look reaches well past the heart: an Explosion of radius 5 has a Flash
 * of size 20. Explosion, Discharge, Splash and Shatter take their particle counts from Many and
 * grow denser with the radius, while the other blows use fixed counts that cost the same at any
 * size.
 */
using static Regolith.Content.Effects.Layers;

namespace Regolith.Content.Effects;

/// <summary>Whole blows and bangs, by the radius of their heart. Later layers are drawn over earlier ones.</summary>
internal static class Blasts
{
    /// <summary>Flash, fireball, sparks, thrown earth, a ring of dust and smoke that lingers.</summary>
    public static ParticleLayer[] Explosion(Element element, float radius) =>
        [
            Glare(element, radius * 4.5f),
            Shockwave(element.Core, radius * 2.1f),
            Skirt(Element.Dust, radius * 1.6f),
            Mist(element.Smoke.WithAlpha(.55f), radius * 1.2f, Many(1, 1, radius)) with
            {
                Delay = .25f,
                Angle = (0, 50),
                Life = new Between(.9f, 1.3f) * (.7f + radius * .3f),
            },
            Fireball(element, radius, Many(3, 5, radius)),
            Smoke(element.Smoke, radius, Many(0, 3, radius)),
            Debris(Solids.Rock, Element.Soil, radius * 1.8f, Many(1, 3, radius)),
            Sparks(element, radius * 2.2f, Many(4, 4, radius)),
            Flash(element, radius * 4),
            Pop(element, radius * 3),
            Heart(element, radius * 3),
        ];

    /// <summary>A bubble of energy that bursts and leaves only glitter.</summary>
    public static ParticleLayer[] Discharge(Element element, float radius) =>
        [
            Glare(element, radius * 4.5f),
            Ring(element.Deep, radius * 2),
            Dome(element, radius * 1.4f),
            Fireball(element, radius * .8f, Many(3, 2, radius)) with
            {
                Colors = element.Cooling,
                Glow = .3f,
            },
            Sparks(element, radius * 2.4f, Many(5, 4, radius)) with
            {
                Pull = default,
            },
            Twinkles(element, radius * 1.3f, Many(2, 4, radius)),
            Flash(element, radius * 4),
            Pop(element, radius * 3.4f) with
            {
                Sprite = Stamps.Star,
            },
            Heart(element, radius * 3) with
            {
                Sprite = Stamps.Orb,
            },
        ];

    /// <summary>A gout of slime that rains down and leaves a puddle.</summary>
    public static ParticleLayer[] Splash(Element element, float radius) =>
        [
            Puddle(element, radius * 1.4f),
            Skirt(element.Deep.WithAlpha(.7f), radius * 1.4f),
            Fireball(element, radius * .85f, Many(3, 3, radius)) with
            {
                Speed = (radius * 2.5f, radius * 6),
                Angle = (0, 70),
                Drag = 4,
                Pull = Gravity * .55f,
                Colors = new Gradient(element.Bright, element.Deep),
            },
            Drops(element, radius * 2, Many(5, 5, radius)),
            Bubbles(element, radius * 1.2f, Many(1, 3, radius)),
            Pop(element, radius * 2.4f) with
            {
                Sprite = Stamps.Splat,
            },
            Heart(element, radius * 2.2f) with
            {
                Sprite = Stamps.Splat,
            },
        ];

    /// <summary>Something hard flies to pieces in a cloud of dust.</summary>
    public static ParticleLayer[] Shatter(Mesh piece, Color color, Color dust, float radius) =>
        [
            Skirt(dust, radius * 1.3f),
            Smoke(dust, radius * 1.1f, Many(2, 3, radius)) with
            {
                Delay = 0,
                Over = .1f,
                Angle = (0, 80),
                Life = (.5f, .9f),
            },
            Debris(piece, color, radius * 1.8f, Many(4, 6, radius)) with
            {
                Size = new Between(.2f, .45f) * MathF.Sqrt(radius),
            },
        ];

    /// <summary>A small shot finds its mark. There are hundreds of these at once, so it uses no meshes.</summary>
    public static ParticleLayer[] Hit(Element element, float size) =>
        [
            Mist(element.Smoke.WithAlpha(.6f), size * .55f, 2),
            Sparks(element, size, 5),
            Pop(element, size * 1.25f),
            Heart(element, size * 1.25f),
        ];

    /// <summary>
    /// The energy counterpart of Hit: it has no smoke, and clearing Pull leaves its few sparks
    /// without a downward drag. The star of Pop is drawn at 1.6 times the size and the orb of Heart
    /// at 1, so the star's points stick out around the orb. The ring is the smallest of the three
    /// at .7, and Free facing replaces whatever orientation the Ring builder gives it.
    /// </summary>
    public static ParticleLayer[] Zap(Element element, float size) =>
        [
            Ring(element.Deep, size * .7f) with
            {
                Facing = ParticleFacing.Free,
            },
            Sparks(element, size, 4) with
            {
                Pull = default,
            },
            Pop(element, size * 1.6f) with
            {
                Sprite = Stamps.Star,
                Life = .18f,
            },
            Heart(element, size) with
            {
                Sprite = Stamps.Orb,
            },
        ];

    /// <summary>
    /// A small relative of Splash that makes do with three layers and has no Heart. The sparks are
    /// reworked into drops: short, slowed by drag and pulled down by full gravity. Their size of
    /// .14 to .24 is absolute, so a larger size argument throws them further but does not make them
    /// bigger. The puddle comes first so that the drops and the splat are drawn over it.
    /// </summary>
    public static ParticleLayer[] Spatter(Element element, float size) =>
        [
            Puddle(element, size * .6f),
            Sparks(element, size * .8f, 6) with
            {
                Size = (.14f, .24f),
                Stretch = 1.8f,
                Pull = Gravity,
                Drag = 2,
            },
            Pop(element, size * 1.2f) with
            {
                Sprite = Stamps.Splat,
                Life = .18f,
            },
        ];

    /// <summary>A blow at close quarters.</summary>
    public static ParticleLayer[] Strike(Element element, float size) =>
        [
            Skirt(Element.Dust, size * .7f),
            Pop(element, size * 1.7f) with
            {
                Sprite = Stamps.Slash,
                Life = .22f,
                Spin = 500,
                Opacity = FadeOut,
            },
            Sparks(element, size, 5),
            Heart(element, size * 1.4f),
        ];

    /// <summary>A blow so heavy that the ground jumps.</summary>
    public static ParticleLayer[] Slam(Element element, float radius) =>
        [
            Shockwave(Element.Steam, radius) with
            {
                FromGround = true,
            },
            Skirt(Element.Dust, radius),
            Debris(Solids.Rock, Element.Soil, radius, 8) with
            {
                FromGround = true,
                Radius = radius * .2f,
            },
            Sparks(element, radius, 7),
            Pop(element, radius),
            Heart(element, radius),
        ];

    /// <summary>
    /// Gives a particle count that grows in a straight line with the radius. The cast cuts off the
    /// fraction of the product before the least count is added, so Many(3, 5, 2.5f) is 3 + 12 = 15,
    /// not 15.5 rounded up. Small blows fall back to the least count: Many(0, 3, .3f) is 0, which
    /// leaves an Explosion of that radius without Smoke, while its Fireball, with Many(3, 5, .3f),
    /// still gets 4.
    /// </summary>
    private static int Many(int least, float perUnit, float radius) => least + (int)(perUnit * radius);
}
