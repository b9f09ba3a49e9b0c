namespace Regolith.Game.Core.Registry;

// Searches for flags and bases. A pair holds the best candidate in the unit's own room and the best one outside it.
public sealed partial class ObjectsController
{
    /// <summary>Stops as soon as it has an answer of each kind asked for, so armies spread over the flags.</summary>
    public (BasicMapObject? sameRoom, BasicMapObject? otherRoom) GetNearestNeutralFlag(
        BasicUnit unit,
        bool inSameRoomONLY
    )
    {
        if (unit.objNode is not { } node)
            return default;

        Nearest<BasicMapObject> sameRoom = new(unit),
            otherRoom = sameRoom;
        foreach (var flag in flags)
        {
            if (flag.factionName != FactionName.Neutral || CheckSameSideAttackers(unit, flag))
                continue;

            (CheckSameRoomForAttackTarget(node, flag) ? ref sameRoom : ref otherRoom).Offer(flag);
            if (sameRoom.Best is not null && (inSameRoomONLY || otherRoom.Best is not null))
                break;
        }

        return (sameRoom.Best, otherRoom.Best);
    }

    public (MainBuilding? sameRoom, MainBuilding? otherRoom) GetNearestEnemyMainBuilding(BasicUnit unit)
    {
        if (unit.objNode is not { } node || unit.factionAsset is null)
            return default;

        Nearest<MainBuilding> sameRoom = new(unit),
            otherRoom = sameRoom;
        foreach (var enemy in unit.factionAsset.enemies)
        foreach (var building in enemy.BuildingsOf(BuildingType.mainBuilding))
            if (building is MainBuilding main)
                (CheckSameRoomForAttackTarget(node, main) ? ref sameRoom : ref otherRoom).Offer(main);
        return (sameRoom.Best, otherRoom.Best);
    }

    /// <summary>The nearest standing building of a type on <paramref name="basicObject"/>'s side.</summary>
    public BasicBuilding? GetNearestBuilding(
        BuildingType buildingType,
        BasicObject basicObject,
        Predicate<BasicBuilding>? condition = null
    )
    {
        if (basicObject.factionAsset is null)
            return null;

        var nearest = new Nearest<BasicBuilding>(basicObject);
        foreach (var friend in basicObject.factionAsset.friends)
        foreach (var building in friend.BuildingsOf(buildingType))
            if (building is { IsDestroyed: false, alive: true } && condition?.Invoke(building) != false)
                nearest.Offer(building);
        return nearest.Best;
    }

    /// <summary>Whether so many of the unit's side are going for a flag that it should look elsewhere.</summary>
    public bool CheckSameSideAttackers(BasicUnit unit, BasicMapObject flag)
    {
        var count = 0;
        foreach (var friend in unit.factionAsset.friends)
            count += flag.attackers.CountOf(friend);
        return count > world.systemConfig.AttackerLimit;
    }

    public bool CheckSameRoomForAttackTarget(Node unitNode, BasicMapObject bmo)
    {
        foreach (var place in bmo.nodesPlaceForAttack)
            if (place.roomNum == unitNode.roomNum)
                return true;
        return false;
    }
}
