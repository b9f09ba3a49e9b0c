namespace Regolith.Game.Armies.Buildings;

/// <summary>An engineer's plan to put something up. Plans for the same thing on the same node are equal.</summary>
public sealed class BuildItem : IEquatable<BuildItem>
{
    public required Node node { get; init; }
    public required BuildingType itemType { get; init; }
    public RotateAngle orientation { get; init; }

    public bool Equals(BuildItem? other) => other is not null && other.itemType == itemType && other.node == node;

    public override bool Equals(object? obj) => Equals(obj as BuildItem);

    public override int GetHashCode() => HashCode.Combine(itemType, node);
}
