namespace Regolith.Engine.Rendering;

/// <summary>
/// A ribbon through world points that always faces the camera. Its material's texture runs once from end to end,
/// times the texture scale.
/// </summary>
public class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.1f;

    /// <summary>From the first point to the last; multiplies the material's colour.</summary>
    public Gradient Colors { get; set; } = Color.White;

    /// <summary>Give each line its own when its texture is to scroll.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    /// <summary>Moves a point, adding points up to it when the line is shorter.</summary>
    public void SetPoint(int index, Vector3 point)
    {
        while (Points.Count <= index)
            Points.Add(point);
        Points[index] = point;
    }

    protected override void Draw(DrawList list)
    {
        if (Points.Count < 2 || Materials is not [var material, ..])
            return;

        var quads = list.Quads(material.Texture ?? Texture.White, material.RenderQueue);
        var from = CrossSection(0, list.View.Position);
        for (var i = 1; i < Points.Count; i++)
        {
            var to = CrossSection(i, list.View.Position);
            quads.Add(from.Low, from.High, to.High, to.Low);
            from = to;
        }
    }

    private (QuadVertex Low, QuadVertex High) CrossSection(int index, Vector3 eye)
    {
        var point = Points[index];
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        var side = Vector3.Cross(along, eye - point).Normalized * (Width / 2);
        var t = index / (Points.Count - 1f);
        var color = Color32.Premultiplied(Colors.Evaluate(t) * GetColor(0), Material.Additive);
        var uv = new Vector2(t, 0) * Material.TextureScale + Material.TextureOffset;
        return (new(point - side, uv with { Y = uv.Y + Material.TextureScale.Y }, color), new(point + side, uv, color));
    }
}
