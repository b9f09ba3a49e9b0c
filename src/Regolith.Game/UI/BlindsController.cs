using System.Globalization;

namespace Regolith.Game.UI;

/// <summary>The widgets of the loading curtain.</summary>
public sealed class UIBlinds : Component
{
    public required Slider loadingSlider;
    public required Text loadingText;
}

/// <summary>Draws the curtain over scene changes, and shows on it the numbered steps of generating or loading a world.</summary>
public sealed class BlindsController : WorldComponent
{
    private const float SlideSeconds = 0.5f;
    private const float OpeningFillSeconds = 2;

    public required UIBlinds ui_blinds;

    private int currentLoadingStep;
    private Tween? slide;

    public SceneObject blind => ui_blinds.Owner;

    private Slider Progress => ui_blinds.loadingSlider;

    public void CloseBlinds(Action EndAction)
    {
        InitLoadingBegin();
        blind.SetActive(true);
        SlideTo(0, EndAction);
        world.troupeManager.animationManager.StopLoading();
    }

    public void OpenBlinds()
    {
        Runtime.Current.IsHurrying = false;
        // Down by the height of its canvas, which a tall window makes taller than the usual.
        SlideTo(-Screen.Height / blind.GetInParents<Canvas>()!.ScaleFactor, () => blind.SetActive(false));
    }

    /// <param name="stepName">Already in the player's language.</param>
    /// <param name="maxValue">How many items the step works through.</param>
    public void NextLoadingStep(string stepName, float maxValue) =>
        StartRoutine(NextLoadingStep_Cor(stepName, maxValue));

    public void UpdateLoadingStep(float curValue) => StartRoutine(UpdateLoadingStep_Cor(curValue));

    /// <summary>Shows step 0, whose bar fills by itself while nothing reports progress yet.</summary>
    public void InitLoadingBegin()
    {
        ShowStep(0, LocalizedTextManager.GetText("initialization"), 1);
        Tween.Value(Progress, 0, 1, OpeningFillSeconds, value => Progress.Value = value);
    }

    protected override void OnFirstFrame()
    {
        InitLoadingBegin();
        if (world.gameConfig.sceneName != SceneName.gameScene)
        {
            OpenBlinds();
            return;
        }
        Runtime.Current.IsHurrying = true;
        world.loadController.EndLoading.AddListener(() =>
        {
            // Opening now would end the slide of a scene change that is under way, and with it the change.
            if (blind.ActiveSelf && !world.gameConfig.changeScene)
                OpenBlinds();
        });
    }

    private IEnumerable<Wait> NextLoadingStep_Cor(string stepName, float maxValue)
    {
        yield return Wait.Frame;
        ShowStep(currentLoadingStep + 1, stepName, maxValue);
    }

    private IEnumerable<Wait> UpdateLoadingStep_Cor(float curValue)
    {
        yield return Wait.Frame;
        Progress.Value = curValue;
    }

    private void ShowStep(int number, string name, float maxValue)
    {
        Tween.KillAll(Progress);
        Progress.Value = 0;
        Progress.Max = maxValue;
        currentLoadingStep = number;
        ui_blinds.loadingText.Value = string.Create(CultureInfo.InvariantCulture, $"{number}: {name}");
    }

    private void SlideTo(float height, Action then)
    {
        slide?.Kill();
        slide = blind.Transform.TweenLocalPosition(new Vector3(0, height, 0), SlideSeconds).OnComplete(then);
    }
}
