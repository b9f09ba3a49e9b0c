namespace Regolith.Engine.Scenes;

/// <summary>The inside of a square on the ground, its edges left out. The empty fence holds nothing.</summary>
public readonly record struct Fence(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public bool Holds(Vector3 point) => point.X > MinX && point.X < MaxX && point.Z > MinZ && point.Z < MaxZ;
}
