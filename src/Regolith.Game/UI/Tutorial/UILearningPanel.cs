namespace Regolith.Game.UI.Tutorial;

/// <summary>The tutorial's sheet over the game: a picture and a text for each stage, and a click anywhere goes on.</summary>
public sealed class UILearningPanel : UIPanel
{
    /// <summary>Has one child for each stage, in order.</summary>
    public required UiRect stagesParent;
    public required Button nextStageButton;
    public required Text titleText;
    public required Text text;
    public required Text nextStageText;

    public void ShowStage(int index)
    {
        foreach (var (stage, picture) in stagesParent.Owner.Children.Index())
            picture.SetActive(stage == index);
    }

    public void ResetLearnText() => text.Value = "";

    public void ResetTitleLearnText() => titleText.Value = "";

    protected override void OnCreate() =>
        world.uiController.OnResolutionOrOrientationChanged.AddListener(ApplySafeArea);

    protected override void OnFirstFrame() =>
        nextStageButton.Clicked.AddListener(world.learningController.ChangeGameStageLearning);

    private void ApplySafeArea() => world.uiController.FitToSafeArea(stagesParent);
}
