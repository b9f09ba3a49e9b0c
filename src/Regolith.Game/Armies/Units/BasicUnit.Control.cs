namespace Regolith.Game.Armies.Units;

// The unit's side of direct control; the camera controller does the steering.
public abstract partial class BasicUnit
{
    /// <summary>The unit's eye. One that was born without it opens it where its kind has it when first asked.</summary>
    public Transform unitCam
    {
        get => field ??= Owner.AddChild("Eye", world.cameraController.eyesOf(unitName)).Transform;
        set;
    }

    public Transform weaponRoot = null!;

    /// <summary>Where a hand weapon is carried, unseen, in the first-person view, from the eye. The player sees it in
    /// the unit's hands instead.</summary>
    private static readonly Vector3 HeldInView = new(.42f, -.48f, .78f);

    /// <summary>
    /// Holds the weapon in view under direct control, and follows the camera's pitch. A built-in gun pitches on its
    /// own root; one in the hand moves up to the eye, on a holder made when the player first takes the unit over.
    /// </summary>
    public Transform weaponCamRoot =>
        field ??= HoldsHandWeapon ? unitCam.Owner.AddChild("Weapon in view", HeldInView).Transform : weaponRoot;
    public bool underControl;

    /// <summary>The player is walking the unit.</summary>
    public bool moveing;

    /// <summary>
    /// How the weapon sat on its root; none outside the first-person view. An object of its own rather than a pose in
    /// every unit, as the player steers one unit of thousands.
    /// </summary>
    private WeaponMount? weaponMount;

    /// <summary>A hand weapon is animated apart from the body, and shown with it.</summary>
    private bool HoldsHandWeapon => troupe?.carried is not null;

    /// <summary>Creatures and soldiers would block their own view; a machine is seen from above its hull.</summary>
    private bool HidesUnderControl => unitType == UnitType.unit || race == Race.neutral;

    /// <summary>Switches to the first-person look, once the camera has arrived.</summary>
    public void EnableUnitControl()
    {
        if (weaponMount is not null)
            return;

        LowerBarrel();
        var weapon = unitWeapon.Transform;
        weaponMount = new(weapon.LocalPosition, weapon.LocalRotation);
        unitWeapon.GetMuzzle()?.Transform.LocalRotation = Quaternion.Identity;
        if (HidesUnderControl)
        {
            weapon.SetParent(weaponCamRoot);
            (weapon.LocalPosition, weapon.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            troupe?.Enabled = false;
        }
        ShowWeaponAnimated(false);

        // The camera shows the unit its own hands and weapon, posed as the unit holds them.
        if (HidesUnderControl)
            unitWeapon.basicRenderer?.Enabled = false;
    }

    /// <summary>Puts back all that direct control changed.</summary>
    public void DisableUnitControl()
    {
        unitCam.LocalRotation = Quaternion.Identity;
        weaponCamRoot.LocalRotation = Quaternion.Identity;
        world.cameraController.cameraAngleX = 0;
        if (weaponMount is not { } mount)
            return;

        weaponMount = null;
        var weapon = unitWeapon.Transform;
        weapon.SetParent(weaponRoot);
        (weapon.LocalPosition, weapon.LocalRotation) = (mount.Position, mount.Rotation);
        troupe?.Enabled = true;
        ShowWeaponAnimated(true);
    }

    /// <summary>A hand weapon is drawn as part of its owner's clip, or else as a plain object of its own.</summary>
    private void ShowWeaponAnimated(bool animated)
    {
        if (troupe is not { carried: not null } body)
            return;

        body.ShowsCarried = animated;
        unitWeapon.basicRenderer?.Enabled = !animated;
    }

    private sealed record WeaponMount(Vector3 Position, Quaternion Rotation);
}
