namespace Regolith.Game.UI;

/// <summary>Tells the god hand and the camera whether a press belongs to the interface.</summary>
public sealed class UI : Component
{
    /// <summary>Whether the press that is being held began on the interface.</summary>
    public bool fingerDown { get; private set; }

    protected override Cadence Cadence => Cadence.Picture;

    public bool IsPointerOverUIObject()
    {
        if (!Config.isMobile)
            return IsOverInterface(Input.PointerPosition);
        return Input.Touches.Count > 0 && IsOverInterface(Input.Touches[0].Position);
    }

    protected override void OnFrame() =>
        fingerDown = Input.WasPressed(PointerButton.Left)
            ? IsPointerOverUIObject()
            : fingerDown && Input.IsHeld(PointerButton.Left);

    private bool IsOverInterface(Vector2 pixel) => Scene.System<WidgetSystem>().HitTest(pixel) is not null;
}
