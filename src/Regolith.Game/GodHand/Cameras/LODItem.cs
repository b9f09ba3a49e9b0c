namespace Regolith.Game.GodHand.Cameras;

/// <summary>Says which children of an object are drawn at which level of detail. A child may be in several lists.</summary>
public sealed class LODItem : Component
{
    public List<SceneObject> lod0 = [];
    public List<SceneObject> lod1 = [];
    public List<SceneObject> lod2 = [];
    public List<SceneObject> lod3 = [];

    protected override void OnCreate()
    {
        List<SceneObject>[] levels = [lod0, lod1, lod2, lod3];
        foreach (var part in levels.SelectMany(level => level).Distinct())
        {
            var mask = (byte)levels.Index().Sum(level => level.Item.Contains(part) ? 1 << level.Index : 0);
            foreach (var renderer in part.GetAllInChildren<Renderer>(includeInactive: true))
                renderer.DetailLevels = mask;
            part.Get<Troupe>()?.DetailLevels = mask;
        }
    }
}
