namespace Regolith.Game.UI;

/// <summary>Tells the god hand and the camera whether a press belongs to the interface.</summary>
public sealed class UI : Component
{
    public bool IsPointerOverUIObject()
    {
        if (!Config.isMobile)
            return IsOverInterface(Input.PointerPosition);
        return Input.Touches.Count > 0 && IsOverInterface(Input.Touches[0].Position);
    }

    private bool IsOverInterface(Vector2 pixel) => Scene.System<WidgetSystem>().HitTest(pixel) is not null;
}
