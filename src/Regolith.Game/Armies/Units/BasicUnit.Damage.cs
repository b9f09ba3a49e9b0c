namespace Regolith.Game.Armies.Units;

// Being hit: a fighter turns on its attacker, a civilian runs.
public abstract partial class BasicUnit
{
    /// <summary>Never fights, and flees when hit.</summary>
    public bool isCivilian;

    /// <summary>Where the last damage came from; a body falls away from it.</summary>
    private Vector3 attackPoint;

    public override void GetDamage(float damage, BasicUnit? attackerUnit, Vector3 attackPoint)
    {
        if (dodgeMoveStarted)
            return;

        this.attackPoint = attackPoint;
        base.GetDamage(damage, attackerUnit, attackPoint);
        if (!alive || erased)
            return;

        var enemy = attackerUnit.OrNull() is { alive: true } attacker && !IsSameFraction(attacker) ? attacker : null;

        // A stray hit must not enlist the shooter: this unit's death would call off its real fight.
        if (enemy?.target == this)
            attackers.Add(enemy);

        if (underControl)
            world.systemConfig.HpControlledUnitUpdate();
        else if (isCivilian)
            GetDamageCivilianAction();
        else if (enemy is not null)
            GetDamageMilitaryAction(enemy);
    }

    private void GetDamageCivilianAction()
    {
        target = null;
        if (unitState != UnitState.Move)
            EnemyNotFoundAction();
    }

    private void GetDamageMilitaryAction(BasicUnit attackerUnit)
    {
        if (target is not { } current || !IsWorthKeeping(current, attackerUnit))
            TryEngage(attackerUnit);
    }

    /// <summary>A flag, a fight under way and the wall in front of the attacker all come before revenge.</summary>
    private bool IsWorthKeeping(BasicHealthObject current, BasicUnit attacker) =>
        current switch
        {
            Flag => true,
            BasicUnit => unitState == UnitState.Attack,
            Wall when unitState == UnitState.Attack => true,
            _ => CheckAnyWallExceptSameFaction(Cell, attacker.Cell) == current,
        };
}
