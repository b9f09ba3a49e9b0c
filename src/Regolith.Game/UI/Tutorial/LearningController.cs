/*
 * Waits one real second after loading, then shows eight stages of typed text while the game is
 * paused. OnFrame starts the first stage, and each later call to ChangeGameStageLearning finishes
 * the current text, shows the next stage or, after the last, ends the tutorial. The stage number
 * already points at the next stage while one is on show, and stageEnded is false while its text is
 * being typed. Ending saves learningGameDone, which keeps the tutorial from starting again.
 */
namespace Regolith.Game.UI.Tutorial;

/// <summary>Runs the tutorial of the first game, opening the palette at whatever each stage explains.</summary>
public sealed class LearningController : WorldComponent
{
    public const int StageCount = 8;

    private const float SecondsPerCharacter = 0.03f;
    private const float HeadingSeconds = 0.1f;

    /// <summary>Real seconds from the end of loading to the first stage.</summary>
    private float startTime = 1;
    private bool timerDone;
    /// <summary>
    /// Starts true so that the first call shows stage 0 instead of trying to finish a text that was
    /// never begun.
    /// </summary>
    private bool stageEnded = true;
    private Tween? typing;

    /// <summary>From the end of loading to the last click. The pause button is refused meanwhile.</summary>
    public bool learningStarted { get; private set; }

    /// <summary>The next stage to show.</summary>
    public int stage { get; private set; }

    protected override Cadence Cadence => Cadence.Picture;

    private static UILearningPanel Panel => world.windowsController.learningPanel;

    /// <summary>
    /// Looked up afresh at each use, because the open category changes between stages; null while
    /// no category is open.
    /// </summary>
    private static ScrollView? OpenScrollView =>
        world.buttonsController.currentCategoryButton?.categoryPanel.GetInChildren<ScrollView>();

    /// <summary>Completes the text that is being typed, or else goes on.</summary>
    public void ChangeGameStageLearning()
    {
        world.soundLibrary.uiSource.Stop();
        // Only the tween's completion sets stageEnded, so a call made during typing does not
        // advance the stage; that takes a further call.
        if (!stageEnded)
            typing?.Finish();
        else if (stage >= StageCount)
            EndTutorial();
        else
            ShowNextStage();
    }

    protected override void OnFirstFrame()
    {
        Panel.HidePanel();
        if (!world.gameConfig.gameConfigData.learningGameDone)
            world.loadController.EndLoading.AddListener(() => learningStarted = true);
    }

    protected override void OnFrame()
    {
        // Once set, timerDone stays set, so the delay runs out and starts the first stage just
        // once.
        if (!learningStarted || timerDone)
            return;

        startTime -= Time.UnscaledDelta;
        timerDone = startTime <= 0;
        if (timerDone)
            ChangeGameStageLearning();
    }

    private static void OpenTutorial()
    {
        world.gameConfig.SetPause();
        Panel.ShowPanel();
        Panel.ResetTitleLearnText();
        Type(Panel.titleText, LocalizedTextManager.GetText("learningTimeBig"), HeadingSeconds);
        Type(Panel.nextStageText, LocalizedTextManager.GetText("pressAnyWhere"), HeadingSeconds);
    }

    private void ShowNextStage()
    {
        if (stage == 0)
            OpenTutorial();

        var text = LocalizedTextManager.GetText($"learnGameStage{stage}Text");
        var seconds = text.Length * SecondsPerCharacter;
        // Cleared before the tween is made, so that it cannot overwrite what the completion
        // callback sets.
        stageEnded = false;
        Panel.ResetLearnText();
        typing = Type(Panel.text, text, seconds).OnComplete(StageEndState);
        Panel.ShowStage(stage);

        var sounds = world.soundLibrary;
        // The first clip is used if it lasts as long as the typing: 100 characters take 3 seconds,
        // so it must last at least 3. StageEndState cuts off what remains.
        sounds.MakeUiSoundOneShot(
            seconds <= sounds.typeWriter1Sound.Seconds ? sounds.typeWriter1Sound : sounds.typeWriter2Sound
        );
        // Steers by the stage now on show, then advances the field. Stage 7 leaves it at 8, which
        // equals StageCount, so the next call after typing ends the tutorial.
        SteerPalette(stage++);
    }

    private void StageEndState()
    {
        stageEnded = true;
        world.soundLibrary.uiSource.Stop();
    }

    private void EndTutorial()
    {
        world.gameConfig.SetUnpause();
        Panel.HidePanel();
        learningStarted = false;
        OpenCategory(ButtonCategory.humans);
        world.gameConfig.gameConfigData.learningGameDone = true;
        world.gameConfig.SaveGameConfigData();
    }

    /// <summary>
    /// Stages 0 and 1 leave the palette alone. The cases rely on running in order, since a stage
    /// folds the group that an earlier one expanded: 4 folds what 3 opened.
    /// </summary>
    private static void SteerPalette(int stage)
    {
        switch (stage)
        {
            case 2:
                OpenCategory(ButtonCategory.humans);
                break;
            case 3:
                Group(0)?.Expand();
                break;
            case 4:
                Group(0)?.Collapse();
                Group(2)?.Expand();
                ScrollPalette(1);
                break;
            case 5:
                Group(2)?.Collapse();
                ScrollPalette(0);
                break;
            case 6:
                OpenCategory(ButtonCategory.paint);
                Group(0)?.Expand();
                break;
            case 7:
                Group(0)?.Collapse();
                break;
        }
    }

    // Choosing the open category would close it.
    private static void OpenCategory(ButtonCategory category)
    {
        if (world.buttonsController.currentCategoryButton?.categoryName != category)
            world.buttonsController.SetCategory(category);
    }

    /// <summary>
    /// Gives null when no category is open or it has too few groups, and the callers then skip the
    /// step.
    /// </summary>
    private static UISubCategoryButton? Group(int index) =>
        OpenScrollView?.Owner.GetAllInChildren<UISubCategoryButton>().ElementAtOrDefault(index);

    private static void ScrollPalette(float fraction)
    {
        // Expanding or folding a group can change the height of the content, so the layout is
        // brought up to date before Range is read.
        world.uiController.canvas.ForceLayout();
        if (OpenScrollView is { } view)
            view.ScrollTo(view.Range * fraction);
    }

    /// <summary>
    /// The cast drops the fraction, so a tween value of 12.7 shows 12 characters, and linear easing
    /// keeps the typing at an even pace.
    /// </summary>
    private static Tween Type(Text label, string text, float seconds) =>
        Tween.Value(label, 0, text.Length, seconds, typed => label.Value = text[..(int)typed]).WithEase(Ease.Linear);
}
