namespace Regolith.Game.Map.Chunks;

/// <summary>The inside of an object's leaf, so that the upkeep after the frame need only visit what may have left it.</summary>
internal sealed class QuadFence(BasicObject item) : Fence
{
    protected override void Strayed() => item.currentQuadNode?.Tree.NoteStray(item);
}
