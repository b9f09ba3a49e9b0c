/*
 * Blasts that draw their damage and radius from the object settings instead of from a unit's
 * weapon. BasicImpact's Init calls TakeSettings before it activates the impact, so a reused one
 * has fresh figures when its first damage is dealt.
 */
namespace Regolith.Game.Armies.Weapons;

/// <summary>What a destroyed map object leaves: debris, and for some deposits a blast.</summary>
public class MapObjectDieImpact : BasicImpact
{
    public MapObjectType mapObjectType;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The type must be set by now, as it picks the list that this impact joins.
        world.objectsController.mapObjectDieImpactsDict[mapObjectType].Add(this);
    }

    protected override void MakeImpactSound() => Play(world.soundLibrary.GetMapObjectDieSound(mapObjectType));

    protected override void TakeSettings()
    {
        base.TakeSettings();
        var row = world.objectSettings.mapObjectSettingsDict[mapObjectType];
        damage = row.dieImpactDamage;
        damageRadius = row.dieImpactDamageRadius;
    }
}

public sealed class CrystalExplosionImpact : MapObjectDieImpact;

public sealed class GeyserExplosionImpact : MapObjectDieImpact;

public sealed class IceCrystalExplosionImpact : MapObjectDieImpact;

/// <summary>A blast with the strength of a collapsing base.</summary>
public sealed class BaseDestroyImpact : BasicImpact
{
    protected override void TakeSettings()
    {
        base.TakeSettings();
        damage = world.objectSettings.baseDestroyDamage;
        damageRadius = world.objectSettings.baseDestroyDamageRadius;
        // Activation reads this flag for the first damage, so it is set here, beforehand.
        SetGroundDamage();
    }
}
