using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Units;

/// <summary>The skeleton of everything that walks on two legs. Both arms hang from the bone that aims.</summary>
public sealed record Biped(Bone Body, Bone Head, Bone Aim, Bone Arm, Bone Leg)
{
    public static readonly string[] Limbs = ["Body", "Head", "ArmL", "ArmR", "LegL", "LegR"];

    public static Biped Rig(Sculpt s, Point hip, Point shoulder, Point neck)
    {
        // The legs hang from the root, so that the body may bounce without lifting the feet.
        var leg = s.BonePair("Leg", hip);
        var body = s.Bone("Body", hip.Vector with { X = 0 });
        var aim = s.Bone("Aim", shoulder.Vector with { X = 0 }, body);
        return new Biped(body, s.Bone("Head", neck, body), aim, s.BonePair("Arm", shoulder, aim), leg);
    }

    public static Clip Idle(double gunDroop = 14) =>
        new Clip("Idle", 4)
            .Bob("Body", (0, .015, 0), cycles: 2)
            .Swing("Body", (0, 5, 2))
            .Hold("Aim", (gunDroop, 0, 0))
            .Swing("Aim", (3, 0, 0), cycles: 2, phase: .2)
            .Glance("Head", 32);

    public static Clip Run(Gait gait, double hipHeight, double lean = 12, double waddle = 3) =>
        gait.Stride(gait.NewClip(), "Leg", hipHeight)
            .Hold("Body", (lean, 0, 0))
            .Bob("Body", (0, hipHeight * .1, 0), cycles: 2, phase: .45)
            .Swing("Body", (0, 10, waddle), phase: .25)
            .Hold("Head", (-lean * .7, 0, 0))
            .Swing("Head", (0, -8, 0), phase: .25)
            .Hold("Aim", (-lean, 0, 0))
            .Swing("Aim", (5, 0, 0), cycles: 2);

    /// <summary>Stands braced and fires; a kick of 1 is a rifle's.</summary>
    public static IEnumerable<Clip> Shoot(double reload, double kick) =>
        Motion.Aimed(
            "Aim",
            reload,
            clip => Braced(clip).Recoil("Aim", .09 * kick, 5 * kick).Recoil("Body", .03 * kick, 5 * kick)
        );

    /// <summary>Raises the tool over the shoulder and brings it down.</summary>
    public static Clip Dig() =>
        Braced(new Clip("Mining", .8))
            .Turn("Aim", (0, (30, 0, 0)), (.45, (-65, 0, 0)), (.58, (38, 0, 0)), (.8, (30, 0, 0)))
            .Turn("Body", (0, (20, 0, 0)), (.45, (-12, 12, 0)), (.58, (26, 0, 0)), (.8, (20, 0, 0)));

    public static Clip Braced(Clip clip) => clip.Hold("LegL", (-14, 0, -6)).Hold("LegR", (14, 0, 6));
}
