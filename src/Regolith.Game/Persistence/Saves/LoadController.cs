using SaveVersion_12;

namespace Regolith.Game.Persistence.Saves;

/// <summary>
/// Lists the slots and loads one. That takes two scenes: the one in which it is chosen stores the choice, and the
/// fresh game scene that follows reads the save and rebuilds it behind the curtain.
/// </summary>
public sealed partial class LoadController : WorldComponent
{
    /// <summary>Raised once in a game scene, when its world is ready: by this, or by the generator of a new world.</summary>
    public readonly Signal EndLoading = new();

    public SaveSlot? loadedGameSlotData { get; private set; }

    public bool loaded { get; private set; }

    /// <summary>How many models were still being prepared when the last object had been restored.</summary>
    public int optimizeUnitsCount { get; private set; }

    private bool objectsLoaded;
    private bool _waitForAsync;

    /// <summary>Set while a load waits for its models. Clearing it ends the load, once all else is done.</summary>
    public bool WaitForAsync
    {
        get => _waitForAsync;
        set
        {
            if (value)
                _waitForAsync = true;
            else if (_waitForAsync && objectsLoaded)
            {
                _waitForAsync = false;
                EndLoading.Invoke();
            }
        }
    }

    private static GameConfig Config => world.gameConfig;

    /// <summary>Chooses the slot that <see cref="ConfirmLoad"/> will load, if it holds a save.</summary>
    public bool LoadFromSave(int index)
    {
        if (!saveSlotInfos[index].exist)
            return false;

        Config.gameConfigData.saveSlotCurent = index;
        Config.SaveGameConfigData();
        return true;
    }

    public void ConfirmLoad() => Config.ChangeScene(GameConfig.GameSceneIndex, Config.gameConfigData.saveSlotCurent);

    protected override void OnFirstFrame()
    {
        EndLoading.AddListener(() => loaded = true);
        LoadingSaveNames();
        if (Runtime.Current.Service<Outcome>().Failed)
            StartRoutine(TellOfFailure());
        if (!Config.gameConfigData.loadFromSaveNow)
            return;

        Config.SetSandBoxMode();
        Config.SetPause();
        _waitForAsync = true;

        // The map, the generator and the camera start right after this, and take their values from the record.
        if (Attempt(() => loadedGameSlotData = LoadFromStreem(Config.gameConfigData.saveSlotCurent)))
            world.mapPreparedEvent.AddListener(() => StartRoutine(Attempting(LoadEverything(loadedGameSlotData!))));
    }

    private IEnumerable<Wait> LoadEverything(SaveSlot save)
    {
        var rebuild = new WorldRebuild(world, save);
        foreach (var wait in rebuild.Stages())
            yield return wait;

        yield return Wait.EndOfFrame;
        rebuild.AssignReferences();
        AssignGameParams();
        ResetLoadFromSaveState();
        objectsLoaded = true;
        CheckForAsyncRequests();
    }

    private static void AssignGameParams()
    {
        world.randomEventController.LoadGameTime();
        world.mapObjectController.LoadGameTime();
    }

    private static void ResetLoadFromSaveState()
    {
        Config.gameConfigData.loadFromSaveNow = false;
        Config.SaveGameConfigData();
    }

    private void CheckForAsyncRequests()
    {
        var animations = world.troupeManager.animationManager;
        animations.CheckRequestsCount();
        optimizeUnitsCount = animations.requestsCount;
        if (optimizeUnitsCount > 0)
            ShowStep("optimizeUnits", optimizeUnitsCount);
    }

    internal static void ShowStep(string textKey, int maxValue) =>
        world.blindsController.NextLoadingStep(LocalizedTextManager.GetText(textKey), maxValue);

    private static IEnumerable<Wait> Attempting(IEnumerable<Wait> routine)
    {
        using var steps = routine.GetEnumerator();
        var waits = false;
        while (Attempt(() => waits = steps.MoveNext()) && waits)
            yield return steps.Current;
    }

    /// <summary>A save can hold anything at all. Whatever it makes go wrong, the player gets the dashboard back.</summary>
    private static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Could not load the save: {(RecordFiles.IsFailure(exception) ? exception.Message : exception)}");
            Runtime.Current.Service<Outcome>().Failed = true;

            // The curtain is closed already. The load flag keeps the half-built world quiet until the dashboard clears it.
            Runtime.Current.LoadScene(GameConfig.DashboardSceneIndex);
            return false;
        }
    }

    private static IEnumerable<Wait> TellOfFailure()
    {
        Runtime.Current.Service<Outcome>().Failed = false;
        yield return Wait.EndOfFrame;
        world.windowsController.messageBoxWindow.Say("saveDamaged");
    }

    /// <summary>Carries the news of a failed load into the next scene.</summary>
    private sealed class Outcome
    {
        public bool Failed { get; set; }
    }
}
