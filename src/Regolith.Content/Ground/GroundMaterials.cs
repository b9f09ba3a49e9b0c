using System.Globalization;

namespace Regolith.Content.Ground;

/// <summary>The materials that show a map's pictures as ground.</summary>
internal static class GroundMaterials
{
    /// <summary>The camera's height at which the details of single cells have faded away.</summary>
    public const float DetailCeiling = 28;

    private const float Reach = 700;

    // Depth gets coarser with distance; the ground gives way so that marks and shadows at height 0 never flicker.
    private const float SinkPerHeight = 0.001f;

    // Software renderers pay for a branch even where it is not taken, so the details have a shader of their own.
    private static readonly SurfaceShader NearShader = Shader("Land", "Details", "Ground");
    private static readonly SurfaceShader FarShader = Shader("Land", "Ground");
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

    public static Material Ground(GroundMap ground, bool withDetails) =>
        new("ground")
        {
            Shader = withDetails ? NearShader : FarShader,
            RenderQueue = Material.GroundQueue,
            Textures =
            {
                ["corners"] = ground.Corners,
                ["stains"] = ground.Stains,
                ["relief"] = Relief.Picture,
                ["tones"] = SurfaceAtlas.Tones,
                ["patterns"] = SurfaceAtlas.Patterns,
                ["details"] = SurfaceAtlas.Details,
            },
            Values = { ["mapSize"] = new Vector4(ground.Size) },
        };

    public static Material MiniMap(Texture pixels, GroundMap ground) =>
        new("minimap")
        {
            Shader = MiniMapShader,
            RenderQueue = Material.GroundQueue,
            Color = NodeType.Of(NodeSurfaceName.simpleMoonGround).surfaceColor,
            Textures =
            {
                ["pixels"] = pixels,
                ["stains"] = ground.Stains,
                ["relief"] = Relief.Picture,
            },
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
    public static SurfaceShader Shader(params string[] files) =>
        new(
            files[^1],
            $"""
            const int variants = {GroundMap.Variants};
            const int rim = {GroundMap.Rim};
            const float dangerWidth = {WorldGenerator.DANGER_WIDTH};
            const float patternSpan = {PatternBrush.Span};
            const float reliefSpan = {Relief.Span};
            const float fullStain = {GroundMap.FullStain};
            const float detailCeiling = {DetailCeiling};
            const float moltenLava = {(int)NodeSurfaceName.moltenLava};
            {Constants("soot", NodeSurfaceName.darkExploded)}
            {Constants("ash", NodeSurfaceName.lightExploded)}
            {Constants("slime", NodeSurfaceName.slurmGround)}
            {string.Concat(files.Select(Read))}
            """
        );

    private static string Constants(string name, NodeSurfaceName stain)
    {
        var (red, green, blue, _) = SurfaceTones.Of(stain).Color;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"const float {name}Kind = {(int)stain}; const vec3 {name}Tone = vec3({red}, {green}, {blue});"
        );
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(GroundMaterials).Assembly.GetManifestResourceStream($"ground/{file}")!
        );
        return reader.ReadToEnd();
    }
}
