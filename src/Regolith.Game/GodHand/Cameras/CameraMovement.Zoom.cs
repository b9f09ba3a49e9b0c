namespace Regolith.Game.GodHand.Cameras;

/// <summary>The bands of distance, each with a level of detail and a tilt of its own.</summary>
public enum LodState
{
    lod0 = 0,
    lod1 = 1,
    lod2 = 2,
    lod3 = 3,
}

public sealed partial class CameraMovement
{
    public const float minZoom = 10;
    private const int lod0_max_lod1_min = -13;
    private const int lod1_max_lod2_min = -45;
    private const int lod2_max_lod3_min = -75;

    /// <summary>The farthest the camera backs away. The map sets it to suit its size.</summary>
    public float maxZoom = 100;

    private LodState lodState;

    private bool miniMapActive => lodState == LodState.lod3;

    /// <summary>Applies the band of a camera's local z: its level of detail, its tilt, and the minimap in the farthest.</summary>
    public void MiniMapSwitch(float zoomLevel)
    {
        var band = zoomLevel switch
        {
            > lod0_max_lod1_min => LodState.lod0,
            >= lod1_max_lod2_min => LodState.lod1,
            >= lod2_max_lod3_min => LodState.lod2,
            _ => LodState.lod3,
        };
        if (band == lodState)
            return;

        lodState = band;
        world.lodController.SetLod((int)band);
        TiltToSuitBand();
        if (miniMapActive)
            world.mapController.ActivateMiniMap();
        else
            world.mapController.DeactivateMiniMap();
    }

    private void TiltToSuitBand()
    {
        if (lodState == LodState.lod0)
            world.cameraController.SetMoveToCloseGlobalViewState();
        else if (miniMapActive)
            world.cameraController.SetMoveToMinimapGlobalViewState();
        else
            world.cameraController.SetMoveToMiddleGlobalViewState();
    }

    private void ZoomBy(float closer)
    {
        var z = Math.Clamp(cam.Transform.LocalPosition.Z + closer, -maxZoom, -minZoom);
        cam.Transform.LocalPosition = new Vector3(0, 0, z);
        MiniMapSwitch(z);
    }
}
