namespace Regolith.Engine.Rendering;

/// <summary>Shows something at its object's place for as long as it is enabled and the object is active.</summary>
public abstract class Renderer : Component
{
    public const byte AllDetailLevels = 0b1111;

    /// <summary>Also beyond sight: for what is drawn far from where its object stands.</summary>
    public const byte AtAnyDistance = byte.MaxValue;

    private Color?[] colorOverrides = [];
    private RendererList? listedIn;
    private bool watchesMoves;
    private bool hearsMoves;
    private Action? relocate;

    /// <summary>One for each sub-mesh. The array is shared with other renderers: replace it, never write to it.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>Bit n is set when the renderer is drawn at level of detail n.</summary>
    public byte DetailLevels
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = AllDetailLevels;

    internal int Slot { get; set; }

    /// <summary>Colours one material on this renderer alone. How see-through it is stays the material's affair.</summary>
    public void SetColor(int materialIndex, Color color) =>
        colorOverrides = ColourSets.With(colorOverrides, materialIndex, color);

    /// <summary>The colour in which a material is drawn on this renderer.</summary>
    public Color GetColor(int materialIndex)
    {
        var shared = Materials[materialIndex].Color;
        return materialIndex < colorOverrides.Length && colorOverrides[materialIndex] is { } own
            ? own with
            {
                A = own.A * shared.A,
            }
            : shared;
    }

    /// <summary>
    /// A sphere that holds it until it is refreshed; none for a renderer that does its own culling. A located renderer
    /// must be refreshed whenever it moves, as <see cref="RelocateOnMove"/> does.
    /// </summary>
    protected internal virtual (Vector3 Center, float Radius)? Locate() => null;

    internal void DrawInto(DrawList list) => Draw(list);

    /// <summary>Has <see cref="Locate"/> asked again before the next picture.</summary>
    protected void Refresh() => listedIn?.Refresh(this);

    /// <summary>
    /// Has the renderer located again whenever its transform, or one above it, moves. It is asked for only when it is
    /// located, so without a window nothing ever listens and moving stays free.
    /// </summary>
    protected void RelocateOnMove() => watchesMoves = true;

    /// <summary>Whether <see cref="RelocateOnMove"/> has been asked for.</summary>
    protected internal bool WatchesMoves => watchesMoves;

    /// <summary>Listens for its next move, which has it located again.</summary>
    internal void HearMoves()
    {
        if (hearsMoves)
            return;

        hearsMoves = true;
        Transform.Moved += relocate ??= Relocate;
    }

    // A tumbling body moves many times between two pictures, and the first move says all: it stops listening until it
    // has held still again, so the rest cost it nothing.
    private void Relocate()
    {
        hearsMoves = false;
        Transform.Moved -= relocate;
        listedIn?.MarkStale(this);
    }

    /// <summary>Whether a running renderer joins the pictures as soon as it is switched on.</summary>
    private protected virtual bool ListedWhenEnabled => true;

    /// <summary>Lets a running renderer that had nothing to show into the pictures again.</summary>
    private protected void Enlist()
    {
        if (listedIn is not null || !IsRunning)
            return;

        listedIn = Scene.System<RenderSystem>().Renderers;
        listedIn.Add(this);
    }

    /// <summary>Leaves the pictures until <see cref="Enlist"/>. It may be called while it is being drawn.</summary>
    private protected void Unlist()
    {
        listedIn?.Remove(this);
        listedIn = null;
    }

    /// <summary>Adds each sub-mesh in its material.</summary>
    protected void DrawMesh(DrawList list, Mesh mesh, in Matrix4x4 world, Color tint)
    {
        for (var i = 0; i < Materials.Length && i < mesh.SubMeshes.Count; i++)
            list.AddMesh(mesh, i, Materials[i], world, GetColor(i) * tint);
    }

    /// <summary>Adds whatever of the renderer is in view.</summary>
    protected abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        if (ListedWhenEnabled)
            Enlist();
    }

    protected override void OnDisable() => Unlist();
}
