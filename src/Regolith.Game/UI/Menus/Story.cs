/*
 * Runs the story with a controller that holds the page number and a window that draws the page.
 * StartStory opens page 0, the window's buttons call StoryNext and StoryPrev, and each turn
 * redraws the page and shakes the window. Going on from the last page stores storyDone, which
 * keeps OnFirstFrame from opening the story again, though StartStory can still replay it.
 */
namespace Regolith.Game.UI.Menus;

/// <summary>Pages through the story. It opens by itself until the player has read it to the end once.</summary>
public sealed class StoryController : WorldComponent
{
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 4;
    private const int ShakeVibrations = 10;

    /// <summary>One picture for each page.</summary>
    public required Sprite[] storySprites;
    public bool storyStarted;
    public int storyStage;

    /// <summary>
    /// The latest shake, kept so that it can be finished before another starts or the window hides;
    /// null until the first page turn.
    /// </summary>
    private Tween? shake;

    private static UIStoryWindow Window => world.windowsController.storyWindow;

    public void StartStory()
    {
        Window.SwitchWindow(true);
        storyStarted = true;
        storyStage = 0;
        ProcessCurrentStoryStage();
    }

    public void StoryNext()
    {
        // With 5 pictures, stage 3 turns to 4, and stage 4 ends the story.
        if (storyStage + 1 < storySprites.Length)
            TurnTo(storyStage + 1);
        else
            EndStory();
    }

    /// <summary>
    /// Relies on the previous button being hidden on page 0, because a stage of -1 would index
    /// outside storySprites.
    /// </summary>
    public void StoryPrev() => TurnTo(storyStage - 1);

    public void ProcessCurrentStoryStage()
    {
        Window.prevButton.Shown = storyStage > 0;
        // EndStory hides this button, so a replay has to bring it back.
        Window.nextButton.Shown = true;
        // Text keys count from 1 and pictures from 0: stage 0 shows "story1" with storySprites[0].
        Window.storyText.Value = LocalizedTextManager.GetText("story" + (storyStage + 1));
        Window.storyImage.Sprite = storySprites[storyStage];
    }

    protected override void OnFirstFrame()
    {
        if (!world.gameConfig.gameConfigData.storyDone)
            StartStory();
    }

    private void TurnTo(int page)
    {
        storyStage = page;
        ProcessCurrentStoryStage();
        // Two running shakes would both write the window's position.
        shake?.Finish();
        shake = Window.Shake(ShakeSeconds, ShakeStrength, ShakeVibrations);
    }

    private void EndStory()
    {
        shake?.Finish();
        Window.HideWindow();
        world.gameConfig.gameConfigData.storyDone = true;
        world.gameConfig.SaveGameConfigData();
        storyStarted = false;
        Window.prevButton.Shown = Window.nextButton.Shown = false;
    }
}

/// <summary>The story's picture and text, as wide as the screen.</summary>
public sealed class UIStoryWindow : UiWindow
{
    public required Text storyText;
    public required Image storyImage;
    public required Button prevButton;
    public required Button nextButton;

    private UiRect Box => Owner.Get<UiRect>()!;

    /// <summary>
    /// Converts pixels to canvas units: 1920 pixels at a scale of 1.5 give a width of 1280.
    /// </summary>
    public void ExpandStoryWindow() =>
        Box.SizeDelta = Box.SizeDelta with { X = Screen.Width / world.uiController.canvas.ScaleFactor };

    /// <summary>Shakes the anchored position, so that it cannot disturb a slide that is still running.</summary>
    public Tween Shake(float seconds, float strength, int vibrations)
    {
        // The first and last stops stay zero, so the shake starts and ends at the anchor. In
        // between it fades: with strength 4 and 10 vibrations, stop 1 is 4 long and stop 9 about
        // 0.44.
        var stops = new Vector2[vibrations + 1];
        for (var i = 1; i < vibrations; i++)
            stops[i] = Vector2.Normalize(Rand.Looks.InsideUnitCircle) * strength * (vibrations - i) / (vibrations - 1);
        return Tween.Value(this, 0, vibrations, seconds, Follow).WithEase(Ease.Linear);

        void Follow(float progress)
        {
            // At the end progress equals vibrations; the cap keeps from + 1 inside the array, and
            // the blend of 1 lands on the last stop.
            var from = Math.Min((int)progress, vibrations - 1);
            Box.Position = Vector2.Lerp(stops[from], stops[from + 1], progress - from);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ExpandStoryWindow();
        world.uiController.OnResolutionOrOrientationChanged.AddListener(ExpandStoryWindow);
        nextButton.Clicked.AddListener(world.storyController.StoryNext);
        prevButton.Clicked.AddListener(world.storyController.StoryPrev);
    }
}
