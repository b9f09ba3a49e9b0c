namespace Regolith.Game.GodHand.Cameras;

/// <summary>
/// Moves the camera rig, on whose root it sits: the root slides over the map, the rotor turns, the tilter pitches and
/// the camera backs away along its own z. It goes by real time, so the camera stays alive in pause.
/// </summary>
public sealed partial class CameraMovement : WorldComponent
{
    public const float MiddleTilt = 60;

    private const float CloseTilt = 30;
    private const float MiniMapTilt = 90;
    private const float QuarterTurn = 90;
    private const float QuarterTurnSeconds = 0.5f;
    private const float SlowEase = 4;
    private const float QuickEase = 6;

    /// <summary>Where the camera stands on the tilter at the start, and after a unit has been given back.</summary>
    public static readonly Vector3 nullCameraPos = new(0, 0, -40);

    public Camera cam = null!;
    public Transform rotor = null!;
    public Transform tilter = null!;

    private bool onRotate;

    protected override Cadence Cadence => Cadence.Picture;

    protected override void OnFirstFrame()
    {
        SetCameraBackColor();
        MiniMapSwitch(cam.Transform.LocalPosition.Z);
    }

    protected override void OnAfterFrame()
    {
        var unit = world.systemConfig.controlledUnit;
        switch (world.cameraController.cameraState)
        {
            case CameraState.globalView:
                MoveOverMap();
                break;
            case CameraState.moveToGlobalView:
                FlyOut();
                break;
            case CameraState.MoveToUnitView when unit is not null:
                FlyInto(unit);
                break;
            case CameraState.unitView when unit is not null:
                RideWith(unit);
                break;
        }

        // By now the god finger has judged whether the press was a tap.
        if (!Input.IsHeld(PointerButton.Left) && Input.Touches is [] or [{ Phase: TouchPhase.Ended }])
            ResetCameraDrag();
    }

    public void RotateLeft() => TurnByQuarter(QuarterTurn);

    public void RotateRight() => TurnByQuarter(-QuarterTurn);

    private static Vector3 Ease(Vector3 from, Vector3 to, float rate) =>
        Vector3.LerpClamped(from, to, rate * Time.UnscaledDelta);

    private static void EaseRotation(Transform part, Quaternion to, float rate) =>
        part.LocalRotation = Quaternion.Lerp(part.LocalRotation, to, Scalar.Clamp01(rate * Time.UnscaledDelta));

    private void SetCameraBackColor() => cam.BackgroundColor = new Color32(205, 250, 251);

    private void TurnByQuarter(float degrees)
    {
        if (onRotate)
            return;

        onRotate = true;
        var heading = MathF.Round(rotor.LocalEulerAngles.Y + degrees);
        rotor.TweenRotation(Quaternion.Euler(0, heading, 0), QuarterTurnSeconds).OnComplete(() => onRotate = false);
    }

    private void MoveOverMap()
    {
        if (world.godFinger.fingerState != FingerState.paint)
            ReadGestures();
        PanByKeys();
        EaseTilt();
        if (!onRotate && !Input.IsHeld(PointerButton.Right))
            SnapHeading();
        var isMovedByHand = Input.IsHeld(PointerButton.Left) || IsPannedByKeys;
        if (world.systemConfig.observedObject is BasicObject observed && !isMovedByHand)
            Transform.Position = Ease(Transform.Position, observed.Transform.Position, SlowEase);
    }

    private void EaseTilt()
    {
        const float closeEnough = 0.01f;
        var controller = world.cameraController;
        if (controller.cameraGlobalViewState == CameraGlobalViewState.stopMoveView)
            return;

        var tilt = controller.cameraGlobalViewState switch
        {
            CameraGlobalViewState.moveToClose => CloseTilt,
            CameraGlobalViewState.moveToMiniMap => MiniMapTilt,
            _ => MiddleTilt,
        };
        var target = Quaternion.Euler(tilt, 0, 0);
        EaseRotation(tilter, target, SlowEase);
        if (Quaternion.Angle(tilter.LocalRotation, target) <= closeEnough)
            controller.SetStopMoveStateGlobalViewState();
    }

    private void SnapHeading()
    {
        var nearestQuarter = MathF.Round(rotor.LocalEulerAngles.Y / QuarterTurn) * QuarterTurn;
        EaseRotation(rotor, Quaternion.Euler(0, nearestQuarter, 0), QuickEase);
    }

    private void FlyOut()
    {
        const float arrival = 0.1f;
        var match = world.systemConfig;
        cam.Transform.LocalPosition = Ease(cam.Transform.LocalPosition, nullCameraPos, SlowEase);
        Transform.Position = Ease(Transform.Position, match.lastCameraPos, SlowEase);
        EaseRotation(rotor, Quaternion.Identity, QuickEase);
        EaseRotation(tilter, Quaternion.Euler(MiddleTilt, 0, 0), QuickEase);
        MiniMapSwitch(cam.Transform.LocalPosition.Z);

        // The root may have next to no way to go, and the flight must not end with the camera still in the unit's head.
        var hasBackedAway = Vector3.Distance(cam.Transform.LocalPosition, nullCameraPos) < editorZoomSpeed;
        if (hasBackedAway && Vector3.Distance(Transform.Position, match.lastCameraPos) < arrival)
            world.cameraController.EndCameraMoveAction();
    }

    private void FlyInto(BasicUnit unit)
    {
        const float arrival = 0.01f;
        FoldRig();
        Transform.Position = Ease(Transform.Position, unit.unitCam.Position, SlowEase);
        EaseRotation(rotor, unit.unitCam.Rotation, QuickEase);
        if (Vector3.Distance(Transform.Position, unit.unitCam.Position) >= arrival)
            return;

        world.cameraController.EndCameraMoveAction();
        unit.EnableUnitControl();
    }

    private void RideWith(BasicUnit unit)
    {
        // The root can arrive while the camera is still a step behind the eyes.
        FoldRig();
        Transform.Position = unit.unitCam.Position;
        rotor.LocalRotation = unit.unitCam.Rotation;

        // The god's view will come back to where the unit stands by then.
        var match = world.systemConfig;
        match.lastCameraPos = unit.Transform.Position.WithY(match.lastCameraPos.Y);
    }

    /// <summary>Brings the camera in to the rig's root, looking the way the rotor does.</summary>
    private void FoldRig()
    {
        cam.Transform.LocalPosition = Ease(cam.Transform.LocalPosition, Vector3.Zero, SlowEase);
        EaseRotation(tilter, Quaternion.Identity, QuickEase);
    }
}
