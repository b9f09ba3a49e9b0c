namespace Regolith.Game.Armies.Units;

// Choosing a building site: walls go on the borders of the base's modules, everything else inside them.
public sealed partial class EngneerUnit
{
    /// <summary>A module with this share of its cells taken gets no more buildings.</summary>
    private const int CrowdedPercent = 20;

    private Node? GetPlaceForBuilding(BuildingType buildingType, out RotateAngle rotateAngle)
    {
        rotateAngle = RotateAngle._0;
        if (mainBuilding is not { } home)
            return null;
        return buildingType == BuildingType.wall
            ? GetPlaceForWall(home, out rotateAngle)
            : GetPlaceForNonWall(home, buildingType);
    }

    private static Node? GetPlaceForWall(MainBuilding home, out RotateAngle rotateAngle)
    {
        rotateAngle = RotateAngle._0;
        var borders = home.modules.SelectMany(module => module.wallNodes).Where(node => !node.dangerZone);
        if (world.pathFinding.GetNodeForSpawn((1, 1), [.. borders]) is not { } site)
            return null;

        var owner = home.modules.First(module => module.wallNodes.Contains(site));
        if (site.x == owner.startPos.x || site.x == owner.startPos.x + owner.size.x - 1)
            rotateAngle = RotateAngle._90;
        return site;
    }

    /// <summary>When no module has room, the base grows a new one for the next job.</summary>
    private Node? GetPlaceForNonWall(MainBuilding home, BuildingType buildingType)
    {
        var footprint = FootprintOf(buildingType, RotateAngle._0);
        var room = Cell.roomNum;
        var roomy = home.modules.FindAll(module => !IsCrowded(module));
        roomy.Shuffle();
        foreach (var module in roomy)
        {
            var cells = module.moduleNodes.FindAll(node => node.roomNum == room && !node.dangerZone);
            if (world.pathFinding.GetNodeForSpawnInModule(module, footprint, cells) is { } site)
                return site;
        }

        home.CreateNewRandomModule();
        return null;
    }

    private static bool IsCrowded(Module module)
    {
        var taken = module.moduleNodes.Count(node =>
            node.mapObject is not null || node.nodeUnit is not null || !node.canSetItem || node.dangerZone
        );
        return taken * 100 >= module.moduleNodes.Count * CrowdedPercent;
    }

    /// <summary>A random free cell next to a site, to work from; zero when there is none.</summary>
    private static Vector3 GetNeighbourNodePos(int unitRoom, Node pNode)
    {
        List<Node> around = [.. pNode.neighbors];
        around.Shuffle();
        var stand = around.Find(node =>
            node.walkable && !node.dangerZone && (unitRoom == Node.NoRoom || node.roomNum == unitRoom)
        );
        return stand is null ? Vector3.Zero : PathFinding.GetPosFromNode(stand);
    }

    /// <summary>Real buildings need a free lane all around; walls and turrets may touch their neighbours.</summary>
    private bool CanBuildHere(BuildItem item)
    {
        var footprint = FootprintOf(item.itemType, item.orientation);
        var needsLane = item.itemType is not (BuildingType.wall or BuildingType.turretBuilding);
        return world.pathFinding.CanSpawnAtNode(item.node, footprint)
            && (!needsLane || world.pathFinding.HasPlaceAround(item.node, footprint));
    }

    private (int x, int y) FootprintOf(BuildingType type, RotateAngle orientation) =>
        type == BuildingType.turretBuilding
            ? (1, 1)
            : RaceTemplates.buildingPrefabsDict[type].Prototype.GetWorldObjectSize(orientation.IsHorizontal());
}
