/*
 * Puts an AnimationManager and a TroupeMgr on one new scene object and hands the latter to the
 * world, with UnitAnimations standing behind both the archive and the packaged files.
 */
namespace Regolith.Content.Models.Units;

/// <summary>Gives a scene its animation managers.</summary>
public static class AnimationSetup
{
    public static void Install(Scene scene, World world)
    {
        var owner = scene.Create("Animation");
        var loader = new AnimationManager
        {
            openArchive = path => path == AnimationManager.ArchiveName ? new UnitAnimations() : null,
            packagedFiles = new UnitAnimations(AnimationManager.PackagedFolder, AnimationManager.PackagedExtension),
        };
        // The inner Add runs first, so the loader is already on the owner when the troupe manager
        // receives it.
        world.troupeManager = owner.Add(new TroupeMgr { animationManager = owner.Add(loader) });
    }
}
