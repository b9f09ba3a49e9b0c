namespace Regolith.Game.Armies.Weapons;

/// <summary>A muzzle flash. It has no lifetime: it is free again a frame later, while its particles play out.</summary>
public sealed class MuzzleFlire : BasicEffectObject
{
    public FlireType flireType;

    protected override void OnCreate()
    {
        base.OnCreate();
        world.objectsController.muzzleFliresDict[flireType].Add(this);
    }
}
