/*
 * Play fills in the widget and starts a fade and a rise of equal length; the end of the rise
 * destroys the owner, so one object serves one message.
 */
namespace Regolith.Game.UI.Hud;

/// <summary>A gain or loss of one resource, which rises, fades and removes itself.</summary>
public sealed class PopupText : Widget
{
    private const float Seconds = 2;
    private const float Rise = 800;

    public required CanvasGroup body;
    public required Text text;
    public required Image icon;

    public void Play(string message, bool gain, Sprite? picture)
    {
        text.Value = message;
        text.Color = gain ? new Color(0, 1, 0) : new Color(1, 0, 0);
        icon.Sprite = picture;
        icon.Shown = picture is not null;
        body.TweenAlpha(0, Seconds);
        // The target is a place in the parent's space, (0, 800, 0), not a distance from where the
        // popup starts.
        body.Transform.TweenLocalPosition(Vector3.Up * Rise, Seconds).OnComplete(Owner.Destroy);
    }
}
