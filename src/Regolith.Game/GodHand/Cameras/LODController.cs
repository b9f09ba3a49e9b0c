namespace Regolith.Game.GodHand.Cameras;

/// <summary>Whether the world is shown as models or as icons.</summary>
public enum LodMode
{
    modelView = 0,
    arrowview = 1,
}

/// <summary>
/// Chooses how finely the world is drawn, from 0 (full models) to 3. It only tells the camera: each object's level is
/// worked out while it is drawn, so nothing has to be switched or kept in a list.
/// </summary>
public sealed class LODController : WorldComponent
{
    private const int FirstIconLevel = 2;
    private const float DistancePerLevel = 100;

    /// <summary>The level last set for the whole world.</summary>
    public int currentLod { get; private set; }

    public LodMode lodMode => currentLod >= FirstIconLevel ? LodMode.arrowview : LodMode.modelView;

    /// <summary>Draws everything at one level.</summary>
    public void SetLod(int level)
    {
        currentLod = world.cameraMovement.cam.DetailLevel = level;
        world.cameraMovement.cam.DetailStep = 0;
    }

    /// <summary>Until the next <see cref="SetLod"/>, draws each object by its distance, and the farthest not at all.</summary>
    public void SetLodByDistance() => world.cameraMovement.cam.DetailStep = DistancePerLevel;
}
