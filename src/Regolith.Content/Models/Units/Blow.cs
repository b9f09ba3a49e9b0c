using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Units;

/// <summary>The timing, in seconds, of an attack that is drawn back and then let go, once or several times over.</summary>
public readonly record struct Blow(double WindUp, double Recovery, int Times = 1)
{
    private const double ReleaseSeconds = .15;

    /// <summary>An event on the very last frame of a clip could be missed.</summary>
    private const double TailSeconds = .05;

    private double Seconds => (WindUp + Recovery) * Times;

    /// <summary>An attack clip that has its events, and no movement yet.</summary>
    public Clip Clip()
    {
        var clip = new Clip("Shoot", Seconds + TailSeconds);
        for (var blow = 0; blow < Times; blow++)
            clip.Event("Attack", StartOf(blow) + WindUp);
        return clip.Event("EndAttack", Seconds);
    }

    /// <summary>The keys of a bone that eases from rest into one pose, snaps into another, and settles.</summary>
    public (double, Point)[] Keys(Point drawn, Point released)
    {
        List<(double, Point)> keys = [(0, Point.Zero)];
        for (var blow = 0; blow < Times; blow++)
        {
            var strike = StartOf(blow) + WindUp;
            keys.AddRange((strike - ReleaseSeconds, drawn), (strike, released), (StartOf(blow + 1), Point.Zero));
        }
        return [.. keys];
    }

    private double StartOf(int blow) => (WindUp + Recovery) * blow;
}
