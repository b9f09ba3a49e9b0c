/*
 * Declares the controls of the sandbox map window, which OnFirstFrame binds and the Update methods
 * fill from the settings. A stepped option has a minus button, a plus button and something to show
 * its value, while the seeds are typed in or generated.
 */
namespace Regolith.Game.UI.Menus;

public sealed partial class UIGenerateSandboxMapWindow
{
    public required Button startButton;
    public required SceneObject categoriesParent;
    /// <summary>
    /// Its children are matched to the tabs in categoriesParent by sibling index, so both must keep
    /// the same order.
    /// </summary>
    public required SceneObject contentsParent;
    public required Sprite unselectedCategory;
    public required Sprite selectedCategory;

    /// <summary>
    /// Unlike the required fields above, the fields set to null! are not checked by the compiler
    /// and must be assigned before OnFirstFrame uses them.
    /// </summary>
    public Button mapSizeMinusButton = null!;
    public Button mapSizePlusButton = null!;
    public Text mapSizeValueText = null!;
    public Button symmetryMinusButton = null!;
    public Button symmetryPlusButton = null!;
    public Text symmetryValueText = null!;
    public Button edgeCleaningMinusButton = null!;
    public Button edgeCleaningPlusButton = null!;
    public Text edgeCleaningValueText = null!;
    public Button noiseTypeMinusButton = null!;
    public Button noiseTypePlusButton = null!;
    public Text noiseTypeValueText = null!;
    public Button resourcesCountMinusButton = null!;
    public Button resourcesCountPlusButton = null!;
    public Text resourcesCountValueText = null!;
    public Button flagsPositionMinusButton = null!;
    public Button flagsPositionPlusButton = null!;
    public Text flagsPositionValueText = null!;
    public Button enemyCountMinusButton = null!;
    public Button enemyCountPlusButton = null!;
    public Text enemyCountValueText = null!;
    public Button flagsCountMinusButton = null!;
    public Button flagsCountPlusButton = null!;
    public InputField flagsCountValueInputField = null!;
    public InputField landscapeSeedInputField = null!;
    public Button landscapeSeedGenerateButton = null!;
    public InputField biomesSeedInputField = null!;
    public Button biomesSeedGenerateButton = null!;
    /// <summary>
    /// Hidden while the map has a symmetry.
    /// </summary>
    public SceneObject centralFlagPanel = null!;
    public Button centralFlagSwitchButton = null!;
    public Image centralFlagSwitchImage = null!;
}
