/*
 * Keeps the on/off state of the developer tools and does their work. The Switch methods and
 * SpawnDebugSwitch go through Flip, which changes a flag together with its button picture and any
 * display. OnFrame reads two of those flags to run the test spawner and refresh the task viewer,
 * and the error log listens for as long as the component is enabled.
 */
namespace Regolith.Game.GodHand.Debugging;

/// <summary>The switches of the hidden developer window.</summary>
public sealed partial class DebugController : WorldComponent
{
    /// <summary>How many clicks on the hidden opener do nothing before one counts.</summary>
    private const int maxClicks = 2;

    public Sprite offBtnSprite = null!,
        onBtnSprite = null!;

    public Image quickEngenneerButtonImage = null!,
        fpsButtonImage = null!,
        debugButtonImage = null!,
        taskButtonImage = null!,
        logButton = null!;

    public SceneObject fpsGO = null!,
        taskViewerObj = null!,
        logObj = null!;

    public Text tasklogText = null!,
        logText = null!;

    /// <summary>Engineers build, repair and decide almost at once.</summary>
    public bool quickEngeneers;

    /// <summary>The slot lists mark saves of older versions.</summary>
    public bool markOldSaves;

    private string myLog = "";
    private bool fps;
    private bool log;
    private int clicks;

    /// <summary>Every third call opens the window, or closes it again.</summary>
    public void OpenDebugWindow()
    {
        // The first two calls leave the count at 1 and 2 and return. The third makes it 3, passes,
        // and starts the count over.
        if (++clicks <= maxClicks)
            return;

        clicks = 0;
        world.windowsController.debugWindow.SwitchWindow(true);
    }

    public void SwitchQuickEngeneers() => Flip(ref quickEngeneers, quickEngenneerButtonImage);

    public void SwitchFPSShow() => Flip(ref fps, fpsButtonImage, fpsGO);

    public void SwitchTaskShow() => Flip(ref taskVieverIsOn, taskButtonImage, taskViewerObj);

    public void SwitchLogShow() => Flip(ref log, logButton, logObj);

    public void SpawnDebugSwitch() => Flip(ref debugSpawnStarted, debugButtonImage);

    /// <summary>
    /// Walkable nodes are marked green, so the unwalkable ones are those left out. Both grid views
    /// paint the same overlay, and the later call replaces the earlier.
    /// </summary>
    public void ShowUnwalkable() => ShowGrid(node => node.walkable);

    public void ShowCanSetItem() => ShowGrid(node => node.canSetItem);

    public void ResetMaps() => world.tilesController.walkableMap.Visible = false;

    /// <summary>
    /// Must stay paired with OnDisable: a subscription left behind would keep the controller alive
    /// and still called.
    /// </summary>
    protected override void OnEnable() => Log.Logged += CaptureError;

    protected override void OnDisable() => Log.Logged -= CaptureError;

    protected override void OnFrame()
    {
        // The flag is tested first, so the timer stands still while its tool is off.
        if (debugSpawnStarted && Countdown.RunsOut(ref testUnitSpawnTime, testUnitSpawnTimeCONST))
            SpawnTestBatch();
        if (taskVieverIsOn && Countdown.RunsOut(ref udateTaskViewertTime, udateTaskViewertTimeCONST))
            tasklogText.Value = DescribeTasks();
    }

    /// <summary>
    /// Taking the flag by reference lets one method serve all the switches. The picture and the
    /// display follow the new value, so they cannot drift from it, and a switch without a display
    /// passes none.
    /// </summary>
    private void Flip(ref bool flag, Image picture, SceneObject? display = null)
    {
        flag = !flag;
        picture.Sprite = flag ? onBtnSprite : offBtnSprite;
        display?.SetActive(flag);
    }

    /// <summary>
    /// Paints a snapshot: nodes that change afterwards keep their old mark until a grid is shown
    /// again.
    /// </summary>
    private static void ShowGrid(Func<Node, bool> isGreen)
    {
        var overlay = world.tilesController.walkableMap;
        overlay.Visible = true;
        foreach (var node in world.pathFinding.mapNodes)
            overlay.Mark(node, isGreen(node));
    }

    private void CaptureError(string message, string stackTrace, LogType type)
    {
        // Errors that arrive while the log is off are dropped, not kept for when it is switched
        // on.
        if (!log || !type.IsError)
            return;

        // Each error is appended to those before it, and the pause that follows holds the game
        // near the moment it was logged.
        myLog += $"\n [{type}] : {message}";
        logText.Value = myLog;
        world.gameConfig.SetPause();
    }
}
