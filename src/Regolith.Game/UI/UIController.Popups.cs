/*
 * Creates the popups and keeps them in place. A popup for a world point goes into a list, and
 * PlacePopupTexts, run after each frame, projects its point onto the screen and sizes it by
 * distance. A first-view popup stays out of that list: it gets its scale once and is held in a
 * field so that ClearFirstViewPopup can destroy it.
 */
using System.Globalization;

namespace Regolith.Game.UI;

// The resource texts that rise from a point of the world and fade.
public sealed partial class UIController
{
    private const float PopupInterval = 0.5f;
    /// <summary>
    /// The scale at distance 1 with a canvas factor of 1.
    /// </summary>
    private const float PopupScale = 0.5f;
    private const float FirstViewPopupScale = 0.05f;

    public ITemplate<PopupText> popupTextPrefab = null!;

    private readonly List<(PopupText Text, Vector3 Point)> popupTexts = [];
    private PopupText? firstViewPopup;

    public void SpawnPopupText(
        Vector3 spawnPos,
        ResItemType resItemType,
        int count,
        bool increase,
        bool notEnough,
        bool spawnFromFirstView
    )
    {
        var popup = popupTextPrefab.Instantiate(gameCanvas.Transform);
        // A shortage replaces the amount altogether; otherwise a count of 5 reads "+5" or "-5", so
        // count is expected without a sign of its own.
        var message = notEnough
            ? LocalizedTextManager.GetText("notEnough")
            : string.Create(CultureInfo.InvariantCulture, $"{(increase ? '+' : '-')}{count}");
        popup.Play(message, increase, GetResourceIcon(resItemType));
        if (spawnFromFirstView)
        {
            popup.Transform.LocalScale = new(FirstViewPopupScale * canvas.ScaleFactor);
            firstViewPopup = popup;
            return;
        }

        popup.Box.AnchorMin = popup.Box.AnchorMax = Anchor.BottomLeft;
        // Zero size hides the popup until PlacePopupTexts has given it a position.
        popup.Transform.LocalScale = Vector3.Zero;
        popupTexts.Add((popup, spawnPos));
    }

    public void ClearFirstViewPopup() => firstViewPopup.OrNull()?.Owner.Destroy();

    /// <summary>One text for each resource of a price, one after another. The caller runs the routine.</summary>
    public IEnumerable<Wait> ShowAllTextsCoroutine(
        Vector3 spawnPos,
        Dictionary<ResItemType, ObjectPrice> resDict,
        bool increase,
        bool notEnough
    ) =>
        ShowAllTextsCoroutine(
            spawnPos,
            resDict.ToDictionary(part => part.Key, part => part.Value.price),
            increase,
            notEnough
        );

    public IEnumerable<Wait> ShowAllTextsCoroutine(
        Vector3 spawnPos,
        Dictionary<ResItemType, int> resDict,
        bool increase,
        bool notEnough
    )
    {
        // The copy lets the price change while the routine waits between texts. Amounts of zero or
        // less are skipped and cost no wait.
        foreach (var (resource, amount) in resDict.Where(part => part.Value > 0).ToArray())
        {
            SpawnPopupText(spawnPos, resource, amount, increase, notEnough, spawnFromFirstView: false);
            yield return Wait.Seconds(PopupInterval);
        }
    }

    private void PlacePopupTexts()
    {
        // Popups can be destroyed elsewhere, so dead ones must go before their transforms are
        // touched below.
        popupTexts.RemoveAll(static popup => popup.Text.IsDestroyed);
        if (popupTexts.Count == 0 || Camera.Main is not { } camera)
            return;

        var view = camera.View;
        foreach (var (text, point) in popupTexts)
        {
            var onScreen = view.WorldToScreenPoint(point);
            // At distance 10 with a canvas factor of 2 this gives 0.5 * 2 / 10 = 0.1.
            var scale = PopupScale * canvas.ScaleFactor / Vector3.Distance(view.Position, point);
            text.Transform.LocalPosition = onScreen with { Z = 0 };
            // A point behind the camera still projects to some pixel, so its text is shrunk to
            // nothing.
            text.Transform.LocalScale = new(onScreen.Z > 0 ? scale : 0);
        }
    }
}
