using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Units;

/// <summary>
/// A way of walking. While a foot is down it travels backward at exactly <paramref name="Speed"/>, from
/// <paramref name="Reach"/> ahead of its resting place to as far behind, so that it stays put on the ground.
/// </summary>
public sealed record Gait(double Speed, double Seconds, double Reach, double Lift)
{
    public Clip NewClip() => new("Run", Seconds);

    /// <summary>Moves a pair of upright legs in turn; they swing from the hip and stretch to meet the ground.</summary>
    public Clip Stride(Clip clip, string pair, double hipHeight)
    {
        foreach (var (leg, phase) in Sides(pair, 0))
        {
            Vector2 ToFoot(double progress) => Foot(progress + phase) - new Vector2(0, (float)hipHeight);
            clip.Turn(leg, p => (double.RadiansToDegrees(Math.Atan(ToFoot(p).X / ToFoot(p).Y)), 0, 0));
            clip.Swell(leg, p => (0, ToFoot(p).Length() / hipHeight - 1, 0));
        }

        return clip;
    }

    /// <summary>Rows a pair of splayed legs in turn; <paramref name="foot"/> leads from the right hip to its foot.</summary>
    public Clip Scuttle(Clip clip, string pair, Vector3 foot, double firstPhase)
    {
        foreach (var (leg, phase) in Sides(pair, firstPhase))
        {
            var rest = new Vector2(leg.EndsWith('L') ? -foot.X : foot.X, foot.Z);
            Vector2 Target(double progress) => rest + new Vector2(0, Foot(progress + phase).X);
            double Stretch(double progress) => Target(progress).Length() / rest.Length() - 1;
            clip.Turn(leg, p => (0, Heading(Target(p)) - Heading(rest), 0));
            clip.Swell(leg, p => (Stretch(p), 0, Stretch(p)));
            clip.Move(leg, p => (0, Foot(p + phase).Y, 0));
        }

        return clip;
    }

    /// <summary>How far ahead (x) and how high (y) a foot is at this point of its cycle.</summary>
    private Vector2 Foot(double progress)
    {
        progress %= 1;
        var planted = 2 * Reach / (Speed * Seconds);
        if (progress < planted)
            return new Vector2((float)(Reach * (1 - 2 * progress / planted)), 0);

        var (sin, cos) = double.SinCosPi((progress - planted) / (1 - planted));
        return new Vector2((float)(-Reach * cos), (float)(Lift * sin));
    }

    private static double Heading(Vector2 flat) => double.RadiansToDegrees(Math.Atan2(flat.X, flat.Y));

    private static (string Leg, double Phase)[] Sides(string pair, double phase) =>
        [(pair + "R", phase), (pair + "L", phase + .5)];
}
