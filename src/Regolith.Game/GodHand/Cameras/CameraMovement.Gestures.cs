namespace Regolith.Game.GodHand.Cameras;

public sealed partial class CameraMovement
{
    private const float smoot = 0.04f;
    private const float mobileMoveSpeed = 7;
    private const float editorMoveSpeed = 7;
    private const float mobileRotSpeed = 2.4f;
    private const float editorRotSpeed = 4;
    private const float mobileZoomSpeed = 1.3f;
    private const float editorZoomSpeed = 4;
    private const float minMovement = 0;
    private const float maxMovementY = 1000;
    private const float MouseTurnPerPixel = 2;
    private const float ReferenceHeight = 1080;
    private const float ReferenceFrameRate = 60;

    public bool mobileMovement = true;
    public bool zoom;
    public bool rotate;
    public Layer terrainLayer = Layer.Ground;

    // How far the rig can be dragged, along the world's x and z.
    internal float minXpos;
    internal float maxXpos;
    internal float minYpos;
    internal float maxYpos;

    // The point of the ground that was grabbed.
    private Vector3? oldRayPos;

    /// <summary>How far the grabbed ground lags behind the pointer. A press that moves the map is no tap.</summary>
    public Vector3 deltaRayPosition { get; private set; }

    /// <summary>Makes a finger's movement count the same on every screen.</summary>
    private static float Normalised(float pixels) => pixels / Screen.Height * ReferenceHeight;

    private void ReadGestures()
    {
        var touches = Input.Touches;
        if (touches.Count == 0)
            ReadMouse();
        else if (mobileMovement && touches.Count == 1)
            Drag(touches[0].Position, mobileMoveSpeed);
        else if (mobileMovement)
            ReadTwoFingers(touches[0], touches[1]);
    }

    private void ReadMouse()
    {
        if (Input.IsHeld(PointerButton.Left))
            Drag(Input.PointerPosition, editorMoveSpeed);
        if (zoom && Input.Wheel != 0 && !world.uiChecker.IsPointerOverUIObject())
            ZoomBy(Input.Wheel * editorZoomSpeed);
        if (rotate && Input.IsHeld(PointerButton.Right) && !Input.WasPressed(PointerButton.Right))
            rotor.Rotate(0, Input.PointerDelta.X * MouseTurnPerPixel * smoot * editorRotSpeed, 0);
    }

    private void ReadTwoFingers(Touch first, Touch second)
    {
        oldRayPos = null;
        if (zoom && !world.uiChecker.IsPointerOverUIObject())
            Pinch(first, second);
        if (rotate && first.Position.X < second.Position.X)
            Twist(left: first.Delta.Y, right: second.Delta.Y);
        else if (rotate && first.Position.X > second.Position.X)
            Twist(left: second.Delta.Y, right: first.Delta.Y);
    }

    /// <summary>Draws the grabbed point toward the pointer. A drag under way goes on over the interface.</summary>
    private void Drag(Vector2 pointer, float speed)
    {
        if (world.uiChecker.fingerDown || (oldRayPos is null && world.uiChecker.IsPointerOverUIObject()))
            return;
        if (!Raycaster.Cast(cam.ScreenPointToRay(pointer), float.PositiveInfinity, terrainLayer, out var hit))
            return;

        oldRayPos ??= hit.Point;
        deltaRayPosition = (hit.Point - oldRayPos.Value).WithY(0);

        // The share is meant for one frame of sixty; a longer frame catches up as far as that many would have.
        var share = 1 - MathF.Pow(1 - smoot * speed, Time.UnscaledDelta * ReferenceFrameRate);
        MoveRigTo(Transform.Position - deltaRayPosition * share);
    }

    /// <summary>Puts the rig down on the ground, within the map.</summary>
    private void MoveRigTo(Vector3 place) =>
        Transform.Position = new Vector3(
            Math.Clamp(place.X, minXpos, maxXpos),
            0,
            Math.Clamp(place.Z, minYpos, maxYpos)
        );

    private void ResetCameraDrag() => (oldRayPos, deltaRayPosition) = (null, Vector3.Zero);

    private void Pinch(Touch first, Touch second)
    {
        var gap = first.Position - second.Position;
        var spread = gap.Length() - (gap - first.Delta + second.Delta).Length();
        var isSteady = MathF.Abs(first.Delta.Y) < maxMovementY || MathF.Abs(second.Delta.Y) < maxMovementY;
        if (MathF.Abs(spread) > minMovement && isSteady)
            ZoomBy(Normalised(spread) * smoot * mobileZoomSpeed);
    }

    /// <summary>Turns the rig when one finger goes up and the other down.</summary>
    private void Twist(float left, float right)
    {
        if (left * right <= 0)
            rotor.Rotate(0, Normalised(right - left) * smoot * mobileRotSpeed, 0);
    }
}
