using System.Globalization;

namespace Regolith.Game.GodHand.Debugging;

/// <summary>Shows how many pictures were drawn in a second, averaged over the last half.</summary>
public sealed class FpsCounter : Component
{
    private const float Period = 0.5f;

    public Text text = null!;

    private float elapsed;
    private int pictures;

    protected override Cadence Cadence => Cadence.Picture;

    protected override void OnFrame()
    {
        pictures++;
        elapsed += Time.UnscaledDelta;
        if (elapsed < Period)
            return;

        text.Value = string.Create(CultureInfo.InvariantCulture, $"{pictures / elapsed:F0} FPS");
        (elapsed, pictures) = (0, 0);
    }
}
