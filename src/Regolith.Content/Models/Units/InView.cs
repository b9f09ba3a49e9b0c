using Regolith.Content.Modelling;
using static Regolith.Game.Core.UnitName;

namespace Regolith.Content.Models.Units;

/// <summary>
/// What a steered unit sees of itself: a soldier its own weapon in hands and sleeves of its own make, a creature its own
/// jaws, fists or horns, cut from its model and brought before its eye. Places are from the eye, which looks along +z.
/// </summary>
public static class InView
{
    /// <summary>Nearer to the eye than this, a face would only be cut open by the camera.</summary>
    private const float Nearest = .12f;

    /// <summary>How far a held weapon is turned toward the middle of the view, so that its side shows.</summary>
    private const double Inward = 10;

    /// <summary>A gun held at the hip, its grip low on the right and the other hand under the barrel.</summary>
    private static readonly Grasp Rifle = new((.4, -.33, .92), (0, -.09, .34));

    /// <summary>A tube that rests on the right shoulder.</summary>
    private static readonly Grasp Shouldered = new((.48, -.38, 1.05), (-.1, -.12, .26));

    /// <summary>A tool held out before the body in both hands.</summary>
    private static readonly Grasp Tool = new((.36, -.4, .85), (0, .22, 0));

    /// <summary>Where an elbow lies from its hand: low, back and out, beyond the edge of the view.</summary>
    private static readonly Vector3 Elbow = new(.22f, -.32f, -.3f);

    private static readonly Dictionary<UnitName, Func<SelfView>> Sights = new()
    {
        [humanAutoGun] = () => Holding(humanAutoGun, HumanSoldiers.Forearm, Rifle),
        [humanShotgun] = () => Holding(humanShotgun, HumanSoldiers.Forearm, Rifle),
        [humanSniper] = () => Holding(humanSniper, HumanSoldiers.Forearm, Rifle),
        [humanBazzoka] = () => Holding(humanBazzoka, HumanSoldiers.Forearm, Shouldered),
        [humanEngineer] = () => Holding(humanEngineer, HumanSoldiers.Forearm, Tool),
        [alienRifle] = () => Holding(alienRifle, AlienSoldiers.Forearm, Rifle),
        [alienBlaster] = () => Holding(alienBlaster, AlienSoldiers.Forearm, Rifle),
        [alienRailgun] = () => Holding(alienRailgun, AlienSoldiers.Forearm, Rifle),
        [alienBazzoka] = () => Holding(alienBazzoka, AlienSoldiers.Forearm, Shouldered),
        [alienEngeneer] = () => Holding(alienEngeneer, AlienSoldiers.Forearm, Rifle),
        [mutantBombThrower] = () => Cut(mutantBombThrower, new(["ArmR", UnitKit.WeaponBone], (.12, .3, .85))),
        [mutantMounth] = () => Cut(mutantMounth, new(["Aim"], (0, .1, .45)) { Without = ["Head"] }),
        [mutantBomb] = () => Cut(mutantBomb, new(["Body"], (0, -.3, .6)) { Without = ["Fuse"] }),
        [mutantGigant] = () => Cut(mutantGigant, new(["ArmL", "ArmR"], (0, 1.3, 1)) { State = "Idle" }),
        [mutantEngeneer] = () => Cut(mutantEngeneer, new(["ArmL", "ArmR"], (0, .38, .2))),
        [neutralBull] = () => Cut(neutralBull, new(["Head"], (0, .2, .5))),
        [neutralShootingBull] = () => Cut(neutralShootingBull, new(["Head"], (0, .15, .3))),
        [neutralBigBull] = () => Cut(neutralBigBull, new(["Head"], (0, -.5, 1.1))),
        [neutralBigShootingBull] = () => Cut(neutralBigShootingBull, new(["Head"], (0, .2, .65))),
        [neutralFlyingBee] = () => Cut(neutralFlyingBee, new(["Head"], (0, -.4, .5)) { Only = Palette.Chitin }),
    };

    private static readonly Dictionary<UnitName, Lazy<SelfView>> Views = Sights.ToDictionary(
        row => row.Key,
        row => new Lazy<SelfView>(row.Value)
    );

    /// <summary>None for a machine, which is seen from above its own hull.</summary>
    public static Model? Of(UnitName kind) => Views.GetValueOrDefault(kind)?.Value.Model;

    /// <summary>
    /// Where the view shows the mouth of each of a kind's muzzles, from the eye, in the order of its muzzles. A flash
    /// belongs there: the shot itself leaves from where the muzzle sits on the body, lower in the view.
    /// </summary>
    public static Vector3[]? MuzzlesOf(UnitName kind) => Views.GetValueOrDefault(kind)?.Value.Muzzles;

    /// <summary>The unit's own weapon in its own hands, as <paramref name="grasp"/> holds it.</summary>
    private static SelfView Holding(UnitName kind, Action<Sculpt, Point, Point> forearm, Grasp grasp)
    {
        var design = UnitModels.Of(kind).Design;
        var weapon = design.Weapon!;
        var turn = Quaternion.Euler(0, -(float)Inward, 0);
        var grip = grasp.Grip.Vector;
        var other = grip + Vector3.Transform(grasp.OtherHand, turn);
        var model = new Model(
            $"{kind} in view",
            s =>
            {
                s.Group(() => weapon.Recipe(s)).Turn(0, -Inward, 0).At(grip);
                forearm(s, grip + Elbow, grip);
                forearm(s, other + Elbow * new Vector3(-.6f, 1, 1), other);
            }
        );
        var toView =
            Matrix4x4.CreateTranslation(-weapon.Grip.Vector)
            * Matrix4x4.CreateFromQuaternion(turn)
            * Matrix4x4.CreateTranslation(grip);
        return new(model, Muzzles(design, toView));
    }

    /// <summary>The limbs that <paramref name="sight"/> names, as the unit's own model has them in that pose.</summary>
    private static SelfView Cut(UnitName kind, Sight sight)
    {
        var kit = UnitModels.Of(kind);
        var toEye = Matrix4x4.CreateTranslation(sight.Shift.Vector - kit.Design.Eye.Vector);
        var seen = Seen(kit, sight);
        var faces = kit.Likeness(
                sight.State,
                shows: face =>
                    face.Bone is { } bone
                    && seen.Contains(bone.Name)
                    && (sight.Only is not { } only || face.Paint.Color == only.Color)
            )
            .Select(face => face.Moved(toEye) with { Bone = null })
            .Where(face => Array.Exists(face.Corners, corner => corner.Z > Nearest));
        var cut = faces.ToList();
        return new(new Model($"{kind} in view", s => s.Include(cut)), Muzzles(kit.Design, toEye));
    }

    /// <summary>The muzzles of <paramref name="design"/>, moved from the unit's space into the view.</summary>
    private static Vector3[] Muzzles(UnitDesign design, Matrix4x4 toView) =>
        [
            .. new[] { design.Muzzle, design.SecondMuzzle }
                .OfType<Point>()
                .Select(muzzle => Vector3.Transform(muzzle.Vector, toView)),
        ];

    /// <summary>The limbs seen and all that hangs from them, but for the limbs left out and what hangs from those.</summary>
    private static HashSet<string> Seen(UnitKit kit, Sight sight)
    {
        HashSet<string> seen = [.. sight.Limbs];
        foreach (var bone in kit.Body.Near.Bones)
        {
            if (bone.Parent is { } parent && seen.Contains(parent.Name) && !sight.Without.Contains(bone.Name))
                seen.Add(bone.Name);
        }
        return seen;
    }

    private sealed record SelfView(Model Model, Vector3[] Muzzles);

    /// <summary>Where the grip of a held weapon lies from the eye, and the other hand from the grip.</summary>
    private sealed record Grasp(Point Grip, Point OtherHand);

    /// <summary>Which limbs a unit sees of itself, in the pose of which state, and how far they are shifted into view.</summary>
    private sealed record Sight(string[] Limbs, Point Shift)
    {
        public string State { get; init; } = "Shoot";

        /// <summary>Of what the limbs carry, only what is of this paint, such as a bee's feelers without its head.</summary>
        public Paint? Only { get; init; }

        /// <summary>Limbs that hang from those seen, but are not seen themselves.</summary>
        public string[] Without { get; init; } = [];
    }
}
