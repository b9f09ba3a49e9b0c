/*
 * Supplies the layers of the largest explosion, which SkillEffects wraps into the nuke's impact.
 * The blast on the ground comes from ordinary strands, scaled by BlastRadius. The mushroom is made
 * of Cloud copies whose places are worked out by path functions instead of thrown by speed. Stem,
 * Rim and Crown share the rise given by Risen, so trunk and cap climb together; a change to that
 * curve moves all three.
 */
using static Regolith.Content.Effects.Layers;

namespace Regolith.Content.Effects;

/// <summary>A blinding flash, a wall of dust, and a mushroom cloud whose cap rolls as it climbs.</summary>
internal static class Nuke
{
    /// <summary>
    /// Scales the ground blast and the flash, not the cloud: the flash alone is 70 wide.
    /// </summary>
    private const float BlastRadius = 14;

    // Tall and slim, or from the usual tilt the cap would hide the stem.
    private const float CapHeight = 19;
    /// <summary>
    /// Distance from the axis to the middle of the rolling ring; the roll adds or takes away 1.3.
    /// </summary>
    private const float CapRadius = 4;

    /// <summary>
    /// Must stay above Cloud, whose initializer reads its colours.
    /// </summary>
    private static readonly Element Fire = Element.Fire with { Smoke = Color.Hex(0x8A7A7C) };

    /// <summary>
    /// PathReach comes to 23, more than the highest point a path gives, 19 + 1.8 in Crown. Raise it
    /// along with any path that goes further.
    /// </summary>
    private static readonly Emitter Cloud = Billows with
    {
        Life = (4.2f, 6.5f),
        PathReach = CapHeight + CapRadius,
        Growth = new Curve((0, .35f), (.08f, .75f), (.5f, 1), (.8f, .85f), (1, 0)),
        Colors = new Gradient((0, Fire.Core), (.08f, Fire.Bright), (.32f, Fire.Deep), (.56f, Fire.Smoke)),
        Glow = new Curve((0, .4f), (.35f, .2f), (.56f, 0)),
        Spin = (-25, 25),
    };

    /// <summary>
    /// An expression body, so each read builds a new array. The Steam ring waits .7 at height 8;
    /// Risen(.7) is about .45, which puts the cap near 8.5, so the ring appears as the cap passes.
    /// The Stem puffs are let out over 3.2 to keep the trunk fed while the cap climbs.
    /// </summary>
    public static ParticleLayer[] Layers =>
        [
            Glare(Fire, BlastRadius * 3) with
            {
                Life = 3,
            },
            Shockwave(Fire.Core, BlastRadius * 1.25f),
            Shockwave(Fire.Deep, BlastRadius) with
            {
                Delay = .15f,
                Life = 1.2f,
            },
            Skirt(Element.Dust, BlastRadius),
            Dome(Fire, BlastRadius * .8f),
            Mist(Element.Dust, 4, 46) with
            {
                FromGround = true,
                Angle = (86, 90),
                Radius = 2,
                Speed = (18, 24),
                Drag = 1.9f,
                Pull = Vector3.Up,
                Life = (2.2f, 3.4f),
                Colors = new Gradient((0, Fire.Bright), (.12f, Fire.Deep), (.35f, Color.Hex(0xB8A494))),
            },
            Cloud with
            {
                Count = 12,
                Angle = (75, 90),
                Speed = (3, 7),
                Drag = 2,
                Size = (2.4f, 3.6f),
                Life = (3.5f, 4.5f),
            },
            Cloud with
            {
                Count = 76,
                Over = 3.2f,
                Path = Stem,
                Size = (1.9f, 2.7f),
                Life = (2.6f, 3),
            },
            Cloud with
            {
                Count = 70,
                Path = Rim,
                Size = (2.2f, 3.2f),
            },
            Cloud with
            {
                Count = 12,
                Path = Crown,
                Size = (3.2f, 4.2f),
            },
            Ring(Element.Steam, 8) with
            {
                Delay = .7f,
                Offset = Vector3.Up * 8,
                Life = 2.2f,
                Sprite = Stamps.Shockwave,
            },
            Debris(Solids.Rock, Element.Soil, 13, 30),
            Sparks(Fire, 14, 40),
            Flash(Fire, BlastRadius * 5) with
            {
                Life = .6f,
                Colors = Fire.Core,
                Glow = .7f,
            },
        ];

    /// <summary>From 0 toward 1, fast at first.</summary>
    private static float Risen(float clock) => 1 - MathF.Exp(-clock * .85f);

    /// <summary>
    /// The smaller of the two heights wins, so no puff overtakes the cap: at clock 1, Risen is .57
    /// and the stem tops out near 10.3, below the ring's middle at 10.9.
    /// </summary>
    private static Vector3 Stem(float progress, float clock, Dice dice) =>
        (dice.NextOffset() * .7f).WithY(MathF.Min(progress * 1.3f, Risen(clock)) * CapHeight * .95f);

    // Up through the middle, out over the top and down the outside, like a smoke ring.
    private static Vector3 Rim(float progress, float clock, Dice dice)
    {
        // Where on the ring the puff sits, seen from above. The paths keep no state, so a puff
        // moves smoothly only while its dice give the same numbers, in the same order, at each
        // call.
        var (sin, cos) = MathF.SinCos(dice.Next() * MathF.Tau);
        // The angle within the ring's thickness. It falls with the clock, which lifts the inner
        // side and lowers the outer; a full turn takes about 5.7.
        var (lift, outward) = MathF.SinCos(dice.Next() * MathF.Tau - clock * 1.1f);
        // The ring widens from .3 of its size to full as it climbs, ending between 2.7 and 5.3.
        var radius = (CapRadius + outward * 1.3f) * (.3f + .7f * Risen(clock));
        // The roll is slightly flat: 1.1 up and down against 1.3 in and out.
        return new Vector3(cos * radius, CapHeight * Risen(clock) + lift * 1.1f, sin * radius);
    }

    /// <summary>
    /// Fills the hole in the middle of the ring, .6 to 1.8 above its centre once fully risen.
    /// </summary>
    private static Vector3 Crown(float progress, float clock, Dice dice) =>
        (dice.NextOffset() * 2).WithY((CapHeight + dice.Next((.6f, 1.8f))) * Risen(clock));
}
