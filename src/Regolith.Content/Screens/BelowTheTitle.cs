namespace Regolith.Content.Screens;

/// <summary>
/// Lowers the messages beneath the game's name while the main menu shows it, so that a tip never covers the logo, and
/// lifts them back to the top of the screen over the other windows, which hide the name.
/// </summary>
internal sealed class BelowTheTitle : Component
{
    /// <summary>How quickly the rail closes on its place, per second.</summary>
    private const float Glide = 12;

    public required UIDashboardMain Menu { get; init; }

    public required UiRect Rail { get; init; }

    public required float Depth { get; init; }

    protected override Cadence Cadence => Cadence.Picture;

    protected override void OnFrame()
    {
        var goal = Menu.ifShowed ? -Depth : 0;
        var share = 1 - MathF.Exp(-Glide * Time.UnscaledDelta);
        Rail.Position = new Vector2(0, Scalar.Lerp(Rail.Position.Y, goal, share));
    }
}
