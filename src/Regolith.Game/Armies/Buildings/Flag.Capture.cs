/*
 * Turns a flag into a base once a foreign unit comes near. The timer's search yields a capturer,
 * whose faction goes through CaptureFlag to SetCapituredUnitState, and from there to FoundBase
 * unless it is Neutral. FoundBase clears the site, erases the flag and sets up the main building,
 * then settles what becomes of the walls and modules left by the earlier base.
 */
namespace Regolith.Game.Armies.Buildings;

public sealed partial class Flag
{
    private const float CaptureEffectTime = 5;

    public void CaptureFlag(Faction faction)
    {
        SetCapituredUnitState(faction, muted: false);
        attackers.Release();
    }

    /// <summary>Hands the flag to a faction. A warring one gets a main building in its place.</summary>
    public void SetCapituredUnitState(Faction faction, bool muted)
    {
        // Founding a base erases the flag, so a later call must not put a second base on the same
        // site.
        if (IsErased)
            return;

        // Set before FoundBase, which picks the main building's prefab by this race.
        race = faction.race;
        if (!muted)
            Celebrate(faction);
        if (faction.factionName != FactionName.Neutral)
            FoundBase(faction.factionName);
    }

    private void FlagCaptureCheckTimer()
    {
        if (Countdown.RunsOut(ref flagCaptCheckTime, flagCaptCheckTimeCONST) && FindCapturer() is { } capturer)
            CaptureFlag(capturer.factionAsset);
    }

    private BasicUnit? FindCapturer()
    {
        using var nearby = Scratch<BasicUnit>.Rent();
        var centre = GetCenterPos();
        world.chunkController.quadTree.RetrieveAliveUnits(QuadTree.Square(centre, captureDist), nearby.List);
        foreach (var unit in nearby.List)
        {
            // The square's corners lie outside the capture circle, so the true distance is checked
            // too. The unit's own height is set to 0 and does not count.
            if (!IsSameFraction(unit) && Vector3.Distance(centre, unit.GetCenterPos().WithY(0)) <= captureDist)
                return unit;
        }

        return null;
    }

    private void Celebrate(Faction faction)
    {
        world.soundLibrary.MakeUiSoundOneShot(faction.capitureFlagSound);
        var effect = faction.capitureFlagFx.Instantiate(PathFinding.GetPosFromNode(Site), Quaternion.Euler(-90, 0, 0));
        effect.Play();
        // The effect has an owner of its own, so it plays on after the flag is erased.
        effect.Owner.Destroy(CaptureEffectTime);
    }

    private void FoundBase(FactionName side)
    {
        var template = world.prefubController.racePrefabsDict[race].buildingPrefabsDict[BuildingType.mainBuilding];
        var corner = CornerFor(template.Prototype, Site);
        var size = template.Prototype.objectSize;
        ClearGround(corner, size);

        // Erasing the flag would tear down the walls before their fate is known.
        var walls = ownedWalls;
        ownedWalls = [];
        EraseObject();

        var headquarters = (MainBuilding)template.Instantiate(corner, Quaternion.Identity);
        headquarters.Init(side);
        // Given back once the flag is gone, because both branches below read the walls from this
        // field.
        ownedWalls = walls;
        if (previousFaction == side)
            HandOverRuins(headquarters);
        else
            EraseOwnedWalls();

        var reach = Math.Max(size.x, size.y);
        world.chunkController.MoveUnitsAway(GetCenterPos(), reach, reach);
    }

    private void HandOverRuins(MainBuilding headquarters)
    {
        foreach (var wall in ownedWalls)
            wall.mainBuilding = headquarters;
        foreach (var module in ownedModules)
            module.mainBuilding = headquarters;
        // This replaces the whole list, so a yard the new base already had is dropped in favour of
        // the old ones.
        headquarters.modules = ownedModules;
    }

    private void ClearGround(Vector3 corner, (int x, int y) size)
    {
        for (var column = 0; column < size.x; column++)
        {
            for (var row = 0; row < size.y; row++)
            {
                // The flag stands on this ground as well. Erasing it here would take its walls
                // along before FoundBase has set them aside.
                if (
                    world.pathFinding.NodeAt(corner + new Vector3(column, 0, row)) is { } node
                    && node.mapObject != this
                )
                    ClearNode(node);
            }
        }
    }

    private static void ClearNode(Node node)
    {
        if (node.mapObject is { } mapObject)
        {
            mapObject.EraseObject();
        }
        else if (node.flooreGodSkill is { } skill)
        {
            skill.EraseObject();
        }
        else if (node.nodeUnit is { } turret)
        {
            turret.RemoveUnit();
            turret.EraseObject();
        }
    }
}
