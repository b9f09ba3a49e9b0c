namespace Regolith.Game.Core.Match;

/// <summary>The game clock: it follows the game speed and stands still in pause.</summary>
public sealed class TimeController : WorldComponent
{
    public float gameStartedTime;

    // After some hours a float has too few digits left to count single steps.
    private double exactGameTime;
    private float _timeSpeed = 1;
    private bool resumesSave;

    public float gameTime
    {
        get => (float)exactGameTime;
        set => exactGameTime = value;
    }

    /// <summary>The speed factor that the player chose, also while paused.</summary>
    public float TimeSpeed => _timeSpeed;

    public float TimePassed() => gameTime - gameStartedTime;

    /// <summary>Each step doubles the speed; step 2 is real time.</summary>
    public void SetTimeSpeed(int step)
    {
        _timeSpeed = MathF.ScaleB(1, step - (int)Core.TimeSpeed.x1);
        if (!world.gameConfig.pause)
            Time.Scale = _timeSpeed;
    }

    protected override void OnCreate()
    {
        resumesSave = world.gameConfig.gameConfigData.loadFromSaveNow;
        world.loadController.EndLoading.AddListener(BeginTime);
    }

    protected override void OnFrame() => exactGameTime += Time.Delta;

    private void BeginTime()
    {
        // The ages and countdowns of restored objects are measured against the saved clock.
        if (!resumesSave)
            gameTime = Time.Now;
        gameStartedTime = gameTime;
    }
}
