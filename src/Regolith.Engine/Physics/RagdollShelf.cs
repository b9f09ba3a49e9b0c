namespace Regolith.Engine.Physics;

/// <summary>
/// Ragdolls whose corpses have been cleared away, kept for the next of their kind to fall. A great war fells a dozen
/// soldiers a step, and each of their bodies would otherwise be built anew, to lie ten seconds and be thrown away.
/// </summary>
internal sealed class RagdollShelf : SceneSystem
{
    private readonly Dictionary<RagdollPlan, Queue<Ragdoll>> kept = new(ReferenceEqualityComparer.Instance);

    public void Keep(Ragdoll doll)
    {
        if (!kept.TryGetValue(doll.Plan, out var dolls))
            kept.Add(doll.Plan, dolls = new Queue<Ragdoll>());
        dolls.Enqueue(doll);
    }

    /// <summary>
    /// The doll put away longest ago, once the physics has let it go: until then it still holds a place in the list
    /// of moving bodies.
    /// </summary>
    public Ragdoll? Take(RagdollPlan plan) =>
        kept.TryGetValue(plan, out var dolls) && dolls.TryPeek(out var doll) && !doll.IsMoving ? dolls.Dequeue() : null;

    protected internal override void Unload() => kept.Clear();
}

/// <summary>
/// Puts a doll away in the destruction pass of its step, where it would have been destroyed: its collider and its
/// solver bodies then leave in the same order among everything else that goes.
/// </summary>
internal sealed class Retirement(Ragdoll doll) : SceneMember
{
    private bool due;

    public override Scene Scene => doll.Scene;

    /// <summary>Puts the doll away at the end of this step; asking again does no harm.</summary>
    public void Ask()
    {
        if (due)
            return;

        due = true;
        Scene.QueueDestruction(this);
    }

    internal override void DestroyNow()
    {
        due = false;
        doll.Owner.SetActive(false);
        Scene.System<RagdollShelf>().Keep(doll);
    }
}
