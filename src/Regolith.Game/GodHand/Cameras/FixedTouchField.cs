namespace Regolith.Game.GodHand.Cameras;

/// <summary>The area that turns the first-person view: a finger drags over it, or the captured mouse moves.</summary>
public sealed class FixedTouchField : Component, IPointerHandler
{
    private Vector2 PointerOld;
    private Vector2 dragged;
    private int? PointerId;

    /// <summary>How far the pointer moved since the last frame, in pixels.</summary>
    public Vector2 TouchDist => Runtime.Current.Platform.PointerCaptured ? dragged + Input.PointerDelta : dragged;

    public bool Pressed => PointerId is not null;

    protected override Cadence Cadence => Cadence.Picture;

    public void OnPointerDown(PointerEvent pointer) => (PointerId, PointerOld) = (pointer.Id, pointer.Position);

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (pointer.Id != PointerId)
            return;

        dragged += pointer.Position - PointerOld;
        PointerOld = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id == PointerId)
            PointerId = null;
    }

    protected override void OnAfterFrame() => dragged = Vector2.Zero;

    protected override void OnDisable() => (PointerId, dragged) = (null, Vector2.Zero);
}
