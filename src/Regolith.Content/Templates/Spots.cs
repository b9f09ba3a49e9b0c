namespace Regolith.Content.Templates;

/// <summary>The round marks under and behind things. What is white in them takes a tint, and what is black stays so.</summary>
internal static class Spots
{
    private const int Pixels = 64;
    private const float Shade = 0.46f;

    public static readonly Sprite Shadow = Round(radius =>
        Color.Black.WithAlpha(Shade * Scalar.SmoothStep(1, 0.45f, radius))
    );

    public static readonly Sprite RingedShadow = Round(radius =>
    {
        var ring = Scalar.SmoothStep(0.62f, 0.74f, radius) * Scalar.SmoothStep(0.92f, 0.82f, radius);
        return Grey(ring, MathF.Max(ring, Shade * Scalar.SmoothStep(1, 0.8f, radius)));
    });

    /// <summary>A counter for a far icon to lie on: dim within, so that the icon shows, and with a dark edge.</summary>
    public static readonly Sprite Badge = Round(radius =>
    {
        var rim = Scalar.SmoothStep(0.62f, 0.7f, radius);
        return Grey(
            float.Lerp(0.55f, 1, rim) * Scalar.SmoothStep(0.9f, 0.82f, radius),
            Scalar.SmoothStep(1, 0.86f, radius)
        );
    });

    private static Color Grey(float value, float alpha) => new(value, value, value, alpha);

    private static Sprite Round(Func<float, Color> colorAt)
    {
        return new Sprite(new Texture(Pixels, Pixels, Paint));

        void Paint(Color32[] pixels)
        {
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = colorAt(
                    (new Vector2(i % Pixels + 0.5f, i / Pixels + 0.5f) * 2 / Pixels - Vector2.One).Length()
                );
        }
    }
}
