using System.Diagnostics.CodeAnalysis;

namespace Regolith.Game.Core.Registry;

/// <summary>The registry of world objects: their ids, the lists they enter, and their removal after the frame.</summary>
public sealed partial class ObjectsController : WorldComponent
{
    /// <summary>The last id handed out. 0 is never one, and means "none".</summary>
    public uint globalIdCounter;
    public readonly Dictionary<uint, BasicHealthObject> allObjectsByIdDict = [];

    public List<FractionsSettings> fractionsSettings = [];
    public readonly Dictionary<FactionName, FractionsSettings> fractionSettingsDict = [];

    public readonly List<Flag> flags = [];
    public readonly List<NeutralSpawner> nSpawners = [];
    public readonly List<EnergyCoin> allCoins = [];
    public readonly Dictionary<MapObjectType, List<BasicMapObject>> resObjectsDict = [];
    public readonly Dictionary<GodSkillName, FloorGodSkillInfo> floorGodSkillsDict = [];
    public readonly Dictionary<GodSkillName, FallingGodSkillInfo> fallingGodSkillsDict = [];

    /// <summary>The weapons that the dead have dropped.</summary>
    public readonly DroppedWeapons weapons = new();
    public readonly AttackerSets attackerSets = new();

    private readonly List<BasicUnit> unitForDelete = [];
    private readonly List<BasicWeapon> weaponForDelete = [];

    public uint GetGlobalId() => ++globalIdCounter;

    public BasicHealthObject? GetObjectById(uint id) =>
        id == 0 ? null : allObjectsByIdDict.GetValueOrDefault(id).OrNull();

    public void AddUnitsForDelete(BasicUnit unit) => unitForDelete.Add(unit);

    public void AddWeaponForDelete(BasicWeapon weapon) => weaponForDelete.Add(weapon);

    public void AddFloorGodSkillForDelete(FloorGodSkill skill) =>
        floorGodSkillsDict[skill.godSkillName].floorGodSkillsToDelete.Add(skill);

    public void AddFallingGodSkillForDelete(FallingGodSkill skill) =>
        fallingGodSkillsDict[skill.godSkillName].fallingGodSkillsToDelete.Add(skill);

    /// <summary>Gives a loose body the friction of the ground under it, so that it slides on snow and ice.</summary>
    /// <remarks>The body keeps <paramref name="lastCell"/>, so that the ground is only looked up as it enters a new one.</remarks>
    public void UpdateObjectSliding(Transform transform, IReadOnlyList<Collider>? colliders, ref GridPos? lastCell)
    {
        if (EntersCell(transform, colliders, ref lastCell, out var surface))
            Tell(colliders, surface);
    }

    /// <summary>
    /// The same for a body that alone tells its colliders of the ground. It keeps what it told them last in
    /// <paramref name="told"/>, so that a new cell of the same ground leaves them unread: they would not change.
    /// </summary>
    public void UpdateObjectSliding(
        Transform transform,
        IReadOnlyList<Collider>? colliders,
        ref GridPos? lastCell,
        ref PhysicsSurface? told
    )
    {
        if (!EntersCell(transform, colliders, ref lastCell, out var surface) || surface == told)
            return;

        told = surface;
        Tell(colliders, surface);
    }

    private bool EntersCell(
        Transform transform,
        [NotNullWhen(true)] IReadOnlyList<Collider>? colliders,
        ref GridPos? lastCell,
        out PhysicsSurface? surface
    )
    {
        surface = null;
        var cell = new GridPos((int)transform.Position.X, (int)transform.Position.Z);
        if (colliders is null || cell == lastCell)
            return false;

        lastCell = cell;

        // The grid keeps each cell's surface in a byte of its own, read without a trip to the node.
        var grid = world.pathFinding.pathfindingGrid;
        var ground = grid.isInside(cell.x, cell.y) ? grid.GroundAt(cell).Surface : (NodeSurfaceName?)null;
        surface = ground switch
        {
            NodeSurfaceName.iceSnowGround => world.tilesController.snowMaterial,
            NodeSurfaceName.iceGround => world.tilesController.iceMaterial,
            _ => null,
        };
        return true;
    }

    private static void Tell(IReadOnlyList<Collider> colliders, PhysicsSurface? surface)
    {
        for (var i = 0; i < colliders.Count; i++)
            colliders[i].Surface = surface;
    }

    protected override void OnFirstFrame()
    {
        fractionsSettings.AddToDict(fractionSettingsDict, row => row.factionName);
        foreach (var (name, template) in world.prefubController.godSkillPrefabsDict.OrderBy(entry => entry.Key))
        {
            if (template.Prototype is FloorGodSkill { explodeInstanly: false })
                floorGodSkillsDict[name] = new();
            else if (template.Prototype is FallingGodSkill)
                fallingGodSkillsDict[name] = new();
        }

        foreach (var deposit in world.objectSettings.resObjectSettingsDict.Keys)
            resObjectsDict[deposit] = [];
    }

    // Removal waits until now so that no list changes while another component walks it.
    protected override void OnAfterFrame()
    {
        Remove(unitForDelete, null);
        // A weapon whose time is up has left the weapons before it was queued.
        Remove(weaponForDelete, null);
        foreach (var skills in floorGodSkillsDict.Values)
            Remove(skills.floorGodSkillsToDelete, skills.floorGodSkills);
        foreach (var skills in fallingGodSkillsDict.Values)
            Remove(skills.fallingGodSkillsToDelete, skills.fallingGodSkills);
    }

    private static void Remove<T>(List<T> queue, List<T>? listedIn)
        where T : BasicObject
    {
        foreach (var item in queue)
        {
            item.currentQuadNode?.Remove(item);
            listedIn?.Remove(item);
            item.Owner.Destroy();
        }

        queue.Clear();
    }
}
