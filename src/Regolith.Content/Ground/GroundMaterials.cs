namespace Regolith.Content.Ground;

/// <summary>The materials that show a map's pictures as ground.</summary>
public static class GroundMaterials
{
    private const float Reach = 700;

    // Depth gets coarser with distance; the ground gives way so that marks and shadows at height 0 never flicker.
    private const float SinkPerHeight = 0.001f;

    private static readonly SurfaceShader GroundShader = Shader("Land", "Ground");
    private static readonly SurfaceShader MiniMapShader = Shader("Land", "MiniMap");
    private static readonly SurfaceShader OverlayShader = Shader("Overlay");

    /// <summary>Starts painting the ground's pictures in the background, if they are ever going to be shown.</summary>
    public static void Prepare()
    {
        if (Runtime.Current.Graphics is null)
            return;

        Texture[] pictures = [Relief.Picture, SurfaceAtlas.Patterns, SurfaceAtlas.Details, Sky.Planet];
        foreach (var picture in pictures)
            ThreadPool.QueueUserWorkItem(state => _ = picture.Pixels);
    }

    public static Material Ground(GroundMap ground) =>
        new("ground")
        {
            Shader = GroundShader,
            RenderQueue = Material.GroundQueue,
            Textures =
            {
                ["corners"] = ground.Corners,
                ["relief"] = Relief.Picture,
                ["patterns"] = SurfaceAtlas.Patterns,
                ["details"] = SurfaceAtlas.Details,
            },
            Values = { ["mapSize"] = new Vector4(ground.Size) },
        };

    public static Material MiniMap(Texture pixels) =>
        new("minimap")
        {
            Shader = MiniMapShader,
            RenderQueue = Material.GroundQueue,
            Color = NodeType.Of(NodeSurfaceName.simpleMoonGround).surfaceColor,
            Textures = { ["pixels"] = pixels, ["relief"] = Relief.Picture },
            Values = { ["mapSize"] = new Vector4(pixels.Width) },
        };

    public static Material Overlay(Texture marks) =>
        new("overlay")
        {
            Shader = OverlayShader,
            BlendMode = BlendMode.Fade,
            RenderQueue = Material.DecalQueue - 1,
            Textures = { ["marks"] = marks },
        };

    /// <summary>Lays the material under the camera, far enough all round to be lost in the haze.</summary>
    public static void DrawToHorizon(DrawList list, Material material)
    {
        var eye = list.View.Position;
        var corner = new Vector3(eye.X - Reach, -SinkPerHeight * eye.Y, eye.Z - Reach);
        var placement = Matrix4x4.CreateScale(2 * Reach) * Matrix4x4.CreateTranslation(corner);
        list.AddMesh(Mesh.GroundSquare, 0, material, placement, material.Color);
    }

    /// <summary>A shader made of the named files, with the numbers that it shares with the code in front.</summary>
    internal static SurfaceShader Shader(params string[] files) =>
        new(
            files[^1],
            $"""
            const int variants = {GroundMap.Variants};
            const int rim = {GroundMap.Rim};
            const float dangerWidth = {WorldGenerator.DANGER_WIDTH};
            const float patternSpan = {PatternBrush.Span};
            const float reliefSpan = {Relief.Span};
            const int moltenLava = {(int)NodeSurfaceName.moltenLava};
            const int slurm = {(int)NodeSurfaceName.slurmGround};
            {string.Concat(files.Select(Read))}
            """
        );

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(GroundMaterials).Assembly.GetManifestResourceStream($"ground/{file}")!
        );
        return reader.ReadToEnd();
    }
}
