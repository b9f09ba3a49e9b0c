namespace Regolith.Game.Armies.Buildings;

/// <summary>A barracks or a factory. It produces units while it is tied to a friendly main building.</summary>
public sealed class UnitBase : BasicBuilding
{
    private const float AttackerSearchDelay = 0.1f;

    public UnitType unitType;

    public override bool SpawnCondition() => mainBuilding is { } headquarters && IsSameFraction(headquarters);

    public override void LoadGameTime() => unitSpawner?.LoadGameTime(spawnTime);

    protected override void Perish()
    {
        using var copy = attackers.Copy();
        foreach (var attacker in copy.Units)
        {
            attacker.SearchAgainIn(AttackerSearchDelay);
            attacker.DropTarget();
            attacker.unitWeapon?.SetShootStopped();
        }

        base.Perish();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AttachUnitSpawner(unitType);
    }
}
