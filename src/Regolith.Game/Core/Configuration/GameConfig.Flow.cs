namespace Regolith.Game.Core.Configuration;

// Pausing, leaving the scene, and the keys under which best times are kept.
public sealed partial class GameConfig
{
    public const int DashboardSceneIndex = 0;
    public const int GameSceneIndex = 1;

    private bool InGame => sceneName == SceneName.gameScene;

    public static Language GetSystemLaguage() =>
        Runtime.Current.Platform.SystemLanguage switch
        {
            "ru" => Language.ru,
            "pt" => Language.pt,
            "tr" => Language.tr,
            _ => Language.en,
        };

    public string GetHighScoreString() => GetHighScoreString(gameConfigData.gameMode);

    public string GetHighScoreString(GameMode gameMode) => $"{gameConfigData.difficulty}{gameMode}";

    /// <summary>The pause button. The tutorial and a lost game hold the pause against it.</summary>
    public void PauseOnOff()
    {
        if (InGame && !world.learningController.learningStarted && !world.systemConfig.GetGameOverState())
            ApplyPause(!pause);
    }

    public void SetPause()
    {
        if (InGame)
            ApplyPause(true);
    }

    public void SetUnpause()
    {
        if (!InGame || !world.systemConfig.GetGameOverState())
            ApplyPause(false);
    }

    public void GoToNewGame() => ChangeScene(GameSceneIndex);

    public void GoToDashboard() => ChangeScene(DashboardSceneIndex);

    /// <summary>
    /// Closes the curtain and loads a scene behind it, resuming the save in <paramref name="saveSlot"/> if one is given.
    /// Only the first request of a scene counts.
    /// </summary>
    public bool ChangeScene(int sceneIndex, int? saveSlot = null)
    {
        if (changeScene)
            return false;

        changeScene = true;
        world.blindsController.CloseBlinds(() => Runtime.Current.LoadScene(sceneIndex));
        gameConfigData.loadFromSaveNow = saveSlot.HasValue;
        gameConfigData.saveSlotCurent = saveSlot ?? gameConfigData.saveSlotCurent;
        SaveGameConfigData();
        return true;
    }

    private void ApplyPause(bool paused)
    {
        pause = paused;
        Time.Scale = paused ? 0 : world.timeController.TimeSpeed;
        Runtime.Current.Audio.Paused = paused;
    }
}
