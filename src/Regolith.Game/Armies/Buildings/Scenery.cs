namespace Regolith.Game.Armies.Buildings;

/// <summary>A boulder that no weapon can scratch.</summary>
public sealed class Stone : BasicMapObject
{
    public override void GetDamage(float damage, BasicUnit? attacker, Vector3 attackPoint) { }

    protected override void Perish()
    {
        base.Perish();
        Rubble.Scatter(Transform.Position + VFXController.Lift);
    }
}

/// <summary>The colours of decorative crystals.</summary>
public enum CristalType
{
    blue = 0,
    red = 1,
    yellow = 2,
    viol = 3,
}

/// <summary>A crystal that is only there to be looked at.</summary>
public sealed class Cristall : BasicMapObject
{
    public CristalType cristallType;
}
