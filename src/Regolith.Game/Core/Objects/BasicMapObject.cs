namespace Regolith.Game.Core.Objects;

/// <summary>A world object that stands on a rectangle of nodes, with its origin in the lowest corner node.</summary>
public abstract partial class BasicMapObject : BasicHealthObject
{
    public MapObjectType mapObjectType;

    /// <summary>Whether bullets aimed at something else can hit the object on their way.</summary>
    public bool canBeHitByBullet;

    /// <summary>The footprint when unturned.</summary>
    public (int x, int y) objectSize = (1, 1);
    public float objectHeight;
    public RotateAngle rotateAngle;

    /// <summary>The child that carries the look and turns with the orientation.</summary>
    public SceneObject model = null!;

    /// <summary>While set, impacts neither damage nor push the object.</summary>
    public bool inMove;
    public bool isPreview;

    private bool modelPlaced;

    /// <summary>Gone from the map, though its object lasts until the frame ends.</summary>
    public bool IsErased { get; private set; }

    /// <summary>The centre node of a standing object, which always lies on the map.</summary>
    public Node Site => GetCenterNode()!;

    public override void Init(FactionName factionName)
    {
        // Faction colours go onto the solid materials.
        if (factionName != this.factionName)
            SetTransparency(false);
        base.Init(factionName);
        ShowFarIcon();

        if (!isPreview)
        {
            ConfirmBuild();
            return;
        }

        SetTransparency(true);
        PaintCanSetNodes();
    }

    /// <summary>Turns a preview, or an object just created, into a standing one.</summary>
    public virtual void ConfirmBuild()
    {
        isPreview = false;
        SetTransparency(false);
        if (needDropStart)
            InstMove();
        else
            RecalcObjectHeight();

        MakeNodes();
        MakeNearNodesList();
        DisableFlagSpawnAround();
        SetSolid(true);
        foreach (var chunk in Chunks)
            chunk.chunkMapObjects[mapObjectType].Add(this);
    }

    public override void MakBuildFx()
    {
        RecalcObjectHeight();
        world.soundLibrary.MakeFullSoundFromSource(source, world.soundLibrary.GetBuildingSpawnSound());
        world.vFXController.RaiseDust(finalPos);
    }

    public override void Die()
    {
        if (!IsErased)
            Perish();
    }

    public sealed override void EraseObject()
    {
        if (IsErased)
            return;

        IsErased = true;
        LeaveWorld();
    }

    public override Vector3 GetCenterPos()
    {
        var ((x, z), (width, depth)) = (Corner, GetWorldObjectSize());
        return new(x + width / 2f, 0, z + depth / 2f);
    }

    public Node? GetCenterNode()
    {
        var ((x, z), (width, depth)) = (Corner, GetWorldObjectSize());
        return NodeAt(x + width / 2, z + depth / 2);
    }

    public (int x, int y) GetWorldObjectSize() => GetWorldObjectSize(IsHorizontal());

    public (int x, int y) GetWorldObjectSize(bool horizontal) => horizontal ? objectSize : (objectSize.y, objectSize.x);

    public bool IsHorizontal() => rotateAngle.IsHorizontal();

    public RotateAngle GetOrientation() => rotateAngle;

    /// <summary>The distance to the box over the footprint; 0 inside it.</summary>
    public float DistanceToMapObject(Vector3 point)
    {
        var (width, depth) = GetWorldObjectSize();
        var extents = new Vector3(width, objectHeight, depth) / 2;
        var offset = point - GetCenterPos().WithY(extents.Y);
        return Vector3.Max(Vector3.Abs(offset) - extents, Vector3.Zero).Length();
    }

    public void SetOrientation(RotateAngle newRotateAngle)
    {
        rotateAngle = newRotateAngle;
        SetModelRotation(Quaternion.Euler(0, (int)rotateAngle * 90, 0));
    }

    public Quaternion GetModelRotation() => model.Transform.Rotation;

    /// <summary>Turns the model about the middle of the footprint.</summary>
    public void SetModelRotation(Quaternion rotation)
    {
        modelPlaced = true;
        model.Transform.Rotation = rotation;
        if (model == Owner)
            return;

        var (width, depth) = GetWorldObjectSize();
        model.Transform.Position = Transform.Position + new Vector3(width - 1, 0, depth - 1) / 2;
    }

    public void RecalcObjectHeight()
    {
        objectHeight = 0;
        foreach (var collider in Owner.GetAllInChildren<Collider>())
            objectHeight = MathF.Max(objectHeight, collider.Bounds.Max.Y);
    }

    /// <summary>The death itself; it happens once at most.</summary>
    protected virtual void Perish()
    {
        base.Die();
        world.objectsController.GetMapObjectDieImpact(mapObjectType, Transform.Position)?.Init(factionName);
    }

    /// <summary>The erasure itself; it happens once at most.</summary>
    protected virtual void LeaveWorld()
    {
        base.EraseObject();
        FreeNodes();
        LeaveChunks();
        Owner.Destroy();
    }

    protected virtual void ShowFarIcon()
    {
        if (spriteRenderer is null)
            return;

        if (world.uiController.mapObjectSpritesDict.TryGetValue(mapObjectType, out var entry))
            spriteRenderer.Sprite = entry.icon;
        else
            Log.Warning($"{mapObjectType} has no sprite for LODS");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        finalPos = Transform.Position.WithY(0);
        model ??= GatherModel();
        SetSolid(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (IsRestoring)
            return;

        // Scenery is given a random yaw as it is placed, and keeps it.
        if (!modelPlaced)
            SetOrientation(rotateAngle);
        if (world.objectSettings.mapObjectSettingsDict.TryGetValue(mapObjectType, out var rules))
            hp = startHp = Rand.Rules.Range(rules.minStartHealth, rules.maxStartHealth);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LeaveChunks();
    }

    private void LeaveChunks()
    {
        foreach (var chunk in Chunks)
            chunk.chunkMapObjects[mapObjectType].Remove(this);
    }

    private SceneObject GatherModel()
    {
        var parts = Owner.Children.ToArray();
        var gathered = Owner.AddChild("Model");
        foreach (var part in parts)
            part.Transform.SetParent(gathered.Transform);
        return gathered;
    }

    private void SetSolid(bool solid)
    {
        foreach (var collider in Owner.GetAllInChildren<Collider>())
            collider.IsTrigger = !solid;
    }
}
