/*
 * Holds the widgets of the info window and the two methods that reset and reveal parts of them.
 * All kinds of object share this one set, so Clear hides the optional sections before a newly
 * selected object turns on those it needs. Resource rows are found by type through a dictionary
 * that the window fills from the list on creation. What the player has folded is left alone by
 * Clear.
 */
namespace Regolith.Game.UI.Info;

// The one fixed set of widgets, grouped by the class of object that shows them.
public sealed partial class UIObjectInfoWindow
{
    public SceneObject bottomButtonsPanel = null!;
    public Button controlButton = null!;
    public Button observeButton = null!;
    public Text nameText = null!;

    public SceneObject generalInfoPanel = null!;
    public Image objectIcon = null!;
    public SceneObject agePanel = null!;
    public Text ageText = null!;

    public Slider healthSlider = null!;
    public Text healthText = null!;
    public Slider armorSlider = null!;
    public Text armorText = null!;

    public SceneObject unitStatsPanel = null!;
    public Text unitDamageText = null!;
    public Text unitSpeedText = null!;
    public Text unitVisionText = null!;
    public Text unitCooldownText = null!;
    public SceneObject statePanel = null!;
    public SceneObject statePanelSplitLine = null!;
    public Image targetArrowIcon = null!;
    public Image stateIcon = null!;
    public Image targetObjectIcon = null!;
    public Button targetObjectButton = null!;
    public Text targetObjectText = null!;
    public SceneObject personalNamePanel = null!;
    public InputField personalNameInputField = null!;
    public Image editIcon = null!;

    public SceneObject engineerTaskPanel = null!;
    public Image engineerTaskIcon = null!;
    public Image engineerTaskTypeIcon = null!;
    public Button engineerTaskButton = null!;

    public Slider satietySlider = null!;
    public Text satietyText = null!;

    public SceneObject spawnControl = null!;
    public Slider spawnProgressSlider = null!;
    public Text spawnProgressText = null!;

    public SceneObject resourcesPanel = null!;
    public List<ResourceInfoPanel> resInfoPanelsList = [];
    /// <summary>
    /// Keyed by resource type. It is filled in OnCreate, so ShowResource and ShowStorage can't be
    /// used before that.
    /// </summary>
    public readonly Dictionary<ResItemType, ResourceInfoPanel> resInfoPanelsDict = [];

    public SceneObject taskManagerPanel = null!;
    public Button newTasksCollapseButton = null!;
    public Image newTasksCollapseImage = null!;
    public SceneObject newTasksParent = null!;
    public Button tasksInProgressCollapseButton = null!;
    public Image tasksInProgressCollapseImage = null!;
    public SceneObject tasksInProgressParent = null!;

    /// <summary>Which task groups the player has folded, remembered from one base to the next.</summary>
    public readonly Dictionary<string, bool> wasCollapsedCategory = [];

    public SceneObject godSkillStatsPanel = null!;
    public Text godSkillDamageText = null!;
    public Text godSkillRadiusText = null!;

    public SceneObject explodePanel = null!;
    public SceneObject firePanel = null!;
    public SceneObject noFirePanel = null!;
    public Text explodeProgressText = null!;

    /// <summary>
    /// Clear hides both the section and its rows, so both have to be turned on again here. A
    /// resource that has no row in the dictionary throws.
    /// </summary>
    public void ShowResource(ResItemType resource)
    {
        resourcesPanel.SetActive(true);
        resInfoPanelsDict[resource].panel.SetActive(true);
    }

    private void Clear()
    {
        // A section that an object's InitInfo may show belongs in this list; left out, it would
        // stay visible for the next object that doesn't use it. Single resource rows are listed
        // beside their parent, or rows of the last object would return with the parent. Both
        // bottom buttons are hidden too, since UpdateInfo shows their panel if either is on.
        SceneObject[] sections =
        [
            bottomButtonsPanel,
            controlButton.Owner,
            observeButton.Owner,
            generalInfoPanel,
            agePanel,
            healthSlider.Owner,
            armorSlider.Owner,
            spawnProgressSlider.Owner,
            satietySlider.Owner,
            personalNamePanel,
            unitStatsPanel,
            statePanel,
            statePanelSplitLine,
            engineerTaskPanel,
            godSkillStatsPanel,
            explodePanel,
            resourcesPanel,
            .. resInfoPanelsList.Select(row => row.panel),
            spawnControl,
            taskManagerPanel,
        ];
        foreach (var section in sections)
            section.SetActive(false);

        // With the sprite emptied, UpdateInfo keeps the image off until the object supplies an
        // icon, so the last object's picture can't linger.
        objectIcon.Enabled = false;
        objectIcon.Sprite = null;
        ageText.Value = "";
    }
}
