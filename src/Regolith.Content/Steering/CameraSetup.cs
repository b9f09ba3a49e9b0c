using Regolith.Content.Models.Units;

namespace Regolith.Content.Steering;

/// <summary>Builds the camera rig of the game scene, and the controls for steering a unit through it.</summary>
public static class CameraSetup
{
    /// <summary>The interface controller must exist, as it holds the crosshair and the steered unit's health bar.</summary>
    public static void Install(Scene scene, World world)
    {
        world.cameraMovement = BuildRig(scene.Create("Camera rig"));
        world.cameraMovement.cam.Owner.Add(new InViewRenderer(world));

        var controllers = scene.Create("Camera controller");
        world.lodController = controllers.Add<LODController>();
        world.cameraController = controllers.Add(
            new CameraController
            {
                parabolicLine = controllers.Add<AimLine>(),
                muzzlesInView = InView.MuzzlesOf,
                eyesOf = UnitModels.EyeOf,
            }
        );
        SteeringDisplay.Install(scene, world);
    }

    private static CameraMovement BuildRig(SceneObject root)
    {
        var rotor = root.AddChild("Rotor");
        var tilter = rotor.AddChild("Tilter");
        tilter.Transform.LocalRotation = Quaternion.Euler(CameraMovement.MiddleTilt, 0, 0);
        var eye = tilter.AddChild("Camera", CameraMovement.nullCameraPos);
        eye.Add<AudioListener>();

        return root.Add(
            new CameraMovement
            {
                rotor = rotor.Transform,
                tilter = tilter.Transform,
                cam = eye.Add<Camera>(),
                zoom = true,
                rotate = true,
            }
        );
    }
}
