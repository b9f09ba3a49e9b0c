namespace Regolith.Game.GodHand.Cameras;

/// <summary>Whether the world is shown as models or as icons.</summary>
public enum LodMode
{
    modelView = 0,
    arrowview = 1,
}

/// <summary>
/// Chooses how finely the world is drawn, from 0 (full models) to 3; the last two levels show icons. It only tells the
/// camera: each look names its levels (<see cref="LODItem"/>), so nothing has to be switched or kept in a list.
/// </summary>
public sealed class LODController : WorldComponent
{
    private const int FirstIconLevel = 2;

    // How far from a steered unit's eye level 0 reaches. Each further level reaches as far again.
    private const float lod0_dist = 100;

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
    public void SetLodByDistance() => world.cameraMovement.cam.DetailStep = lod0_dist;
}
