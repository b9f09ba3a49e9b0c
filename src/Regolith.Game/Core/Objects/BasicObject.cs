namespace Regolith.Game.Core.Objects;

/// <summary>The root of everything that stands in the world: units, buildings, skills, bullets and effects.</summary>
public abstract partial class BasicObject : WorldComponent, IHasPosition, IUpdatableInfo, IFenceWatcher
{
    private const float DropTime = 0.3f;
    private const float BarHeight = 2;

    private static readonly Dictionary<ResItemType, ObjectPrice> Unpaid = [];

    /// <summary>Where the object's own sounds come from. A unit is given its own when it first makes one: most never do.</summary>
    public AudioSource? source
    {
        get => field ??= voice?.Invoke(Owner);
        set;
    }

    /// <summary>Makes <see cref="source"/> when it is first asked for; one is shared by all objects of a kind.</summary>
    public Func<SceneObject, AudioSource>? voice;

    public Race race;
    public FactionName factionName;

    /// <summary>Set by <see cref="Init"/>.</summary>
    public Faction factionAsset = null!;

    /// <summary>What was paid for the object. It is shared with the price tables: replace it, never change it.</summary>
    public Dictionary<ResItemType, ObjectPrice> pricesDict = Unpaid;

    public bool movable;

    /// <summary>Whether the object enters above the ground and drops to <see cref="finalPos"/>.</summary>
    public bool needDropStart;
    public Vector3 finalPos;

    /// <summary>The size of the object's bars.</summary>
    public float gameCanvasScaleModifier = 1;

    /// <summary>How much higher than usual the object's bars float.</summary>
    public float gameCanvasUpVectorOffset;

    private ObjectPool? pool;
    private int poolSlot;

    /// <summary>Whether a pooled object is in use.</summary>
    public bool active
    {
        get;
        set
        {
            field = value;
            pool?.MarkFree(poolSlot, !value);
        }
    }

    public Troupe? troupe { get; protected set; }

    /// <summary>The icon that stands for the object from far away.</summary>
    public SpriteRenderer? spriteRenderer { get; private set; }

    /// <summary>A corpse or a dropped weapon sleeps while it lies still.</summary>
    public bool IsAsleep => !Ticking;

    public QuadTreeNode? currentQuadNode { get; set; }

    /// <summary>Waiting among the things that the quad tree looks at again after the frame.</summary>
    internal bool quadStray;

    /// <summary>The node under the object; none off the map.</summary>
    public Node? objNode => NodeAt(Transform.Position);

    public static float gameTime => world.timeController.gameTime;

    /// <summary>Where the object's bars and floating texts appear.</summary>
    public Vector3 BarAnchor => GetCenterPos() + Transform.Up * (gameCanvasUpVectorOffset + BarHeight);

    /// <summary>While a save is being restored, objects leave to the loader what it holds.</summary>
    protected static bool IsRestoring => world.gameConfig.gameConfigData.loadFromSaveNow;

    /// <summary>Joins the faction of the object's race in this colour. Whoever creates an object calls it.</summary>
    public virtual void Init(FactionName factionName)
    {
        this.factionName = factionName;
        factionAsset = world.unitController.GetFaction(race, factionName)!;
        SetFactionColor(factionAsset);
    }

    public bool IsSameFraction(BasicObject other) =>
        factionName == other.factionName && (race == other.race || !world.systemConfig.AllEnemies);

    /// <summary>The point from which distances between objects are measured.</summary>
    public virtual Vector3 GetCenterPos() => Transform.Position;

    public virtual void SetActive() => active = true;

    // The transform's fence is the inside of the object's quad-tree leaf, so that the upkeep after the frame need only
    // visit what may have left it. The world's tree is asked for as such: the leaf lies far off in memory.
    void IFenceWatcher.Strayed(Transform transform)
    {
        if (currentQuadNode is not null)
            world.chunkController.quadTree.NoteStray(this);
    }

    public virtual void SetUnActive() => active = false;

    /// <summary>Derives timers from the restored clock, once the loader has set the saved values.</summary>
    public virtual void LoadGameTime() { }

    /// <summary>The dust and sound of landing.</summary>
    public virtual void MakBuildFx() { }

    /// <summary>Drops the object to <see cref="finalPos"/>.</summary>
    public void InstMove() =>
        Transform.TweenPosition(finalPos, DropTime).WithEase(Ease.InQuart).InGameTime().OnComplete(MakBuildFx);

    internal bool TryJoin(ObjectPool newPool, int slot)
    {
        if (pool is not null)
            return false;

        (pool, poolSlot) = (newPool, slot);
        pool.MarkFree(slot, !active);
        return true;
    }

    protected override void OnCreate()
    {
        spriteRenderer = Owner.GetInChildren<SpriteRenderer>(includeInactive: true);
        troupe = Owner.GetInChildren<Troupe>();
    }
}
