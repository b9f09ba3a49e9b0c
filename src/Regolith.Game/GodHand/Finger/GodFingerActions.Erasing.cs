namespace Regolith.Game.GodHand.Finger;

public sealed partial class GodFingerActions
{
    /// <summary>Erases what was hit. A turned rock overhangs its cell, so the cell under the pointer may not be its own.</summary>
    public void FingerErasing()
    {
        if (TappedNode is not { } node)
            return;

        if (Touched<BasicUnit>() is { } unit)
            HandleUnitErasing(unit);
        else if (Touched<BasicGodSkill>() is { } skill)
            HandleGodSkillErasing(skill);
        else
            CleanNode(GetTouchedMapObject()?.Site ?? node);
    }

    /// <summary>
    /// Erases what stands on a cell. In survival only the player's own buildings and turrets go, and are refunded: a
    /// placing tool must not clear, and pay out for, a turret that the eraser would refuse.
    /// </summary>
    private static void CleanNode(Node node)
    {
        if (!IsOccupied(node) || !MayErase((BasicHealthObject?)node.mapObject ?? node.nodeUnit))
            return;

        AddResourcesFromCleaningNode(node);
        world.mapObjectController.EraseNodeObject(node);
        Sounds.MakeFullSound(Sounds.GetEraseSound());
        world.previewController.RepaintPreviewNodes();
    }

    private static bool MayErase(BasicHealthObject? target)
    {
        var allowed = target switch
        {
            _ when !Match.IsSurvival => true,
            null => true,
            MainBuilding or BasicMapObject { mapObjectType: not MapObjectType.building } => false,
            _ => target.factionName == Match.choosedFactionName,
        };
        return allowed || Refuse("notAvaliableErasing");
    }

    private static void AddResourcesFromCleaningNode(Node node) =>
        Refund((BasicHealthObject?)node.mapObject ?? node.nodeUnit);

    private static void Refund(BasicHealthObject? erased)
    {
        if (Match.IsSurvival && erased?.factionAsset is { } faction)
            Match.AddResources(faction.factionStorage.ReturnResources(erased));
    }

    private static void HandleUnitErasing(BasicUnit unit)
    {
        if (!MayErase(unit))
            return;

        Refund(unit);
        unit.RemoveUnit();
        unit.EraseObject();

        Sounds.MakeFullSound(Sounds.GetEraseSound());
        if (unit.unitType == UnitType.unit)
            Sounds.MakeFullSound(Sounds.GetDieSound(unit.race));

        var point = unit.GetCenterPos() + VFXController.Lift;
        if (unit.unitType == UnitType.turret)
            Effects.RaiseDust(point);
        else
            Effects.MakeVfxwithRotation(unit.factionAsset.dieVfx, point);
    }

    /// <summary>Only skills on the move are erased by their bodies; a placed charge goes with its cell.</summary>
    private static void HandleGodSkillErasing(BasicGodSkill skill)
    {
        if (skill is FloorGodSkill and not MiniMutantBomb)
        {
            // A tap on the charge itself means its cell, as a tap on the ground beside it does.
            if (skill.objNode is { } cell)
                CleanNode(cell);
            return;
        }

        skill.EraseObject();
        Sounds.MakeFullSound(Sounds.GetEraseSound());
        Effects.MakeVfxwithRotation(Effects.godSkillDiePrefub, skill.GetCenterPos());
    }
}
