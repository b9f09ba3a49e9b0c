using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Units;

/// <summary>Movements that units of every build have in common.</summary>
public static class Motion
{
    public const int HighestAimStep = 3;

    private const double DegreesPerAimStep = 15;
    private const double RecoilPeak = .05;

    /// <summary>
    /// One firing clip for each step of elevation, with <paramref name="bone"/> raised to it. The shot leaves at the
    /// start of the clip, which lasts one reload.
    /// </summary>
    public static IEnumerable<Clip> Aimed(string bone, double reload, Func<Clip, Clip> fire) =>
        Enumerable
            .Range(-HighestAimStep, 2 * HighestAimStep + 1)
            .Select(step => fire(new Clip($"Shoot_{step}", reload)).Hold(bone, (-step * DegreesPerAimStep, 0, 0)));

    extension(Clip clip)
    {
        /// <summary>Throws a bone back and up at the start of the clip and lets it settle.</summary>
        public Clip Recoil(string bone, double distance, double degrees = 0) =>
            clip.Move(bone, Jolt(clip, (0, 0, -distance))).Turn(bone, Jolt(clip, (-degrees, 0, 0)));

        /// <summary>Snaps a bone to these angles at the start of the clip and lets it settle.</summary>
        public Clip Snap(string bone, Point angles) => clip.Turn(bone, Jolt(clip, angles));

        /// <summary>Squeezes a bone at the start of the clip, after swelling toward the end of the last round.</summary>
        public Clip Heave(string bone, double share) =>
            clip.Swell(
                bone,
                (0, (share, share, share)),
                (RecoilPeak * 2, (-share, -share, -share)),
                (clip.Seconds * .5, Point.Zero),
                (clip.Seconds, (share, share, share))
            );

        /// <summary>Looks to one side, then to the other, and back.</summary>
        public Clip Glance(string bone, double degrees)
        {
            Point side = (0, degrees, 0);
            (double Share, Point Angles)[] keys =
            [
                (.1, Point.Zero),
                (.2, side),
                (.4, side),
                (.55, side * -1),
                (.75, side * -1),
                (.85, Point.Zero),
            ];
            return clip.Turn(bone, [.. keys.Select(key => (key.Share * clip.Seconds, key.Angles))]);
        }

        /// <summary>Spins a bone about the vertical, by a whole number of turns so that the loop closes.</summary>
        public Clip Whirl(string bone, double turnsPerSecond) =>
            clip.Spin(bone, (0, 360 * Math.Round(turnsPerSecond * clip.Seconds), 0));
    }

    private static (double, Point)[] Jolt(Clip clip, Point peak) =>
        [(0, Point.Zero), (RecoilPeak, peak), (Math.Min(.55, clip.Seconds * .8), Point.Zero)];
}
