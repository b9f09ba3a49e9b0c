/*
 * Keeps the camera's mode and drives the first-person view frame by frame. Taking a unit over or
 * leaving it sets one of the two moving states, and EndCameraMoveAction turns that into the
 * matching resting state. OnFrame reads the input, then aims, moves the unit, refreshes its
 * controls and cools the jump down, with the unit taken from systemConfig.
 */
namespace Regolith.Game.GodHand.Cameras;

/// <summary>Whose eyes the player looks through, or to whose the camera is flying.</summary>
public enum CameraState
{
    globalView = 0,
    moveToGlobalView = 1,
    unitView = 2,
    MoveToUnitView = 3,
}

/// <summary>The tilt that the god's view is easing toward.</summary>
public enum CameraGlobalViewState
{
    stopMoveView = 0,
    moveToClose = 1,
    moveToMiniMap = 2,
    moveToMiddle = 3,
}

/// <summary>Owns the camera's mode, and steers the unit through whose eyes the player looks.</summary>
public sealed partial class CameraController : WorldComponent
{
    public CameraState cameraState { get; private set; }

    /// <summary>
    /// Only recorded here; the four setters below change the value and move nothing themselves.
    /// </summary>
    public CameraGlobalViewState cameraGlobalViewState { get; private set; }

    protected override Cadence Cadence => Cadence.Picture;

    protected override void OnFirstFrame()
    {
        SetStartCameraSettings();
        HideControls();
    }

    protected override void OnFrame()
    {
        // Runs before the pause check, so that a pause frees the pointer and a mouse button let go
        // meanwhile still stops the weapon.
        ReadMouseAndKeys();
        if (world.gameConfig.pause)
            return;

        if (world.systemConfig.controlledUnit is { } unit)
        {
            if (cameraState == CameraState.unitView)
            {
                // Aiming comes before moving because it turns the body, whose forward and right
                // are the axes of the steps.
                LookAndAim(unit);
                Move(unit);
            }
            // Also runs during the flight in, when the unit is already recorded but can't be
            // steered yet.
            UpdateControls(unit);
        }
        CoolDownJump();
    }

    /// <summary>Ends the flight into a unit, or out of it.</summary>
    public void EndCameraMoveAction() =>
        cameraState = cameraState switch
        {
            CameraState.moveToGlobalView => CameraState.globalView,
            CameraState.MoveToUnitView => CameraState.unitView,
            _ => cameraState,
        };

    public void SetMoveToCloseGlobalViewState() => cameraGlobalViewState = CameraGlobalViewState.moveToClose;

    public void SetMoveToMiddleGlobalViewState() => cameraGlobalViewState = CameraGlobalViewState.moveToMiddle;

    public void SetMoveToMinimapGlobalViewState() => cameraGlobalViewState = CameraGlobalViewState.moveToMiniMap;

    public void SetStopMoveStateGlobalViewState() => cameraGlobalViewState = CameraGlobalViewState.stopMoveView;

    private static void SetStartCameraSettings()
    {
        var (rig, size) = (world.cameraMovement, world.mapController.mapSize);
        (rig.minXpos, rig.maxXpos, rig.minYpos, rig.maxYpos) = (0, size, 0, size);
        // A saved place is pulled into the map: with a size of 100, (120, 5, -3) becomes (100, 5,
        // 0). Without a save to load, the rig starts in the middle, at (50, 0, 50).
        rig.Transform.Position =
            world.gameConfig.gameConfigData.loadFromSaveNow && world.loadController.loadedGameSlotData is { } save
                ? Vector3.Clamp(save.cameraPos, Vector3.Zero, new Vector3(size))
                : new Vector3(size / 2, 0, size / 2);
    }
}
