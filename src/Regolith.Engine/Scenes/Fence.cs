namespace Regolith.Engine.Scenes;

/// <summary>
/// A square on the ground round a transform, its edges left out, that hears when the transform's own position is set
/// outside it, or when the transform takes another parent; a parent's moves go unheard. Far cheaper than
/// <see cref="Transform.Moved"/> for things that move all the time: the test costs nothing while the mover has the
/// transform at hand, and only the few that leave are told of. An open fence holds nothing.
/// </summary>
public abstract class Fence
{
    private float minX;
    private float minZ;
    private float maxX;
    private float maxZ;

    public bool Holds(Vector3 point) => point.X > minX && point.X < maxX && point.Z > minZ && point.Z < maxZ;

    public void Enclose(float fromX, float fromZ, float toX, float toZ) =>
        (minX, minZ, maxX, maxZ) = (fromX, fromZ, toX, toZ);

    public void Open() => (minX, minZ, maxX, maxZ) = (0, 0, 0, 0);

    protected internal abstract void Strayed();
}
