using System.Globalization;

namespace Regolith.Game.GodHand.Skills;

/// <summary>A weapon of the god's hand. When it goes off it leaves the pooled impact of its own name.</summary>
public abstract class BasicGodSkill : BasicHealthObject
{
    private const int SplashWaves = 5;
    private const int SplashDistance = 2;

    public GodSkillName godSkillName;

    private GodSkillSetting Setting => world.godSkillsSettings.godSkillSettingsDict[godSkillName];

    /// <summary>Whether the skill stays put for the camera to watch.</summary>
    protected virtual bool CanBeObserved => false;

    /// <summary>Skills that are cast for what they do to the ground show the size of their splash as their radius.</summary>
    protected virtual bool ShowsSplashRadius => false;

    protected virtual string DamageText =>
        string.Create(CultureInfo.InvariantCulture, $"{Setting.damage}{(Setting.periodicDamage ? "/s" : "")}");

    protected virtual int ShownRadius => ShowsSplashRadius ? SplashWaves : Setting.damageRadius;

    /// <summary>The cells that a splash of slurm or snow covers.</summary>
    public static IEnumerable<Node> Splash(PathFinding pathFinding, Node centre) =>
        pathFinding.MakeCircleNodes(centre, SplashWaves, SplashDistance, false);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        world.soundLibrary.MakeSound(source, world.soundLibrary.godSkillsSoundsDict[godSkillName].skillSound);
    }

    public override void InitInfo(UIObjectInfoWindow infoWindow)
    {
        base.InitInfo(infoWindow);
        infoWindow.healthSlider.Owner.SetActive(false);
        infoWindow.godSkillStatsPanel.SetActive(true);
        infoWindow.observeButton.Owner.SetActive(CanBeObserved);
    }

    public override void UpdateInfo(UIObjectInfoWindow infoWindow)
    {
        base.UpdateInfo(infoWindow);
        infoWindow.godSkillDamageText.Value = DamageText;
        infoWindow.godSkillRadiusText.Value = string.Create(CultureInfo.InvariantCulture, $"{ShownRadius}m");
    }

    /// <summary>Takes the skill out of the game without effect. A skill that goes off leaves the same way.</summary>
    public override void EraseObject()
    {
        alive = false;
        base.EraseObject();
    }

    protected virtual void MakeImpact()
    {
        var impact = world.objectsController.GetGodSkillImpact(godSkillName, Transform.Position.WithY(0));
        impact.race = race;
        impact.Init(factionName);
    }

    protected void ExplodeSlurm()
    {
        if (objNode is { } node)
            world.tilesController.SetMultipleTiles(Splash(world.pathFinding, node), NodeSurfaceName.slurmGround);
    }
}
