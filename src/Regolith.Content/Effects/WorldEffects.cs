/*
 * Describes the particle effects of stones, buildings, trees, geysers, flags and the beam, mostly
 * as static fields that are built once and reused. Each is a list of layers from shared recipes,
 * adjusted by with expressions, which change a copy and leave the recipe's result as it was. The
 * Dress methods attach an effect or a line to a scene object and return the new component.
 * TreeFalls is built anew on each call, because its layers depend on the size of the tree.
 */
using Regolith.Content.Interface;
using Regolith.Content.Modelling;
using SkiaSharp;
using static Regolith.Content.Effects.Blasts;
using static Regolith.Content.Effects.Element;
using static Regolith.Content.Effects.Layers;

namespace Regolith.Content.Effects;

/// <summary>The effects of the land and of building on it, and the mothership's beam.</summary>
public static class WorldEffects
{
    internal static readonly ParticleEffect StoneBreak = new(Shatter(Solids.Rock, Granite, Dust, 1));

    internal static readonly ParticleEffect BuildingLands = new(
        Shockwave(Steam, 2.4f) with
        {
            FromGround = true,
        },
        Skirt(Steam, 2.5f),
        Debris(Solids.Rock, Soil, 1.6f, 6) with
        {
            Radius = .6f,
            Angle = (35, 65),
        }
    );

    /// <summary>
    /// Unlike the landing above, the dust, debris and sparks here are given rates, which suits a
    /// site that stays busy while work goes on.
    /// </summary>
    internal static readonly ParticleEffect BuildingSite = new(
        Mark(Stamps.Dial, Fire.Deep, 1.9f, spin: 70),
        Mist(Dust, .8f, 1) with
        {
            Rate = 5,
            Scatter = new(.4f, 0, .4f),
        },
        Debris(Solids.Rock, Soil, .7f, 1) with
        {
            Rate = 4,
        },
        Sparks(Halo, 1.1f, 1) with
        {
            Rate = 12,
            Offset = Vector3.Up * .3f,
        }
    );

    internal static readonly ParticleEffect BeastSplits = new(Splash(Spit, .8f));

    internal static readonly ParticleEffect SkillErased = new(
        Ring(Halo.Deep, 1.2f) with
        {
            Growth = Close,
        },
        Mist(Steam, 1.1f, 6),
        Twinkles(Halo, 1, 7)
    );

    /// <summary>
    /// Shares its colours and its bursts with BeamEnd, so that both ends read as one beam; the far
    /// end is larger and throws mist and sparks as well.
    /// </summary>
    internal static readonly ParticleEffect BeamStart = new(
        Steady(Stamps.Orb, Acid.Bright, .9f),
        Pop(Acid, 1.2f) with
        {
            Rate = 12,
        }
    );

    // The beam's end looks back along it, so the spray flies toward the gun.
    internal static readonly ParticleEffect BeamEnd = new(
        Mark(Stamps.Glow, Acid.Bright, 3.2f, spin: 0),
        Mist(Acid.Deep, .9f, 1) with
        {
            Rate = 7,
        },
        Sparks(Acid, 1.6f, 1) with
        {
            Rate = 34,
        },
        Pop(Acid, 1.4f) with
        {
            Rate = 14,
        }
    )
    {
        Aimed = true,
    };

    /// <summary>
    /// The narrow angle keeps the smoke in a column, and the growth past 1 lets each puff go on
    /// widening as it ages.
    /// </summary>
    private static readonly ParticleEffect GeyserSmoke = new(
        Mist(Steam.WithAlpha(.7f), 1.1f, 1) with
        {
            Rate = 3,
            Angle = (0, 12),
            Speed = (1.8f, 2.4f),
            Drag = 1.2f,
            Life = (1.7f, 2.3f),
            Growth = new Curve((0, .3f), (.3f, .75f), (1, 1.3f)),
        }
    );

    /// <summary>
    /// Holds an entry for each defined race, so DressFlagSign can look one up without a check; a
    /// value outside the enum would throw there.
    /// </summary>
    private static readonly Dictionary<Race, ParticleEffect> FlagSigns = Enum.GetValues<Race>()
        .ToDictionary(race => race, RaceEffects.FlagSign);

    /// <summary>
    /// The inner texture is only a canvas to paint on, and its pixels are copied into this one.
    /// Both have to be the same size, or the copy would not fit or would leave part unfilled. It
    /// repeats so that the pattern can run on along the beam.
    /// </summary>
    private static readonly Texture BeamPattern = new(
        128,
        32,
        pixels => Texture.Painted(128, 32, PaintBeam).Pixels.CopyTo(pixels)
    )
    {
        Repeats = true,
    };

    public static ParticleSystem DressGeyserSmoke(SceneObject vent) => vent.AddPlaying(GeyserSmoke);

    public static ParticleSystem DressFlagSign(SceneObject sign, Race race) => sign.AddPlaying(FlagSigns[race]);

    /// <summary>Each beam scrolls its own material.</summary>
    internal static LineRenderer DressBeam(SceneObject line) =>
        line.Add(
            new LineRenderer
            {
                Width = .9f,
                Material = new Material("beam")
                {
                    BlendMode = BlendMode.Fade,
                    Texture = BeamPattern,
                    Additive = .1f,
                },
            }
        );

    /// <summary>
    /// Scales the skirt, the debris and the smoke with the tree. The number of leaves grows too and
    /// is cut to a whole number: size .8 gives 8 + 6.4, so 14, and size 1 gives 16. Strong drag and
    /// a fifth of gravity make the leaves flutter down behind the bark.
    /// </summary>
    internal static ParticleEffect TreeFalls(float size) =>
        new(
            Skirt(Dust, size * 1.2f),
            Debris(Solids.Shard, Palette.Bark.Color, size * 1.4f, 6) with
            {
                Stretch = 3,
            },
            Smoke(Palette.Leaf.Color, size * 1.2f, 5) with
            {
                Delay = 0,
                Over = 0,
                Angle = (0, 110),
                Life = (.35f, .55f),
            },
            Debris(Solids.Plate, Palette.Leaf.Color, size * 2, (int)(8 + size * 8)) with
            {
                Angle = (10, 100),
                Drag = 4,
                Pull = Gravity * .2f,
                Life = (1.1f, 1.9f),
            }
        );

    /// <summary>A hot core with two strands winding round it.</summary>
    private static void PaintBeam(SKCanvas canvas)
    {
        // The beam's own green at zero opacity, so that the edge fades out without changing its
        // hue.
        var rim = Acid.Deep.WithAlpha(0);
        // Leaves two clear rows at the top and at the bottom, which keeps colour off the edges
        // where the repeating texture meets itself.
        canvas.DrawRect(
            0,
            2,
            128,
            28,
            Brush.Vertical(
                2,
                30,
                rim,
                Acid.Deep.WithAlpha(.6f),
                Acid.Bright,
                Acid.Core,
                Acid.Bright,
                Acid.Deep.WithAlpha(.6f),
                rim
            )
        );
        // Each T mirrors the control point before it, so the strand swings between y = 28 and y =
        // 4 with a wave of 128, the width of the texture, and joins up where the pattern repeats.
        // It starts and ends 64 outside the picture, so its ends never show.
        canvas.DrawPath(
            SKPath.ParseSvgPathData("M-64 16 Q-32 40 0 16 T64 16 T128 16 T192 16"),
            Brush.Stroke(Acid.Core, 2.5f)
        );
        // The mirror image of the first strand: they cross at x = 0, 64 and 128, and this one,
        // painted later, lies on top.
        canvas.DrawPath(
            SKPath.ParseSvgPathData("M-64 16 Q-32 -8 0 16 T64 16 T128 16 T192 16"),
            Brush.Stroke(Acid.Deep, 2.5f)
        );
    }
}
