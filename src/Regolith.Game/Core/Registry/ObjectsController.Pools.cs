/*
 * Hands out pooled bullets, muzzle flashes and impacts, with one pool for each value of the enum
 * that names their kind. The getters pair a pool with the template under the same key, and
 * GetOrCreateObject reuses a free object or instantiates and enrols a new one. A pool judges use
 * by the object's active flag alone, so the caller must activate what it gets before asking that
 * pool again.
 */
namespace Regolith.Game.Core.Registry;

// Bullets, flashes and impacts are reused. The getters only place an object: the caller starts it.
public sealed partial class ObjectsController
{
    public readonly Dictionary<BulletType, ObjectPool<BasicBullet>> bulletsDict = Pools<BulletType, BasicBullet>();
    public readonly Dictionary<FlireType, ObjectPool<MuzzleFlire>> muzzleFliresDict = Pools<FlireType, MuzzleFlire>();
    public readonly Dictionary<ImpactType, ObjectPool<UnitImpact>> unitImpactsDict = Pools<ImpactType, UnitImpact>();
    public readonly Dictionary<GodSkillName, ObjectPool<GodSkillImpact>> godSkillImpactsDict = Pools<
        GodSkillName,
        GodSkillImpact
    >();
    public readonly Dictionary<MapObjectType, ObjectPool<BasicImpact>> mapObjectDieImpactsDict = Pools<
        MapObjectType,
        BasicImpact
    >();

    /// <summary>
    /// The template is used only when no object is free, so it must match the pool's kind.
    /// </summary>
    public T GetOrCreateObject<T>(ObjectPool<T> pool, Vector3 position, Quaternion rotation, ITemplate<T> template)
        where T : BasicObject
    {
        // Finding a slot does not reserve it: with slots 0 and 1 active and 2 inactive, slot 2 is
        // returned on each call until it is activated.
        if (pool.FirstFree is { } free)
        {
            free.Transform.Position = position;
            free.Transform.Rotation = rotation;
            return free;
        }

        var created = template.Instantiate(position, rotation);
        pool.Add(created);
        return created;
    }

    public BasicBullet GetBasicBullet(BulletType type, Vector3 position, Quaternion rotation) =>
        GetOrCreateObject(bulletsDict[type], position, rotation, world.prefubController.bulletPrefabsDict[type]);

    public MuzzleFlire GetMuzzleFlire(FlireType type, Vector3 position, Quaternion rotation) =>
        GetOrCreateObject(
            muzzleFliresDict[type],
            position,
            rotation,
            world.prefubController.muzzleFlirePrefabsDict[type]
        );

    public UnitImpact GetUnitImpact(ImpactType type, Vector3 position) =>
        GetImpact(unitImpactsDict[type], position, world.prefubController.unitImpactPrefabsDict[type]);

    public GodSkillImpact GetGodSkillImpact(GodSkillName skill, Vector3 position) =>
        GetImpact(godSkillImpactsDict[skill], position, world.prefubController.godSkillImpactPrefabsDict[skill]);

    /// <summary>None for the types that die without a blast.</summary>
    public BasicImpact? GetMapObjectDieImpact(MapObjectType type, Vector3 position) =>
        world.prefubController.GetMapObjectDieImpact(type) is { } template
            ? GetImpact(mapObjectDieImpactsDict[type], position, template)
            : null;

    /// <summary>
    /// Impacts take the prototype's rotation, which also resets a reused one that was turned.
    /// </summary>
    private T GetImpact<T>(ObjectPool<T> pool, Vector3 position, ITemplate<T> template)
        where T : BasicImpact => GetOrCreateObject(pool, position, template.Prototype.Transform.Rotation, template);

    /// <summary>
    /// Static because field initializers cannot call instance methods. Filling in every enum value
    /// up front lets the getters index without a check.
    /// </summary>
    private static Dictionary<TKey, ObjectPool<T>> Pools<TKey, T>()
        where TKey : struct, Enum
        where T : BasicObject => Enum.GetValues<TKey>().ToDictionary(key => key, _ => new ObjectPool<T>());
}
