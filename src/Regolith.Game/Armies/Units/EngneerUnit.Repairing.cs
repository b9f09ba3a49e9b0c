/*
 * Restores an object's health in steps of 10, one each time repairingTime runs out, until it is
 * whole or turns out not to be repairable.
 */
namespace Regolith.Game.Armies.Units;

public sealed partial class EngneerUnit
{
    private const float HealthPerRepairStep = 10;

    private float repairingTime;

    private float GetRepairingTime() => IsHurried ? QuickStep : factionAsset.engineerRepairingTime;

    private void PrepareRepairingTask(Task task)
    {
        if (!TryWalkUpTo(world.objectsController.GetObjectById(task.repairingTargetId)))
            GiveUpTask();
    }

    private void WorkOnRepair(BasicHealthObject damaged)
    {
        RotateToMovePos(damaged.GetCenterPos() - Transform.Position);
        RepairingTimer(damaged);
    }

    private void RepairingTimer(BasicHealthObject damaged)
    {
        if (!RunsOut(ref repairingTime))
            return;

        repairingTime = GetRepairingTime();
        // The type pattern binds before the &&, so the faction check holds for buildings and
        // turrets alike.
        if (damaged is BasicBuilding or TurretUnit && IsSameFraction(damaged))
        {
            damaged.RecoverHealth(HealthPerRepairStep);
            // From 475 of 500, two steps leave 495 and the third ends the job.
            if (damaged.hp < damaged.startHp)
                return;
            ReportTaskDone();
        }
        AbandonTask();
    }
}
