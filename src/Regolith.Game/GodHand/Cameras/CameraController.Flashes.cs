namespace Regolith.Game.GodHand.Cameras;

// Where the first-person view shows a shot's flash.
public sealed partial class CameraController
{
    /// <summary>
    /// Where the first-person view shows the mouths of a kind's muzzles, from the eye, in the order of its muzzles;
    /// none for a kind that sees no weapon of its own.
    /// </summary>
    public Func<UnitName, Vector3[]?> muzzlesInView = _ => null;

    /// <summary>Where a kind's eye sits on it, for a unit that opens its eye only when the player first looks through it.</summary>
    public Func<UnitName, Vector3> eyesOf = _ => Vector3.Up;

    /// <summary>
    /// Where a flash from <paramref name="muzzle"/> shows. The steered unit's own weapon is drawn before its eye,
    /// higher than the muzzle on its body that the shot leaves from, so the flash goes to the mouth of the barrel the
    /// player sees.
    /// </summary>
    public Vector3 FlashPlace(BasicWeapon weapon, Transform muzzle)
    {
        if (
            cameraState != CameraState.unitView
            || weapon.weaponOwner is not { } owner
            || owner != world.systemConfig.controlledUnit
            || muzzlesInView(owner.unitName) is not { } mouths
        )
            return muzzle.Position;

        var index = MuzzleIndex(weapon, muzzle);
        return index >= 0 && index < mouths.Length ? owner.unitCam.ToWorld(mouths[index]) : muzzle.Position;
    }

    // A loop rather than a search with a lambda: this runs for every shot in a war, and a lambda's capture of the
    // muzzle would be allocated on entry, before the unsteered shot leaves.
    private static int MuzzleIndex(BasicWeapon weapon, Transform muzzle)
    {
        for (var index = 0; index < weapon.muzzlePlaces.Length; index++)
        {
            if (weapon.muzzlePlaces[index].Transform == muzzle)
                return index;
        }
        return -1;
    }
}
