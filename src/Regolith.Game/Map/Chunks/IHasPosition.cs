namespace Regolith.Game.Map.Chunks;

/// <summary>Something that the quad tree can hold.</summary>
public interface IHasPosition
{
    /// <summary>The tree node that holds it, if any. Only the tree writes this.</summary>
    QuadTreeNode? currentQuadNode { get; set; }

    Vector3 GetCenterPos();
}
