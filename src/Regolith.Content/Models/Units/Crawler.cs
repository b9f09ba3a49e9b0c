/*
 * Draws rows of jointed legs and makes them run, naming the bones by pair number so that AddLegs
 * and Run agree.
 */
using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Units;

/// <summary>Pairs of splayed legs that walk in alternating tripods. Each pair is given by its right hip and foot.</summary>
public sealed record Crawler(Gait Gait, params (Point Hip, Point Foot)[] Pairs)
{
    public void AddLegs(Sculpt s, Paint paint, double thickness)
    {
        for (var i = 0; i < Pairs.Length; i++)
        {
            var (hip, foot) = Pairs[i];
            // The knee lies 72% of the way out to the foot but above the hip: a hip at .36 gives a
            // knee at .414.
            var knee = Vector3.Lerp(hip, foot, .72f) with { Y = hip.Vector.Y * 1.15f };
            s.BonePair($"Leg{i}", hip);
            if (s.IsFar)
                s.Spike(paint, Vector3.Lerp(hip, knee, .3f), foot, thickness * 1.3, 3).Open(hip.Vector - foot).Mirror();
            else
                s.Tube(paint, 4, (hip, thickness * .8), (knee, thickness), (foot, 0)).Mirror();
        }
    }

    public Clip Run()
    {
        var clip = Gait.NewClip().Bob("Body", (0, .025, 0), cycles: 2).Swing("Body", (0, 3, 3));
        // Half a cycle between pairs, and between sides, puts 0R, 1L and 2R in step against 0L, 1R
        // and 2L.
        for (var i = 0; i < Pairs.Length; i++)
            Gait.Scuttle(clip, $"Leg{i}", Pairs[i].Foot.Vector - Pairs[i].Hip, i * .5);
        return clip;
    }

    public Crawler Scaled(double factor, Gait gait) =>
        new(gait, [.. Pairs.Select(pair => (pair.Hip * factor, pair.Foot * factor))]);
}
