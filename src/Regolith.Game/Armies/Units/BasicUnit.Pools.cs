/*
 * Sizes the shared effect pools by head count. ExtendPools runs on a unit's first frame, once Init
 * has put it on its faction's lists, so the counts include the unit itself. It tops up the dodge
 * effects by race, then hands the number of its own kind to ExtendWeaponPools, which picks further
 * pools by the type of the weapon.
 */
namespace Regolith.Game.Armies.Units;

// Every new unit adds its share to the effect pools, so that a battle rarely has to create any.
public abstract partial class BasicUnit
{
    private const int DodgeEffectsPerUnit = 2;

    private void ExtendPools()
    {
        var (ofThisKind, ofThisRace) = (0, 0);
        foreach (var faction in world.unitController.raceFactionsDict[race])
        {
            ofThisKind += faction.allFactionUnitsDict[unitName].Count;
            ofThisRace += faction.allFactionUnitsList.Count;
        }

        var dodgeEffects = world.vFXController.raceVfxDict[race].dodgeEffectPool;
        // With 3 units of the race the mark is 6: a pool of 5 gets two more and ends at 7, while
        // one of 6 is left alone.
        if (dodgeEffects.Count < DodgeEffectsPerUnit * ofThisRace)
        {
            for (var i = 0; i < DodgeEffectsPerUnit; i++)
                Stock(dodgeEffects, factionAsset.dodgeVfx);
        }
        ExtendWeaponPools(wanted: ofThisKind);
    }

    private void ExtendWeaponPools(int wanted)
    {
        var (pools, catalog) = (world.objectsController, world.prefubController);
        switch (unitWeapon)
        {
            case BulletRangeWeapon gun:
                var bullet = catalog.bulletPrefabsDict[gun.bulletType];
                // Muzzle flires are not counted themselves: one is added only when a bullet was.
                if (TopUp(pools.bulletsDict[gun.bulletType], bullet, wanted))
                    Stock(pools.muzzleFliresDict[gun.flireType], catalog.muzzleFlirePrefabsDict[gun.flireType]);
                TopUpImpacts(bullet.Prototype.impactType);
                break;
            case MeleeWeapon melee:
                TopUpImpacts(melee.impactType);
                break;
            case MutantBombThrower:
                const GodSkillName bomb = GodSkillName.miniZombieBomb;
                TopUp(pools.godSkillImpactsDict[bomb], catalog.godSkillImpactPrefabsDict[bomb], wanted);
                break;
        }

        void TopUpImpacts(ImpactType type) =>
            TopUp(pools.unitImpactsDict[type], catalog.unitImpactPrefabsDict[type], wanted);
    }

    /// <summary>
    /// Adds one object at most, however far the pool falls short, and tells whether it did.
    /// </summary>
    private static bool TopUp<T>(ObjectPool<T> pool, ITemplate<T> template, int wanted)
        where T : BasicObject
    {
        if (pool.Count >= wanted)
            return false;

        Stock(pool, template);
        return true;
    }

    private static void Stock<T>(ObjectPool<T> pool, ITemplate<T> template)
        where T : BasicObject
    {
        var spare = template.Instantiate();
        pool.Add(spare);
        spare.SetUnActive();
    }
}
