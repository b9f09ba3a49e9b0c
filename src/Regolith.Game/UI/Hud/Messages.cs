namespace Regolith.Game.UI.Hud;

/// <summary>The strip in which the game refuses something or gives a tip. It closes no other window.</summary>
public sealed class UIMessageBoxWindow : UiWindow
{
    public required Text text;

    /// <summary>Shows the text of a key in the player's language.</summary>
    public void Say(string textKey) => Show(LocalizedTextManager.GetText(textKey));

    public void Show(string message)
    {
        text.Value = message;
        if (!ifShowed)
            SwitchWindow(hideAnother: false);
    }
}

/// <summary>
/// Closes the message box after a while, and shows in it the run's notices and now and then a tip, on the menus as over
/// a game. Both wait in pause.
/// </summary>
public sealed class MessageController : WorldComponent
{
    public const int TipCount = 13;

    private const float timeForTipCONST = 90;
    private const float tipShowTimeConst = 5;

    private static readonly string[] tipsListCONST = MakeTipsList();

    /// <summary>The tips that this round has not shown yet.</summary>
    private readonly List<string> tipsListForUse = [];
    private float timeForTip = timeForTipCONST;
    private float tipShowTime = tipShowTimeConst;

    protected override Cadence Cadence => Cadence.Picture;

    private static UIMessageBoxWindow Box => world.windowsController.messageBoxWindow;

    public void ShowTip()
    {
        if (tipsListForUse.Count == 0)
            tipsListForUse.AddRange(tipsListCONST);

        var key = tipsListForUse[Rand.Looks.Range(0, tipsListForUse.Count)];
        tipsListForUse.Remove(key);
        Box.Say(key);
    }

    public void SwitchShowTipsOptions()
    {
        world.gameConfig.gameConfigData.showTips ^= true;
        world.gameConfig.SaveGameConfigData();
    }

    protected override void OnFrame()
    {
        if (Box.ifShowed)
        {
            if (RunsOut(ref tipShowTime, tipShowTimeConst))
                Box.HideWindow();
        }
        else if (!world.blindsController.blind.ActiveSelf && PlayerNotices.Current.TryTake(out var notice))
            Box.Say(notice);
        else if (world.gameConfig.gameConfigData.showTips)
        {
            if (RunsOut(ref timeForTip, timeForTipCONST))
                ShowTip();
        }
    }

    private static string[] MakeTipsList() => [.. Enumerable.Range(1, TipCount).Select(number => $"tip{number}")];

    private static bool RunsOut(ref float countdown, float period)
    {
        countdown -= Time.Delta;
        if (countdown > 0)
            return false;

        countdown = period;
        return true;
    }
}
