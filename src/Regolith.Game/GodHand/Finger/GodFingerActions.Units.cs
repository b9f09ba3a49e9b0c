/*
 * Spawns the armed unit where the finger points, either once for a tap or as a stream while the
 * press is held. Both ways end in UnitSpawn, which checks the cell, takes the price, creates the
 * unit, plays its effects and counts it, in that order. The stream scatters its units at random
 * around the hit point and is paced by a timer that lives between calls. Turrets follow their own
 * rules for occupied cells, position and effects.
 */
namespace Regolith.Game.GodHand.Finger;

public sealed partial class GodFingerActions
{
    /// <summary>Seconds between the units of a held press, for a region of size 1.</summary>
    private const float multipleSpawnTimerCONST = 0.1f;
    private const float LowestFlight = 1;
    private const float HighestFlight = 3;
    private const float TurretElbowRoom = 0.75f;

    private float multipleSpawnTimer;

    public void FingerUnitSpawn()
    {
        if (!godFinger.enabledMultipleUnitsSpawn)
        {
            SingleUnitSpawn();
            return;
        }

        // A dragged camera holds back the marker as well as the units. Otherwise the marker shows
        // from the start of the press, but units come only once it has lasted clickSec.
        if (godFinger.godFingerInput.wasMovedCamera)
            return;

        godFinger.ShowSpawnMarker(hit.Point);
        if (godFinger.godFingerInput.clickTime >= GodFingerInput.clickSec)
            MultipleUnitsSpawn();
    }

    private void SingleUnitSpawn() => UnitSpawn(hit.Point);

    private void MultipleUnitsSpawn()
    {
        // A larger region fills faster: size 1 gives a unit every 0.1 seconds, size 4 every 0.025.
        // The unscaled clock keeps this rate apart from the game's speed.
        var period = multipleSpawnTimerCONST / godFinger.spawnRegionSize;
        if (!Countdown.RunsOut(ref multipleSpawnTimer, period, Time.UnscaledDelta))
            return;

        var offset = Rand.Rules.InsideUnitCircle * godFinger.spawnRegionSize;
        UnitSpawn(hit.Point + new Vector3(offset.X, 0, offset.Y));
    }

    private void UnitSpawn(Vector3 point)
    {
        // An offset from the stream can land off the map, where there is no node; that unit is
        // skipped before anything is paid.
        if (Match.unitForSpawn is not { } template || world.pathFinding.NodeAt(point) is not { } node)
            return;

        var kind = template.Prototype;
        // The cell is checked before the price is taken, so a tap that only clears a cell or meets
        // a blocked one is free.
        if (!Unit_HandleCleanNode(node, kind) || !MinusResourcesForSurvivalMode(kind.pricesDict, 1))
            return;

        var unit = InstantiateUnit(template, AdjustPositionForUnit(point, node, kind));
        SpawnEffects(unit);
        Match.IncreaseCreatedUnitsCounter(unit.race);
    }

    /// <summary>Whether the cell takes the unit. A turret clears an occupied cell and waits for the next tap.</summary>
    private static bool Unit_HandleCleanNode(Node node, BasicUnit kind)
    {
        if (!IsOccupied(node))
            return true;
        // Mobile units can share an occupied cell as long as it is walkable.
        if (kind.unitType != UnitType.turret)
            return node.walkable;

        CleanNode(node);
        return false;
    }

    /// <summary>
    /// A turret sits at its node's own position. Other units keep the exact X and Z of the point,
    /// at height 0 on the ground or between 1 and 3 in flight.
    /// </summary>
    private static Vector3 AdjustPositionForUnit(Vector3 point, Node node, BasicUnit kind) =>
        kind is TurretUnit
            ? PathFinding.GetPosFromNode(node)
            : point.WithY(kind.isFlyingUnit ? Rand.Rules.Range(LowestFlight, HighestFlight) : 0);

    private static BasicUnit InstantiateUnit(ITemplate<BasicUnit> template, Vector3 point)
    {
        var unit = template.Instantiate(point, Rand.Rules.Heading);
        unit.Init(Match.currentFacionNameForSpawn);
        unit.pricesDict = template.Prototype.pricesDict;
        return unit;
    }

    private static void SpawnEffects(BasicUnit unit)
    {
        var centre = unit.GetCenterPos();
        if (unit.unitType == UnitType.turret)
        {
            Effects.RaiseDust(centre + VFXController.Lift);
            Sounds.MakeFullSound(Sounds.GetBuildingSpawnSound());
            // Units within 0.75 of the new turret's centre are pushed aside.
            world.chunkController.MoveUnitsAway(centre, TurretElbowRoom, pushForce: 1);
            return;
        }

        var faction = unit.factionAsset;
        Effects.MakeVfx(faction.spawnVfx, centre);
        Sounds.MakeFullSound(
            (unit.unitType == UnitType.vehicle ? faction.tanksSpawnSounds : faction.spawnSounds).GetRandom()
        );
    }
}
