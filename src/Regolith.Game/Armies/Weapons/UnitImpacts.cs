namespace Regolith.Game.Armies.Weapons;

/// <summary>The impact of a unit's weapon or death. By itself it is harmless.</summary>
public class UnitImpact : BasicImpact
{
    public ImpactType impactType;

    /// <summary>The unit credited with the damage; set it before the impact is started.</summary>
    public BasicUnit? owner
    {
        get => field.OrNull();
        set;
    }

    protected override BasicUnit? Attacker => owner;

    public override void SetUnActive()
    {
        base.SetUnActive();
        owner = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        world.objectsController.unitImpactsDict[impactType].Add(this);
    }

    protected void PlaySoundOf(ImpactType type) => Play(world.soundLibrary.GetImpactSound(type));
}

/// <summary>The sparks or splash of a plain bullet.</summary>
public sealed class BulletImpact : UnitImpact
{
    public void MakeUnitHitSound() => PlaySoundOf(ImpactType.bodyImpact);
}

/// <summary>An exploding rocket or shell, as strong as the weapon that fires that type.</summary>
public class BazookaImpact : UnitImpact
{
    private UnitName? FiredBy =>
        impactType switch
        {
            ImpactType.alienBazookaImpact => UnitName.alienBazzoka,
            ImpactType.humanBazookaImpact => UnitName.humanBazzoka,
            ImpactType.zombieTankImpact => UnitName.mutantTank,
            ImpactType.humanTankImpact => UnitName.humanTank,
            ImpactType.humanArtilleryImpact => UnitName.humanArtillery,
            ImpactType.mutantArtilleryImpact => UnitName.mutantArtillery,
            ImpactType.humanHelicopterImpact => UnitName.humanHelicopter,
            ImpactType.alienFlyingHoverImpact => UnitName.alienFlyingHover,
            ImpactType.neutralFlyingBeeImpact => UnitName.neutralFlyingBee,
            _ => null,
        };

    protected override void MakeImpactSound() => PlaySoundOf(impactType);

    protected override void TakeSettings()
    {
        base.TakeSettings();
        if (FiredBy is not { } kind)
            return;

        TakeBlastOf(kind);
        SetGroundDamage();
    }
}

/// <summary>A shell that leaves slime instead of a crater.</summary>
public sealed class ZombieArtilleryImpact : BazookaImpact
{
    protected override void MakeGroundDamage() => PaintCircle(MarkRadius, MarkRadius, NodeSurfaceName.slurmGround);
}

/// <summary>The blast of a walking bomb.</summary>
public sealed class ZombieBombImpact : UnitImpact
{
    protected override void MakeImpactSound() =>
        Play(world.soundLibrary.GetGodSkillImpactSound(GodSkillName.slurmMina));

    protected override void TakeSettings()
    {
        base.TakeSettings();
        TakeBlastOf(UnitName.mutantBomb);
        SetGroundDamage();
    }
}

/// <summary>The blaster's fire, which burns on for a while in its faction's colour.</summary>
public sealed class FireImpact : UnitImpact
{
    protected override void TakeSettings()
    {
        TakeBlastOf(UnitName.alienBlaster);
        periodicDamage = true;
        periodicDamageTime = world.weaponsSettings.damageFireLifeTime;
        STARTLIFETIME = world.weaponsSettings.impactFireLifeTime;
        if (ps is not null)
            ps.ColorOverLifetime = factionAsset.grad;
    }
}
