namespace Regolith.Game.UI;

/// <summary>A dialog or menu that slides down into view and up out of it, also while the game is paused.</summary>
public class UiWindow : WorldComponent
{
    private const float ShowSeconds = 0.5f;
    private const float HideSeconds = 0.3f;

    private static readonly Dictionary<WindowSide, MovPoints> movPoints = new()
    {
        [WindowSide.topToMinus45Window] = new(350, -45),
        [WindowSide.topToMinus60] = new(40, -60),
        [WindowSide.topToMinus120Window] = new(220, -120),
        [WindowSide.toToMinu82Window] = new(350, -82),
        [WindowSide.toToMinus60Window] = new(850, -60),
        [WindowSide.toTo0Window] = new(850, 0),
        [WindowSide.minus150window] = new(850, -150),
        [WindowSide.topToMinus30] = new(850, -30),
    };

    public Button? closeButton;
    public WindowSide windowSide;
    public bool closedInSurvivalMode;

    /// <summary>Flips when a slide starts, so a window on its way out already counts as hidden.</summary>
    public bool ifShowed;

    private static long openings;

    private Tween? moveTween;

    /// <summary>The pairs of heights that a window can slide between.</summary>
    public enum WindowSide
    {
        topToMinus45Window = 0,
        topToMinus60 = 1,
        topToMinus120Window = 2,
        toToMinu82Window = 3,
        toToMinus60Window = 4,
        toTo0Window = 5,
        minus150window = 6,
        topToMinus30 = 7,
    }

    /// <summary>Counts up with every opening of any window, so that the last one opened is known to be in front.</summary>
    public long openedAs { get; private set; }

    protected override Cadence Cadence => Cadence.Picture;

    protected static WindowsController Windows => world.windowsController;

    protected static GameConfigData Settings => world.gameConfig.gameConfigData;

    protected virtual bool StartsHidden => true;

    /// <summary>What a control calls: opens the window, or closes it if it is shown.</summary>
    public virtual void SwitchWindow(bool hideAnother)
    {
        if (closedInSurvivalMode && Settings.gameMode == GameMode.survival)
        {
            Windows.messageBoxWindow.Say("notAvaliable");
            return;
        }
        if (!ifShowed && hideAnother)
            Windows.HideAnotherWindows(this);
        Windows.PlayWindowSound();
        OpenCloseWindow();
    }

    public virtual void HideWindow()
    {
        if (!ifShowed)
            return;
        Windows.PlayWindowSound();
        OpenCloseWindow();
        if (Windows.dashboardMainWindow is { ifShowed: false } mainMenu)
            mainMenu.OpenCloseWindow();
    }

    /// <summary>The bare slide, without sound, survival lock or any effect on other windows.</summary>
    public virtual void OpenCloseWindow()
    {
        moveTween?.Kill();
        var heights = movPoints[windowSide];
        if (ifShowed)
        {
            moveTween = SlideTo(heights.hideHeight, HideSeconds, Ease.InBack).OnComplete(() => Owner.SetActive(false));
        }
        else
        {
            Owner.SetActive(true);
            moveTween = SlideTo(heights.showHeight, ShowSeconds, Ease.InOutBack);
            openedAs = ++openings;
        }
        ifShowed = !ifShowed;

        // The second half of a double click must not work a window that is already leaving.
        (Owner.Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>()).Interactable = ifShowed;
    }

    protected override void OnCreate()
    {
        if (!StartsHidden)
            return;
        Transform.LocalPosition = Transform.LocalPosition.WithY(movPoints[windowSide].hideHeight);
        Owner.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        Windows.allWindows.Add(this);
        closeButton?.Clicked.AddListener(HideWindow);
    }

    /// <summary>Fills a row that has one switch, and refreshes it after each click.</summary>
    protected static void BindSwitch(Button button, Action flip, Action refresh)
    {
        button.Clicked.AddListener(flip + refresh);
        refresh();
    }

    /// <summary>Fills a row that has a minus and a plus button, and refreshes it after each click.</summary>
    protected static void BindStepper(Button minus, Button plus, Action decrease, Action increase, Action refresh)
    {
        minus.Clicked.AddListener(decrease + refresh);
        plus.Clicked.AddListener(increase + refresh);
        refresh();
    }

    protected static void ShowSwitch(Image image, bool on) =>
        image.Sprite = on ? world.uiController.onBtnSprite : world.uiController.offBtnSprite;

    protected static void ShowNumber(Text text, float number) =>
        text.Value = number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private Tween SlideTo(float height, float seconds, Ease ease) =>
        Transform.TweenLocalPosition(Transform.LocalPosition.WithY(height), seconds).WithEase(ease);

    private readonly record struct MovPoints(float hideHeight, float showHeight);
}
