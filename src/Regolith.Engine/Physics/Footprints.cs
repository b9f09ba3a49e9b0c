namespace Regolith.Engine.Physics;

/// <summary>
/// Where each followed body was left by its last step, side by side. A follower runs long after the physics has moved
/// on to other bodies, and would otherwise fetch its body from memory only to learn these few numbers.
/// </summary>
internal sealed class Footprints
{
    private Footprint[] prints = new Footprint[64];
    private readonly Stack<int> free = [];
    private int used;

    public ref Footprint this[int slot] => ref prints[slot];

    /// <summary>A slot that nobody holds: one given back, or else a new one.</summary>
    public int Claim()
    {
        if (free.TryPop(out var slot))
            return slot;

        if (used == prints.Length)
            Array.Resize(ref prints, 2 * used);
        return used++;
    }

    public void Release(int slot) => free.Push(slot);
}

/// <summary>What a follower reads of a body after its step.</summary>
/// <param name="Centre">The centre of mass, if <paramref name="Fresh"/>: it was worked out in the step of the last move.</param>
internal record struct Footprint(Vector3 Centre, int Moves, bool Moving, bool Fresh);

/// <summary>
/// A body's footprint as its follower reads it: the same as <see cref="RigidBody.IsMoving"/>,
/// <see cref="RigidBody.Moves"/> and <see cref="RigidBody.SteppedPosition"/>, with no trip to the body.
/// </summary>
public readonly struct BodyTrack
{
    private readonly RigidBody body;
    private readonly Footprints prints;
    private readonly int slot;

    internal BodyTrack(RigidBody body, Footprints prints, int slot) =>
        (this.body, this.prints, this.slot) = (body, prints, slot);

    /// <summary>The body followed; none for a track that follows nothing.</summary>
    public RigidBody? Body => body;

    public bool IsMoving => prints[slot].Moving;

    public int Moves => prints[slot].Moves;

    public Vector3 SteppedPosition => prints[slot] is { Fresh: true } print ? print.Centre : body.SteppedPosition;
}
