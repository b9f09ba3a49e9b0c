namespace Regolith.Game.Core.Objects;

/// <summary>Turns its object about its own axes, in degrees a second.</summary>
public sealed class LocalRotator : Component
{
    public float rotateSpeedX;
    public float rotateSpeedY;
    public float rotateSpeedZ;

    protected override void OnFrame() =>
        Transform.Rotate(rotateSpeedX * Time.Delta, rotateSpeedY * Time.Delta, rotateSpeedZ * Time.Delta);
}

/// <summary>Rolls its object about its own x axis.</summary>
public sealed class Xrotator : Component
{
    public float speed;

    protected override void OnFrame() => Transform.Rotate(speed * Time.Delta, 0, 0);
}

/// <summary>Spins its object anticlockwise about its own y axis.</summary>
public sealed class Yratator : Component
{
    public float rotateSpeed;

    protected override void OnFrame() => Transform.Rotate(0, -rotateSpeed * Time.Delta, 0);
}

/// <summary>Scrolls the texture of its object, in widths a second.</summary>
public sealed class AnimatedUVs : Component
{
    public float scrollSpeed = 0.5f;

    private Material? material;

    protected override void OnFirstFrame()
    {
        // A copy of its own, or everything that shares the material would scroll.
        if (Owner.Get<Renderer>() is { Materials: [var shared, .. var others] } rend)
            rend.Materials = [material = shared.Copy(), .. others];
    }

    protected override void OnFrame() => material?.TextureOffset = new Vector2(Time.Now * scrollSpeed, 0);
}

public enum CoinType
{
    energy,
    diamond,
}

/// <summary>A coin of the scenery.</summary>
public sealed class EnergyCoin : WorldComponent
{
    public CoinType cointype;

    protected override void OnFirstFrame() => world.objectsController.allCoins.Add(this);
}
