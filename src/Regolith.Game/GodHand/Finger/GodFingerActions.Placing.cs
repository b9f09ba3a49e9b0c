/*
 * Handles a tap while a building or a god skill is armed. A building tap clears a real object or
 * an occupied cell and stops there; only a free cell moves the previews. A god skill tap splits by
 * the template's prototype: falling skills and instant floor skills strike at once, while other
 * floor skills are laid as charges that a further tap takes back. Both skill paths pay before they
 * instantiate and count the skill as used afterwards.
 */
namespace Regolith.Game.GodHand.Finger;

public sealed partial class GodFingerActions
{
    /// <summary>Moves the placement previews to the tapped cell. Nothing is built until they are confirmed.</summary>
    public void FingerBuildingSpawn()
    {
        if (GetTouchedMapObject() is { } touched && !HandleTouchedMapObject(touched))
            return;

        if (TappedNode is { } node && Building_HandleCleanNode(node) && HandleSpawnerOrFlagNode(node))
            InstantiateBuilding();
    }

    public void FingerGodSkill()
    {
        if (TappedNode is not { } node || Match.godSkillForSpawn is not { } template)
            return;

        if (template.Prototype is FloorGodSkill skill)
            HandleFloorGodSkill(template, node, skill.explodeInstanly);
        else
            HandleFallingGodSkill(template, node);
    }

    private BasicMapObject? GetTouchedMapObject() => Touched<BasicMapObject>();

    /// <summary>Whether the tap goes on. It does through a preview; anything real is cleared instead.</summary>
    private static bool HandleTouchedMapObject(BasicMapObject touched)
    {
        // Only the first of the object's nodes is handed to CleanNode. A real object without nodes
        // clears nothing, yet still ends the tap.
        if (touched is { isPreview: false, objectNodes: [var corner, ..] })
            CleanNode(corner);

        return touched.isPreview;
    }

    /// <summary>Whether the cell is free to build on. One that is not is cleared for the next tap.</summary>
    private static bool Building_HandleCleanNode(Node node)
    {
        if (node is { walkable: true, canSetItem: true, mapObject: null, nodeUnit: null })
            return true;

        CleanNode(node);
        return false;
    }

    /// <summary>
    /// Only the flag button is held to canSetSpawnerOrFlag; with any other button armed the result
    /// is true whatever the node says.
    /// </summary>
    private static bool HandleSpawnerOrFlagNode(Node node) =>
        node.canSetSpawnerOrFlag
        || world.buttonsController.currentUIButton is not UIMapObjectButton { mapObjectType: MapObjectType.flag };

    private static void InstantiateBuilding() =>
        world.previewController.previewInstancing.SpawnMapObjectPreview(firstSpawnPos: false, destroyPrevious: false);

    private void HandleFallingGodSkill(ITemplate<BasicGodSkill> template, Node node)
    {
        // The pause test comes first, so a strike refused during a pause costs nothing.
        if (CanStrikeNow() && Pay(template))
            InstantiateGodSkill(template, FallingGodSkill.DropPoint(node), Quaternion.Identity);
    }

    /// <summary>
    /// An instant skill ignores canSetItem but is refused during a pause. A laid charge is the
    /// reverse: it can be placed while paused, but only where canSetItem is true, and elsewhere the
    /// tap clears the cell.
    /// </summary>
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
        InstantiateGodSkill(template, position, Rand.Rules.Heading);
        if (instant)
            return;

        // Marks the cell as taken, so the next tap with such a skill goes to HandleCleanFloorSkill
        // instead of paying for a second charge.
        node.canSetItem = false;
        Sounds.MakeFullSound(Sounds.GetPaintSound());
        Effects.RaiseDust(position);
    }

    /// <summary>Clears the cell. A charge that the player takes back no longer counts as used.</summary>
    private static void HandleCleanFloorSkill(Node node)
    {
        // The charge is read from the node before the clearing, and its alive flag is tested after
        // it. Keep that order.
        var charge = node.flooreGodSkill;
        CleanNode(node);
        if (charge is { alive: false } and not MiniMutantBomb)
            Match.DecreaseSkillsUsedCounter(charge.godSkillName);
    }

    private static void InstantiateGodSkill(ITemplate<BasicGodSkill> template, Vector3 position, Quaternion rotation) =>
        Match.IncreaseSkillsUsedCounter(template.Instantiate(position, rotation).godSkillName);

    private static bool CanStrikeNow() => !world.gameConfig.pause || Refuse("notAvaliablePause");

    /// <summary>
    /// In survival a true result means that the price is already taken, so call this after the
    /// checks that can refuse.
    /// </summary>
    private bool Pay(ITemplate<BasicGodSkill> template) =>
        MinusResourcesForSurvivalMode(template.Prototype.pricesDict, 1);
}
