namespace Regolith.Game.Armies.Units;

/// <summary>
/// How a kind's body falls. All units of a kind share one, and it rigs a body only when its unit falls, since in a
/// great war most of those ever born are still standing or were blown apart.
/// </summary>
public interface IRagdollMaker
{
    /// <summary>Adds a ragdoll, switched off, on a child of the unit's object, in the standing unit's pose.</summary>
    Ragdoll Rig(SceneObject unit);
}
