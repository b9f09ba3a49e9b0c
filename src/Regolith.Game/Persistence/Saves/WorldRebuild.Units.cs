/*
 * Restores units in two passes. As the stage is enumerated, LoadUnit checks each record, makes the
 * unit and sets what needs no other object. It then queues AssignUnitParams, which looks up
 * target, headquarters and spawner by id once everything exists; engineers take their own branch
 * there for storage, task and building site. Factions, open nodes and map items must be in place
 * before this stage, because CanStand tests against them.
 */
using SaveVersion_12;
using static Regolith.Game.Persistence.Saves.SaveInspection;

namespace Regolith.Game.Persistence.Saves;

internal sealed partial class WorldRebuild
{
    private IEnumerable<Wait> LoadUnits() =>
        Stage(
            "loadingUnits",
            save.unitsForSave.Count,
            InBatches(save.unitsForSave, ObjectBatchSize, LoadUnit, showsLast: true)
        );

    private void LoadUnit(UnitForSave saved)
    {
        var template = Catalog.allUnitPrefabsDict.GetValueOrDefault(saved.unitName);
        // The test runs on the prototype, so a refused record leaves no half-made unit behind.
        if (template == null || !CanStand(template.Prototype, saved))
        {
            Skip($"{saved.unitName} at {saved.pos}");
            return;
        }

        // Only a quaternion of about unit length is a rotation. An all-zero one has length 0, is
        // off by 1, and becomes the identity.
        var unit = template.Instantiate(
            saved.pos,
            MathF.Abs(saved.rot.Length() - 1) < 1e-3f ? saved.rot : Quaternion.Identity
        );
        unit.Init(saved.faction);
        // The first object to claim an id keeps it; a duplicate gets a new one.
        unit.id = ClaimId(saved.id);
        unit.spawnerId = saved.spawnedBaseId;
        unit.nameEditedByPlayer = saved.nameEditedByPlayer;
        if (saved.nameEditedByPlayer)
            unit.personalName = saved.personalName ?? "";
        // Health above the full value raises that value: 120 saved against a startHp of 100 gives
        // 120 for both.
        SetHealth(unit, saved.hp, unit.startHp);
        unit.armorPoints = Math.Max(0, saved.armor);
        Resume(unit, saved);
        unit.unitWeapon.bulletReloadTime = saved.bulletReloadTime;
        unit.spawnTime = saved.spawnTime;
        unit.LoadGameTime();
        fixUps.Add(() => AssignUnitParams(unit, saved));
    }

    /// <summary>
    /// A turret needs a node with neither a unit nor a map object on it; a position without a node
    /// fails the same pattern.
    /// </summary>
    private bool CanStand(BasicUnit kind, UnitForSave saved) =>
        HasFaction(kind, saved.faction)
        && IsOnMap(saved.pos)
        && AreSane(saved.rot.Length(), saved.hp, saved.animationTime, saved.bulletReloadTime, saved.spawnTime)
        && saved.hp > 0
        && (kind is not TurretUnit || Paths.NodeAt(saved.pos) is { nodeUnit: null, mapObject: null });

    private static void Resume(BasicUnit unit, UnitForSave saved)
    {
        if (unit.movable)
            unit.SetCurrentPath(saved.curPathEnd.x, saved.curPathEnd.y);

        // Planning has left the unit walking or, where the way is barred, idle; a saved walk stays at that.
        if (saved.unitState != UnitState.Move && Enum.IsDefined(saved.unitState))
            unit.SetUnitState(saved.unitState);

        var troupe = unit.troupe;
        // The handler reads the unit's state when the event is raised, so a change made since
        // loading counts. The animation time follows the state, so that setting the state cannot
        // undo it.
        troupe?.preparedEvent += () =>
        {
            unit.SetUnitState(unit.unitState);
            troupe.SetAnimationTime(Scalar.Clamp01(saved.animationTime));
        };
    }

    private void AssignUnitParams(BasicUnit unit, UnitForSave saved)
    {
        unit.target = Find<BasicHealthObject>(saved.targetId);
        var home = Find<MainBuilding>(saved.mainBuildingId);
        if (unit is EngneerUnit engineer)
            AssignEngineerParams(engineer, home, saved);
        else
        {
            unit.target?.attackers.Add(unit);
            if (home != null && unit.movable)
                unit.Enlist(home);
        }

        // Beasts are limited by their total number, so their makers keep no list.
        if (unit.race != Race.neutral)
            Find<BasicHealthObject>(saved.spawnedBaseId)?.unitSpawner?.spawnedUnits.Add(unit);
    }

    private void AssignEngineerParams(EngneerUnit engineer, MainBuilding? home, UnitForSave saved)
    {
        // The only unit that an engineer ever goes for is the one it repairs.
        if (engineer.target is BasicUnit && saved.task?.repairingTargetId != saved.targetId)
            engineer.target = null;

        engineer.mainBuilding = home;
        Fill(engineer.resStorage, saved.resStorage);
        if (TaskFrom(saved.task) is not { } task)
            return;

        task.owner = Find<EngneerUnit>(saved.task!.owner_id);
        task.repairingTargetId = saved.task.repairingTargetId;
        engineer.currentTask = task;
        // Without a headquarters the engineer still holds its task, but no controller lists it.
        home?.taskController.allTaskInProgress.Add(task);
        // SaveEngineer leaves buildPos at its default when there is no item to build, so that
        // value means no site.
        if (
            task.taskType == TaskType.building
            && saved.buildPos != default
            && Paths.NodeAt(saved.buildPos.X, saved.buildPos.Y) is { } site
        )
            engineer.itemForBuild = new BuildItem { node = site, itemType = task.buildingTaskType };
    }
}
