namespace Regolith.Game.GodHand.Finger;

public sealed partial class GodFingerActions
{
    /// <summary>Moves the placement previews to the tapped cell. Nothing is built until they are confirmed.</summary>
    public void FingerBuildingSpawn()
    {
        if (Touched<BasicMapObject>() is { isPreview: false, objectNodes: [var corner, ..] })
        {
            CleanNode(corner);
            return;
        }

        if (TappedNode is not { } node)
            return;

        if (!IsFree(node))
            CleanNode(node);
        else if (HandleSpawnerOrFlagNode(node))
            world.previewController.previewInstancing.SpawnMapObjectPreview(
                firstSpawnPos: false,
                destroyPrevious: false
            );
    }

    public void FingerGodSkill()
    {
        if (TappedNode is not { } node || Match.godSkillForSpawn is not { } template)
            return;

        if (template.Prototype is FloorGodSkill skill)
            HandleFloorGodSkill(template, node, skill.explodeInstanly);
        else if (CanStrikeNow() && Pay(template))
            InstantiateGodSkill(template, FallingGodSkill.DropPoint(node), Quaternion.Identity);
    }

    private static bool HandleSpawnerOrFlagNode(Node node) =>
        node.canSetSpawnerOrFlag
        || world.buttonsController.currentUIButton is not UIMapObjectButton { mapObjectType: MapObjectType.flag };

    private void HandleFloorGodSkill(ITemplate<BasicGodSkill> template, Node node, bool instant)
    {
        if (instant && !CanStrikeNow())
            return;

        if (instant || node.canSetItem)
            HandleSpawnFloorSkill(template, node, instant);
        else
            HandleCleanFloorSkill(node);
    }

    private void HandleSpawnFloorSkill(ITemplate<BasicGodSkill> template, Node node, bool instant)
    {
        if (!Pay(template))
            return;

        var position = PathFinding.GetPosFromNode(node);
        InstantiateGodSkill(template, position, RandomHeading());
        if (instant)
            return;

        node.canSetItem = false;
        Sounds.MakeFullSound(Sounds.GetPaintSound());
        RaiseDust(position);
    }

    /// <summary>Clears the cell. A charge that the player takes back no longer counts as used.</summary>
    private static void HandleCleanFloorSkill(Node node)
    {
        var charge = node.flooreGodSkill;
        CleanNode(node);
        if (charge is { alive: false } and not MiniMutantBomb)
            Match.DecreaseSkillsUsedCounter(charge.godSkillName);
    }

    private static void InstantiateGodSkill(ITemplate<BasicGodSkill> template, Vector3 position, Quaternion rotation) =>
        Match.IncreaseSkillsUsedCounter(template.Instantiate(position, rotation).godSkillName);

    private static bool CanStrikeNow() => !world.gameConfig.pause || Refuse("notAvaliablePause");

    private bool Pay(ITemplate<BasicGodSkill> template) =>
        MinusResourcesForSurvivalMode(template.Prototype.pricesDict, 1);
}
