namespace Regolith.Game.UI;

/// <summary>The pictures, templates and widgets that windows share, and what the whole interface has in common.</summary>
public sealed partial class UIController : WorldComponent
{
    public readonly Signal OnResolutionOrOrientationChanged = new();

    public Canvas canvas = null!;

    /// <summary>Carries what floats over the world, in pixels.</summary>
    public Canvas gameCanvas = null!;
    public Text infoText = null!;

    /// <summary>The one bubble that names what the mouse rests on.</summary>
    public HintBubble hintBubble = null!;

    public Sprite onBtnSprite = null!;
    public Sprite offBtnSprite = null!;
    public Sprite leftRadioSprite = null!;
    public Sprite rightRadioSprite = null!;
    public Sprite buttonBgUsualSprite = null!;
    public Sprite pressedButtonBG = null!;
    public List<Sprite> defaultSaveSprites = [];
    public List<Sprite> brushSizeSprites = [];

    /// <summary>By <see cref="UnitState"/>.</summary>
    public List<Sprite> unitStateSprites = [];

    /// <summary>By <see cref="TaskType"/>.</summary>
    public List<Sprite> taskTypesIcons = [];

    public ITemplate<UIButtonPrice> buttonPricePrefab = null!;
    public ITemplate<UISaveSlot> saveSlot = null!;
    public ITemplate<UIUnitBaseSpawnControl> unitBaseSpawnControl = null!;
    public ITemplate<UITaskPanel> taskPanelPrefab = null!;
    public ITemplate<UITaskParentPanel> taskParentPanelPrefab = null!;

    // Shown while the player steers a unit.

    public SceneObject pistolSign = null!;
    public SceneObject healthBarGameObject = null!;
    public Image healthBar = null!;
    public Sprite shootActionSprite = null!;
    public Sprite miningActionSprite = null!;

    private Vector2 lastResolution;

    /// <summary>How far the safe area lies inside the screen's left and right edges, in canvas units.</summary>
    public (float Left, float Right) SafeInsets =>
        (Screen.SafeArea.X / canvas.ScaleFactor, (Screen.Width - Screen.SafeArea.XMax) / canvas.ScaleFactor);

    protected override Cadence Cadence => Cadence.Picture;

    public void SetInfoText(string text) => infoText.Value = text;

    /// <summary>Narrows a rectangle that spans the screen's width to the safe area.</summary>
    public void FitToSafeArea(UiRect box)
    {
        var (left, right) = SafeInsets;
        box.OffsetMin = box.OffsetMin with { X = left };
        box.OffsetMax = box.OffsetMax with { X = -right };
    }

    protected override void OnCreate() => IndexIcons();

    protected override void OnFirstFrame()
    {
        StartRoutine(AddClickSounds());
        AnnounceScreen();
    }

    protected override void OnFrame()
    {
        // Turning a device swaps width and height, so this notices that too.
        if (Screen.Size != lastResolution)
            AnnounceScreen();
    }

    protected override void OnAfterFrame() => PlacePopupTexts();

    private void AnnounceScreen()
    {
        lastResolution = Screen.Size;
        OnResolutionOrOrientationChanged.Invoke();
    }

    private IEnumerable<Wait> AddClickSounds()
    {
        yield return Wait.EndOfFrame;
        foreach (var button in Scene.FindAll<Button>(includeInactive: true))
            button.Clicked.Bind(PlayClickSound);
    }

    private static void PlayClickSound() => world.soundLibrary.MakeUiSoundOneShot2(world.soundLibrary.uiClickSound);
}
