namespace Regolith.Content.Modelling;

/// <summary>Draws a model on the processor, in the world's light and filling a square, so that icons need no window.</summary>
public sealed record Portrait
{
    private const int SamplesPerSide = 2;

    /// <summary>Portraits mostly lie on dark panels, where the light of the world would look dull.</summary>
    private const float Exposure = 1.14f;

    private static readonly Atmosphere Light = new();
    private static readonly Color Ink = Color.Hex(0x0D0F1F);

    /// <summary>In pixels.</summary>
    public int Size { get; init; } = 128;

    /// <summary>How far the model is turned: at 180 it looks at the viewer.</summary>
    public float Heading { get; init; } = 218;

    /// <summary>How far the viewer looks down.</summary>
    public float Tilt { get; init; } = 22;

    public Color Faction { get; init; } = Figure.UnownedColor;

    /// <summary>The width of the dark line around the model, in pixels.</summary>
    public float Outline { get; init; } = 2;

    public Sprite Of(Model model) => Of(() => model.Near.Faces);

    /// <summary>Nothing is modelled or drawn until the sprite's pixels are asked for.</summary>
    public Sprite Of(Func<IEnumerable<Face>> faces) =>
        new(new Texture(Size, Size, pixels => Draw(faces(), pixels)) { Filter = TextureFilter.Mipmaps });

    private void Draw(IEnumerable<Face> faces, Color32[] pixels)
    {
        var turn = Quaternion.Euler(0, Heading, 0);
        var toView = Quaternion.Euler(-Tilt, 0, 0) * turn;
        var seen = faces
            .Select(face => (Face: face.Moved(corner => toView * corner), Color: Shade(face, turn)))
            .ToList();

        var raster = new Raster(Size * SamplesPerSide);
        var fit = Fit(seen.SelectMany(item => item.Face.Corners), raster.Side);
        foreach (var (face, color) in seen)
        foreach (var triangle in face.Moved(fit).Triangles())
            raster.Fill(triangle.Corners[0], triangle.Corners[1], triangle.Corners[2], color);

        raster.Outline(Outline * SamplesPerSide, Ink);
        raster.Resolve(pixels, SamplesPerSide);
    }

    private Color Shade(Face face, Quaternion turn)
    {
        var (color, finish) = face.Paint;
        if (finish == Finish.Glow)
            return color;

        var light = Light.LightOn(turn * face.Normal) * Exposure;
        return (finish == Finish.Faction ? color * Faction : color) * new Color(light.X, light.Y, light.Z);
    }

    /// <summary>From the viewer's space to samples, with rows counted from the top.</summary>
    private Func<Vector3, Vector3> Fit(IEnumerable<Vector3> corners, int side)
    {
        var all = corners.DefaultIfEmpty().ToList();
        var box = Bounds.FromMinMax(all.Aggregate(Vector3.Min), all.Aggregate(Vector3.Max));
        var room = side - 2 * (Outline + 1) * SamplesPerSide;
        var scale = new Vector3(1, -1, 1) * room / MathF.Max(box.Size.X, box.Size.Y);
        return corner => (corner - box.Center) * scale + new Vector3(side / 2f);
    }
}
