/*
 * Shows figures that other code pushes in through the three update methods; nothing here polls the
 * world. Stock and cost arrive separately, so each resource's row stores the last value of both,
 * and either update compares them again to colour the cost. Rows are indexed on creation, and on
 * the first frame both sections are hidden unless the game is survival.
 */
using System.Globalization;

namespace Regolith.Game.UI.Hud;

/// <summary>In survival, the stock of each resource, the cost of the placement under way and the time survived.</summary>
public sealed class UICountersPanel : UIPanel
{
    public required SceneObject timePassedObj;
    public required Text timePassedText;
    public required SceneObject resCountersObj;
    public required List<ResCountersSettings> resCountersList;

    public readonly Dictionary<ResItemType, ResCountersSettings> resCountersDict = [];

    /// <summary>
    /// No time passed gives -1, so the first update writes the text; later ones within the same
    /// second are skipped.
    /// </summary>
    private int shownSeconds = -1;

    public void ResourceCounterUpdate(ResItemType resItemType, int count, int max_count)
    {
        // A resource without a row is ignored, so callers may report any type.
        if (!resCountersDict.TryGetValue(resItemType, out var counter))
            return;

        counter.counterText.Value = string.Create(CultureInfo.InvariantCulture, $"{count}/{max_count}");
        counter.counterValue = count;
        CheckResDelta(counter);
    }

    public void ResourceDeltaUpdate(ResItemType resItemType, int delta)
    {
        if (!resCountersDict.TryGetValue(resItemType, out var counter))
            return;

        counter.deltaText.Value = string.Create(CultureInfo.InvariantCulture, $"-{delta}");
        // A cost of zero hides the text, which would otherwise read "-0".
        counter.deltaText.Shown = delta != 0;
        counter.deltaValue = delta;
        CheckResDelta(counter);
    }

    public void TimePassedUpdate(float secondsPassed)
    {
        var seconds = TimeText.WholeSeconds(secondsPassed);
        if (seconds != shownSeconds)
            timePassedText.Value = TimeText.Clock(shownSeconds = seconds);
    }

    protected override void OnCreate()
    {
        resCountersList.AddToDict(resCountersDict, counter => counter.resItemType);
        world.uiController.OnResolutionOrOrientationChanged.AddListener(ApplySafeArea);
    }

    protected override void OnFirstFrame()
    {
        timePassedObj.SetActive(world.systemConfig.IsSurvival);
        resCountersObj.SetActive(world.systemConfig.IsSurvival);
    }

    /// <summary>
    /// A stock equal to the cost is enough: 50 against 50 stays white, 49 turns red.
    /// </summary>
    private static void CheckResDelta(ResCountersSettings counter) =>
        counter.deltaText.Color = counter.counterValue >= counter.deltaValue ? Color.White : new Color(1, 0, 0);

    /// <summary>
    /// Dividing by the scale factor turns screen pixels into canvas units, and Y is negated. A
    /// corner at (80, 40) with a scale of 2 gives (40, -20).
    /// </summary>
    private void ApplySafeArea() =>
        Owner
            .Get<UiRect>()
            ?.Position = Screen.SafeArea.Min * new Vector2(1, -1) / world.uiController.canvas.ScaleFactor;

    /// <summary>The widgets of one resource, and the figures that they last showed.</summary>
    public sealed class ResCountersSettings
    {
        public required ResItemType resItemType;
        public required Text counterText;
        public required Text deltaText;
        public int counterValue;
        public int deltaValue;
    }
}
