namespace Regolith.Game.Core.Match;

/// <summary>The game clock: it follows the game speed and stands still in pause.</summary>
public sealed class TimeController : WorldComponent
{
    public float gameTime;
    public float gameStartedTime;

    private bool resumesSave;

    /// <summary>The speed factor that the player chose, also while paused.</summary>
    public float TimeSpeed { get; private set; } = 1;

    public float TimePassed() => gameTime - gameStartedTime;

    /// <summary>Each step doubles the speed; step 2 is real time.</summary>
    public void SetTimeSpeed(int step)
    {
        TimeSpeed = MathF.ScaleB(1, step - (int)Core.TimeSpeed.x1);
        if (!world.gameConfig.pause)
            Time.Scale = TimeSpeed;
    }

    protected override void OnCreate()
    {
        resumesSave = world.gameConfig.gameConfigData.loadFromSaveNow;
        world.loadController.EndLoading.AddListener(Restart);
    }

    protected override void OnFrame() => gameTime += Time.Delta;

    private void Restart()
    {
        // The ages and countdowns of restored objects are measured against the saved clock.
        if (!resumesSave)
            gameTime = Time.Now;
        gameStartedTime = gameTime;
    }
}
