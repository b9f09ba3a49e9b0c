using System.Globalization;

namespace Regolith.Game.GodHand.Skills;

/// <summary>A skill that sits on one cell and goes off at once, or when its lit fuse has burnt down.</summary>
public abstract class FloorGodSkill : BasicGodSkill
{
    public bool explodeInstanly;

    /// <summary>The fuse is lit.</summary>
    public bool fireUp;

    /// <summary>Seconds of fuse left, as the hook last counted them.</summary>
    public float timeForExplode;

    private Node? objectNode;

    protected override bool CanBeObserved => true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (explodeInstanly)
        {
            Explode();
            return;
        }

        world.objectsController.floorGodSkillsDict[godSkillName].floorGodSkills.Add(this);
        if (objNode is { } node && CanClaim(node))
            Claim(node);

        if (
            spriteRenderer is not null
            && world.uiController.floorGodSkillSpritesLODDict.TryGetValue(godSkillName, out var far)
        )
            spriteRenderer.Sprite = far.icon;

        if (!IsRestoring)
            PrepareFuse();
    }

    protected override void OnFrame()
    {
        if (!fireUp || IsRestoring)
            return;

        timeForExplode -= Time.Delta;
        if (timeForExplode <= 0)
            Explode();
    }

    public void SetFireUp() => fireUp = true;

    /// <summary>Seconds of fuse left by now, for whoever reads the fuse between the hook's runs.</summary>
    public virtual float FuseLeft => timeForExplode;

    public override void EraseObject()
    {
        base.EraseObject();
        NodeThingsAfterDie();
        if (explodeInstanly)
            Owner.Destroy();
        else
            world.objectsController.AddFloorGodSkillForDelete(this);
    }

    public override void InitInfo(UIObjectInfoWindow infoWindow)
    {
        base.InitInfo(infoWindow);
        infoWindow.explodePanel.SetActive(!explodeInstanly);
    }

    public override void UpdateInfo(UIObjectInfoWindow infoWindow)
    {
        base.UpdateInfo(infoWindow);
        infoWindow.noFirePanel.SetActive(!fireUp);
        infoWindow.firePanel.SetActive(fireUp);
        infoWindow.explodeProgressText.Value = string.Create(CultureInfo.InvariantCulture, $"{FuseLeft:0.0}s");
    }

    /// <summary>Cuts the fuse of a newly placed skill. A loaded one burns on from where it was saved.</summary>
    protected virtual void PrepareFuse() => fireUp = false;

    /// <summary>Whoever places a skill has already found its cell free and reserved it.</summary>
    protected virtual bool CanClaim(Node node) => true;

    protected void Explode()
    {
        if (!alive)
            return;

        MakeImpact();
        EraseObject();
    }

    private void Claim(Node node)
    {
        objectNode = node;
        node.flooreGodSkill = this;
        node.canSetItem = false;
    }

    private void NodeThingsAfterDie()
    {
        if (objectNode is not { } node || node.flooreGodSkill != this)
            return;

        node.flooreGodSkill = null;
        // A captured flag raises its base over whatever lies there.
        node.canSetItem = node.mapObject is null && node.nodeUnit is null;
        if (node.canSetItem && node.previewMapObject is null)
            world.tilesController.CleanCanSetMapAtNode(node);
    }
}
