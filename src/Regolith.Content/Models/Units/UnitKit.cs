using Regolith.Content.Modelling;
using Regolith.Content.Modelling.Baking;

namespace Regolith.Content.Models.Units;

/// <summary>What is made from a design and shared by all units of its kind. Each piece is made when first needed.</summary>
public sealed class UnitKit(string name, UnitDesign design)
{
    public const string WeaponBone = "WeaponPos";

    private const int SteepestAimStep = 6;

    /// <summary>A box around a limb's whole outline would hold a corpse off the ground by its horns.</summary>
    private const float LimbBoxShare = .8f;

    private object? baking;

    public UnitDesign Design => design;

    public Model Body { get; } = new(name, design.Body);

    public Model? Weapon { get; } =
        design.Weapon is { } weapon ? new(name + " weapon", s => Embolden(s, weapon.Recipe)) : null;

    public Model? Base { get; } = design.Base is { } stand ? new(name + " base", stand.Recipe) : null;

    /// <summary>A hand weapon as it falls, or a turret's head, which falls dimmed as the fallen are.</summary>
    public ILooseLook? LooseLook =>
        field ??=
            Weapon is { } weapon ? new LooseWeaponLook(weapon, Color.White)
            : Base is not null ? new LooseWeaponLook(Body, UnitBody.Pallor)
            : null;

    public TroupePrototype BodyPrototype => field ??= Prototype(Body, isSkinned: true);

    public TroupePrototype? WeaponPrototype => field ??= Weapon is null ? null : Prototype(Weapon, isSkinned: false);

    /// <summary>The animation file. Any thread may bake it, and the others then wait for that one.</summary>
    public byte[] Baked =>
        LazyInitializer.EnsureInitialized(
            ref field,
            ref baking,
            () => AnimationBaker.Bake(Body.Near.Bones, Sockets(), design.Clips)
        );

    /// <summary>A clip for every state that a unit can show; a kind that lacks one shows the nearest it has.</summary>
    public List<StateToClip> States =>
        field ??= [
            Row("Idle"),
            Row("Run"),
            Row("Mining"),
            Row("Shoot", "Shoot_0", "Mining"),
            .. Enumerable
                .Range(-SteepestAimStep, 2 * SteepestAimStep + 1)
                .Select(step => Row($"Shoot_{step}", $"Shoot_{Math.Sign(step) * Motion.HighestAimStep}", "Shoot")),
        ];

    public RagdollPlan? Ragdoll => field ??= design.Limbs.Length == 0 ? null : PlanRagdoll();

    public IRagdollMaker? RagdollMaker =>
        field ??= Ragdoll is { } plan ? new FallenBody(plan, Body, design.Size.Vector.Length()) : null;

    /// <summary>
    /// The whole unit with its weapon or its base, at a moment of the clip that shows a state; or only the faces that
    /// pass a test at rest, where those of the hand weapon are carried by the bone <see cref="WeaponBone"/>.
    /// </summary>
    public IEnumerable<Face> Likeness(string state = "Idle", float seconds = 0, Predicate<Face>? shows = null)
    {
        var clipName = States.First(row => row.state == state).clip;
        var clip = design.Clips.First(candidate => candidate.Name == clipName);
        var sockets = Sockets();
        var pose = clip.Pose([.. Body.Near.Bones, .. sockets], seconds);

        IEnumerable<Face> faces = Body.Near.Faces;
        if (design.Weapon is { } weapon)
        {
            var held = Matrix4x4.CreateTranslation(weapon.Grip);
            faces = faces.Concat(Weapon!.Near.Faces.Select(face => face.Moved(held) with { Bone = sockets[0] }));
        }

        faces = faces
            .Where(face => shows is null || shows(face))
            .Select(face => face.Moved(pose[face.Bone?.Index ?? 0]));
        if (design.Base is { } stand)
            faces = faces.Select(face => face.Moved(Matrix4x4.CreateTranslation(stand.Pivot))).Concat(Base!.Near.Faces);
        return faces;
    }

    // From the usual height a true-to-scale barrel is one pixel wide, and the weapon is how soldiers are told apart.
    private static void Embolden(Sculpt s, Action<Sculpt> weapon)
    {
        var shape = s.Group(() => weapon(s));
        if (s.IsFar)
            shape.Scale(1.55, 1.3, 1.2);
    }

    private static TroupePrototype Prototype(Model model, bool isSkinned)
    {
        var near = Level(model.Near);
        return new TroupePrototype(model.Name, near, near, Level(model.Far));

        LodInfo Level(Figure figure) =>
            new(
                new ModelPart(
                    figure.Mesh,
                    figure.Materials,
                    isSkinned ? [.. figure.Bones.Select(bone => new RestBone(bone.Name, bone.BindPose))] : []
                )
            );
    }

    private Bone[] Sockets() =>
        design.Weapon is { } weapon
            ? [new Bone(WeaponBone, Body.Near.Bones.Count, weapon.Grip, BoneNamed(weapon.Bone))]
            : [];

    private Bone BoneNamed(string boneName) => Body.Near.Bones.First(bone => bone.Name == boneName);

    private StateToClip Row(string state, params string[] standIns) =>
        new(state, standIns.Prepend(state).FirstOrDefault(wish => design.Clips.Any(clip => clip.Name == wish), "Idle"));

    private RagdollPlan PlanRagdoll()
    {
        var faces = Body.Near.Faces.ToLookup(face => LimbOf(face.Bone));
        var farFaces = Body.FarAllRound.Faces.ToLookup(face => LimbOf(face.Bone));
        var limbs = Array.ConvertAll(
            design.Limbs,
            limb =>
                Limb(
                    limb,
                    new Figure($"{name} {limb}", [.. faces[limb]], []),
                    new Figure($"{name} {limb} far", [.. farFaces[limb]], [])
                )
        );
        return new RagdollPlan(limbs[0], limbs[1..]);
    }

    private string LimbOf(Bone? bone) =>
        bone is null ? design.Limbs[0]
        : design.Limbs.Contains(bone.Name) ? bone.Name
        : LimbOf(bone.Parent);

    private RagdollLimb Limb(string limb, Figure look, Figure farLook) =>
        new(limb, look.Bounds.Center, look.Bounds.Size * LimbBoxShare, BoneNamed(limb).Pivot, look.Mesh, farLook.Mesh);
}
