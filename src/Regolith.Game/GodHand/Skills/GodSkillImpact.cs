namespace Regolith.Game.GodHand.Skills;

/// <summary>The area impact of a god skill, with its figures from the skills' rule table. A mine uses it as it is.</summary>
public class GodSkillImpact : BasicImpact
{
    public GodSkillName godSkillName;

    /// <summary>Whether the blast leaves a crater.</summary>
    protected virtual bool Scorches => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        world.objectsController.godSkillImpactsDict[godSkillName].Add(this);
    }

    protected override void TakeSettings()
    {
        base.TakeSettings();
        TakeFigures();
        if (Scorches)
            SetGroundDamage();
    }

    protected override void MakeImpactSound() => Play(world.soundLibrary.GetGodSkillImpactSound(godSkillName));

    protected virtual void TakeFigures()
    {
        var setting = world.godSkillsSettings.godSkillSettingsDict[godSkillName];
        damage = setting.damage;
        damageRadius = setting.damageRadius;
        periodicDamage = setting.periodicDamage;
        periodicDamageTime = setting.periodicDamageTime;
        STARTLIFETIME = setting.impactLifeTime;
    }

    /// <summary>The cells on the map of the square around the impact, column by column.</summary>
    protected IEnumerable<Node> SquareAround(int reach)
    {
        var (centreX, centreZ) = ((int)Transform.Position.X, (int)Transform.Position.Z);
        for (var x = centreX - reach; x <= centreX + reach; x++)
        {
            for (var z = centreZ - reach; z <= centreZ + reach; z++)
            {
                if (world.pathFinding.NodeAt(x, z) is { } node)
                    yield return node;
            }
        }
    }

    /// <summary>Gives each free cell around the impact its chance of a deposit, until enough have come up.</summary>
    protected void ScatterDeposits(MapObjectType type, int reach, float chance, int most)
    {
        var lucky = SquareAround(reach).Where(node => IsBare(node) && Rand.Rules.Value < chance).Take(most);
        foreach (var node in lucky)
            world.mapObjectController.SpawnMapObject(node, type, RotateAngle._0, true);
    }

    private static bool IsBare(Node node) =>
        node is { walkable: true, canSetItem: true, mapObject: null, flooreGodSkill: null, dangerZone: false };
}
