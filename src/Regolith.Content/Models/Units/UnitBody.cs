using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Units;

/// <summary>
/// The objects that make up one unit's body, for its template to wire to its behaviour. A value, not an object: it
/// is only read while the unit is built, and a war builds many.
/// </summary>
public readonly struct UnitBody
{
    /// <summary>The fallen are dimmed, so that the eye counts only the living.</summary>
    public static readonly Color Pallor = Color.Hex(0xA29CA4);

    private const int RootChildren = 4;

    private readonly UnitKit kit;

    internal UnitBody(UnitKit kit, SceneObject root, bool withEye)
    {
        this.kit = kit;
        var design = kit.Design;

        // Its model, eye and weapon, and its ragdoll when it falls: room for them at once, rather than one slot first.
        root.MakeRoomForChildren(RootChildren);
        Model = root.AddChild("Model");
        // A hand weapon is drawn by the body that carries it, on its bone.
        Troupe = Model.Add(
            new Troupe
            {
                prototype = kit.BodyPrototype,
                carried = kit.WeaponPrototype,
                DetailLevels = LODItem.Model,
            }
        );
        Eye = withEye ? root.AddChild("Eye", design.Eye).Transform : null;

        // A built-in gun pitches with the player's view; one in the hand moves up to the eye for that.
        var mount = design.Weapon?.Grip ?? design.Base?.Pivot ?? design.Muzzle;
        WeaponRoot = root.AddChild("Weapon root", mount).Transform;
        Weapon = WeaponRoot.Owner.AddChild("Weapon");
        Muzzles = design.SecondMuzzle is { } second
            ? [AddMuzzle(design.Muzzle, mount), AddMuzzle(second, mount)]
            : [AddMuzzle(design.Muzzle, mount)];

        if (kit.Base is { } stand)
            Mount(stand);
    }

    /// <summary>The root of all that shows the living body.</summary>
    public SceneObject Model { get; }

    public Troupe Troupe { get; }

    /// <summary>None for a body that was built without one: its unit opens its eye when it is first looked through.</summary>
    public Transform? Eye { get; }

    public Transform WeaponRoot { get; }

    public SceneObject Weapon { get; }

    /// <summary>Handed to the weapon as they are: a war arms thousands.</summary>
    public SceneObject[] Muzzles { get; }

    /// <summary>Shows a hand weapon or a turret's head apart from the animated body, once it has come off.</summary>
    public ILooseLook? LooseLook => kit.LooseLook;

    /// <summary>Rigs the body when the unit falls; none for a kind that leaves no body.</summary>
    public IRagdollMaker? Fall => kit.RagdollMaker;

    public List<StateToClip> Clips => kit.States;

    /// <summary>Its blows are dealt by the events of its attack clip.</summary>
    public bool StrikesOnEvent => Array.Exists(kit.Design.Clips, clip => clip.Events.Count > 0);

    /// <inheritdoc cref="UnitDesign.Size"/>
    public Vector3 Size => kit.Design.Size;

    /// <summary>Puts the weapon in the hand of a body that is only on show. A living unit does that itself.</summary>
    public void HoldWeapon()
    {
        var body = Troupe;
        if (body.carried is not null)
            body.preparedEvent += () => body.Carry(UnitKit.WeaponBone);
    }

    private SceneObject AddMuzzle(Point place, Vector3 mount) => Weapon.AddChild("Muzzle", place.Vector - mount);

    // The rules turn a turret's weapon, so its animated head is drawn in the weapon's pose.
    private void Mount(Model stand)
    {
        stand.DressLikeUnit(Model).DetailLevels = LODItem.Model;
        Troupe.worldTransform = Weapon.Transform;
    }
}
