namespace Regolith.Game.GodHand.Finger;

/// <summary>Turns the pointer into taps on the map, and remembers where the last one landed.</summary>
public sealed partial class GodFingerInput(GodFinger godFinger)
{
    public const float RayLength = 5000;

    /// <summary>A press shorter than this is a tap; a longer one is a hold.</summary>
    public const float clickSec = 0.25f;

    private const float CameraSlack = 0.1f;
    private const float CameraSettleTime = 0.5f;

    private double clickStart;
    private bool pressedOnMap;
    private bool resettingWasMovedCameraStarted;

    public RaycastHit hit { get; private set; }

    public int xX => (int)hit.Point.X;

    public int zZ => (int)hit.Point.Z;

    /// <summary>Real seconds since the last press on the map began.</summary>
    public float clickTime => (float)(Time.RealNow - clickStart);

    /// <summary>The camera was dragged during this press, which holds back a stream of units.</summary>
    public bool wasMovedCamera { get; private set; }

    private static World world => World.instance;

    private static bool WasPressed => Input.WasPressed(PointerButton.Left);

    private static bool IsHeld => Input.IsHeld(PointerButton.Left);

    private static bool IsOverInterface => world.uiChecker.IsPointerOverUIObject();

    public void Update()
    {
        if (godFinger.fingerState == FingerState.paint)
            PaintTouch();
        else
            FingerOneTouch();
    }

    private void FingerOneTouch()
    {
        world.previewController.previewDragging.DragObjectUpdate();

        if (Finger_HandleMouseButtonInput() && Finger_HandleCameraMovement() && Finger_HandleClickTiming() && Aim())
            godFinger.HandleFingerState();
    }

    private bool Finger_HandleMouseButtonInput()
    {
        if (WasPressed)
        {
            pressedOnMap = !IsOverInterface;
            clickStart = Time.RealNow;
        }

        if (!Input.WasReleased(PointerButton.Left))
            return godFinger.IsMultiSpawning && pressedOnMap && IsHeld && !IsOverInterface;

        var tapped = pressedOnMap && !godFinger.IsMultiSpawning && !IsOverInterface;
        pressedOnMap = false;
        wasMovedCamera = false;
        world.previewController.previewDragging.buttonPressed = false;
        godFinger.HideSpawnMarker();
        return tapped;
    }

    private bool Finger_HandleCameraMovement()
    {
        if (world.cameraMovement.deltaRayPosition.Length() > CameraSlack)
        {
            wasMovedCamera = true;
            return false;
        }

        if (wasMovedCamera && !resettingWasMovedCameraStarted)
            godFinger.StartRoutine(ResetWasMovedCamera());

        return true;
    }

    private bool Finger_HandleClickTiming() =>
        godFinger.IsMultiSpawning || Input.PressDuration(PointerButton.Left) < clickSec;

    private static bool HandleMousePosition() =>
        Input.PointerPosition is { X: >= 0, Y: >= 0 } point && point.X < Screen.Width && point.Y < Screen.Height;

    /// <summary>Finds what lies under the pointer. A ray into the sky finds nothing, and the last hit stands.</summary>
    private bool Aim()
    {
        if (!HandleMousePosition())
            return false;

        var ray = Camera.Main!.ScreenPointToRay(Input.PointerPosition);
        if (!Raycaster.Cast(ray, RayLength, out var found))
            return false;

        hit = found;
        return true;
    }

    private IEnumerable<Wait> ResetWasMovedCamera()
    {
        resettingWasMovedCameraStarted = true;
        yield return Wait.RealSeconds(CameraSettleTime);
        wasMovedCamera = false;
        resettingWasMovedCameraStarted = false;
    }
}
