namespace Regolith.Game.Core;

/// <summary>Turns its object about its own axes, in degrees a second.</summary>
public sealed class LocalRotator : Component
{
    public float rotateSpeedX;
    public float rotateSpeedY;
    public float rotateSpeedZ;

    protected override void OnFrame() =>
        Transform.Rotate(new Vector3(rotateSpeedX, rotateSpeedY, rotateSpeedZ) * Time.Delta);
}

/// <summary>Rolls its object about its own x axis.</summary>
public sealed class Xrotator : Component
{
    public float speed;

    protected override void OnFrame() => Transform.Rotate(Vector3.Right * (speed * Time.Delta));
}

/// <summary>Spins its object anticlockwise about its own y axis.</summary>
public sealed class Yratator : Component
{
    public float rotateSpeed;

    protected override void OnFrame() => Transform.Rotate(Vector3.Up * (-rotateSpeed * Time.Delta));
}

/// <summary>Scrolls the texture of its object, in widths a second.</summary>
public sealed class AnimatedUVs : Component
{
    public float scrollSpeed = 0.5f;

    private Renderer? rend;

    protected override void OnFirstFrame() => rend = Owner.Get<Renderer>();

    protected override void OnFrame() => rend?.TextureOffset = new Vector2(Time.Now * scrollSpeed, 0);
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
