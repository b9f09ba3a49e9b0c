/*
 * Builds the particle layers of a whirlwind in two given colours: a mark and a skirt at its foot,
 * then rings of wind, lumps of dust and rocks that climb. The climbing layers start from Whirled
 * and override what differs. Their places come from two path functions: Axis gives the swaying
 * centre line, and Spiral winds round it at a distance taken from Flare, so wind and debris sway
 * as one.
 */
using static Regolith.Content.Effects.Layers;

namespace Regolith.Content.Effects;

/// <summary>A swaying funnel that grows up from the ground, and blows itself out when it is stopped.</summary>
internal static class Twister
{
    private const float Height = 11;
    private const float TopRadius = 4;
    /// <summary>
    /// Also the life of each climbing particle, so progress 1 is reached at the top.
    /// </summary>
    private const float ClimbTime = 1.5f;
    private const float TurnsOnTheWayUp = 2.4f;

    /// <summary>The funnel's width at each height, as a share of its top's.</summary>
    private static readonly Curve Flare = new((0, .13f), (.35f, .27f), (.7f, .55f), (1, 1));

    public static ParticleLayer[] Of(Color low, Color high) =>
        [
            Mark(Stamps.Glow, Color.Black.WithAlpha(.35f), 7, spin: 0),
            Skirt(low, 2.6f) with
            {
                Rate = 3,
                Spin = -260,
            },
            Whirled(rate: 60) with
            {
                Mesh = Solids.Gust,
                Material = Solids.Veil,
                Facing = ParticleFacing.Level,
                Path = Axis,
                Size = (TopRadius * 1.6f, TopRadius * 2.1f),
                Growth = Flare,
                Stretch = .2f,
                Spin = (500, 800),
                Colors = new Gradient(low, high),
                Shade = (.7f, 1.2f),
                Opacity = new Curve((0, .9f), (.75f, .7f), (1, 0)),
            },
            Whirled(rate: 26) with
            {
                Mesh = Solids.Lump,
                Size = (.9f, 1.6f),
                Growth = new Curve((0, .4f), (.8f, 1), (1, 0)),
                Colors = new Gradient(low, high),
            },
            Whirled(rate: 12) with
            {
                Mesh = Solids.Rock,
                Path = (progress, clock, dice) => Spiral(progress * .8f, clock, dice, gap: 1.1f),
                Size = (.25f, .5f),
                Growth = Swell,
                Colors = Element.Soil,
            },
        ];

    /// <summary>
    /// Each caller gets its own emitter to adjust. PathReach is 11 + 4 = 15, which covers the whole
    /// spiral: its top lies 11 up and at most .9 + 3.4 = 4.3 out.
    /// </summary>
    private static Emitter Whirled(float rate) =>
        new()
        {
            Rate = rate,
            FromGround = true,
            Life = ClimbTime,
            Path = (progress, clock, dice) => Spiral(progress, clock, dice, gap: 0),
            PathReach = Height + TopRadius,
            Spin = (-300, 300),
            Shade = (.85f, 1.1f),
        };

    /// <summary>
    /// Scaling by progress pins the foot to the origin, while the top circles .9 away from it.
    /// Subtracting progress * 4 makes the top trail the foot by 4 radians, so the funnel bends
    /// instead of tilting like a rod. The dice go unused, but the Path delegate asks for them.
    /// </summary>
    private static Vector3 Axis(float progress, float clock, Dice dice)
    {
        var (sin, cos) = MathF.SinCos(clock * 2.1f - progress * 4);
        return new Vector3(sin * .9f, Height, cos * .9f) * progress;
    }

    /// <summary>
    /// The draw picks where on the circle a particle starts. Without a gap the radius is 4 * .85 =
    /// 3.4 at the top and .44 at the ground; the rocks' gap of 1.1 holds them outside the dust.
    /// </summary>
    private static Vector3 Spiral(float progress, float clock, Dice dice, float gap)
    {
        var (sin, cos) = MathF.SinCos((dice.Next() + progress * TurnsOnTheWayUp) * MathF.Tau);
        return Axis(progress, clock, dice)
            + new Vector3(sin, 0, cos) * (Flare.Evaluate(progress) * TopRadius * .85f + gap);
    }
}
