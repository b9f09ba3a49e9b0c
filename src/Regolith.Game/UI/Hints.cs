namespace Regolith.Game.UI;

/// <summary>Names a picture or a wordless button for a mouse that rests on it.</summary>
public sealed class Hint(string key) : Widget
{
    public string Text => LocalizedTextManager.GetText(key);

    /// <summary>
    /// A line that the bubble takes, over what it names, instead of the room just above it: the palette's tiles are
    /// named where the armed tool's name shows, above the tool's panel rather than over it.
    /// </summary>
    public UiRect? Line { get; init; }
}

/// <summary>
/// Shows the hint under the mouse, above what it names (or in the line that the hint gives), or below it at the top
/// of the screen.
/// </summary>
public sealed class HintBubble : WorldComponent
{
    private const float RestSeconds = 0.35f;
    private const float Gap = 5;

    private Hint? pointed;
    private Hint? dismissed;
    private float rested;

    /// <summary>Anchored by the middle of its lower edge at the bottom left of a scaled canvas.</summary>
    public required UiRect Bubble { get; init; }

    public required Text Label { get; init; }

    public bool IsShowing => Bubble.Owner.ActiveSelf;

    protected override Cadence Cadence => Cadence.Picture;

    protected override void OnAfterFrame()
    {
        var hint = HintUnderMouse();

        // Once one hint shows, those of its neighbours follow without a wait.
        if (hint is null || (hint != pointed && rested < RestSeconds))
            rested = 0;
        pointed = hint;
        rested += Time.UnscaledDelta;
        Bubble.Owner.SetActive(hint is not null && rested >= RestSeconds);
        if (Bubble.Owner.ActiveSelf)
            Show(hint!);
    }

    private Hint? HintUnderMouse()
    {
        if (Runtime.Current.Platform.PointerCaptured)
            return null;

        // What has been clicked, or tapped, needs no hint until the pointer has left it.
        var hint = Scene.System<WidgetSystem>().HitTest(Input.PointerPosition)?.Owner.GetInParents<Hint>();
        dismissed = hint == dismissed || Input.IsHeld(PointerButton.Left) ? hint : null;
        return hint == dismissed ? null : hint;
    }

    private void Show(Hint hint)
    {
        Label.Value = hint.Text;
        var scale = world.uiController.canvas.ScaleFactor;
        var (target, size, screen) = (hint.Box.ScreenRect, Bubble.ScreenRect.Size / scale, Screen.Size / scale);
        var margin = size.X / 2 + Gap;
        Bubble.Transform.LocalPosition = new Vector3(
            MathF.Max(margin, MathF.Min(target.Center.X / scale, screen.X - margin)),
            Bottom(hint, target, size.Y, screen.Y, scale),
            0
        );
    }

    private static float Bottom(Hint hint, Rect target, float height, float screenHeight, float scale)
    {
        if (hint.Line is { } line)
            return line.ScreenRect.Center.Y / scale - height / 2;
        var above = target.YMax / scale + Gap;
        return above + height <= screenHeight ? above : target.Y / scale - Gap - height;
    }
}
