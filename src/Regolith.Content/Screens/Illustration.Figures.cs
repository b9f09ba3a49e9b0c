/*
 * Stands units, buildings, scenery and skills on the picture. The public overloads only choose the
 * faces, heading and colours, and all end in the private Stand. That one renders the model to a
 * square texture, has Footing measure where the figure really lies in it, then draws a shadow and
 * the image over it.
 */
using Regolith.Content.Balance;
using Regolith.Content.Interface;
using Regolith.Content.Modelling;
using Regolith.Content.Models.Buildings;
using Regolith.Content.Models.Scenery;
using Regolith.Content.Models.Skills;
using Regolith.Content.Models.Units;
using SkiaSharp;
using static Regolith.Content.Interface.Brush;

namespace Regolith.Content.Screens;

// A figure stands with its feet at (x, y), and its longer side measures "size".
internal sealed partial class Illustration
{
    /// <summary>
    /// The two headings lie on either side of 180, at 180 - 50 and 180 + 48.
    /// </summary>
    public const float FacingRight = 130;
    public const float FacingLeft = 228;

    private const float ThreeQuarters = 215;

    /// <summary>
    /// Without a colour the unit wears the livery of its kind. Hover lifts the figure but leaves
    /// its shadow at y.
    /// </summary>
    public void Stand(
        UnitName kind,
        float x,
        float y,
        float size,
        float heading,
        float hover = 0,
        FactionName? colour = null
    ) =>
        Stand(
            () => UnitModels.Of(kind).Likeness(),
            new(x, y),
            size,
            heading,
            colour is { } other ? FactionColours.Paint(other) : Livery.Of(kind),
            hover
        );

    public void Stand(Race race, BuildingType type, float x, float y, float size) =>
        Stand(() => BuildingModels.Of(race, type).Near.Faces, new(x, y), size, ThreeQuarters, Livery.Of(race));

    /// <summary>
    /// The variant is used directly as an index, so it must be within what VariantsOf gives for the
    /// type.
    /// </summary>
    public void Stand(
        MapObjectType type,
        float x,
        float y,
        float size,
        int variant = 0,
        FactionName faction = FactionName.Neutral
    ) =>
        Stand(
            () => SceneryModels.VariantsOf(type)[variant].Near.Faces,
            new(x, y),
            size,
            ThreeQuarters,
            FactionColours.Paint(faction)
        );

    /// <summary>
    /// The ground point is put below the picture and hover lifts the figure back to y, which keeps
    /// the shadow out of sight. With y = 100 and size = 200 the shadow lies near 566, past the
    /// height of 366, and the feet at 566 - 466 = 100.
    /// </summary>
    public void Stand(GodSkillName skill, float x, float y, float size) =>
        Stand(
            () => SkillModels.Of(skill).Near.Faces,
            new(x, Height + size),
            size,
            ThreeQuarters,
            Color.White,
            hover: Height + size - y
        );

    /// <summary>How wide a portrait's figure is and how far down it ends, as fractions of the picture.</summary>
    private static (float Breadth, float Feet) Footing(Texture texture)
    {
        // Left starts at the far side and right at 0, so the first visible pixel replaces both.
        // Pixels run row by row, so the last visible one gives the bottom without a comparison.
        var (pixels, left, right, bottom) = (texture.Pixels, texture.Width, 0, 0);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A > 0)
                (left, right, bottom) = (
                    Math.Min(left, i % texture.Width),
                    Math.Max(right, i % texture.Width),
                    i / texture.Width
                );
        }
        return ((float)(right - left) / texture.Width, (float)bottom / texture.Height);
    }

    private void Stand(
        Func<IEnumerable<Face>> faces,
        Vector2 place,
        float size,
        float heading,
        Color faction,
        float hover = 0
    )
    {
        // Scaling by density gives one texture pixel per pixel of the finished picture: a size of
        // 200 at 1.75 makes 350. The outline is scaled too, so it stays one unit wide.
        var portrait = new Portrait
        {
            Size = (int)(size * density),
            Heading = heading,
            Tilt = 15,
            Outline = density,
            Faction = faction,
        };
        var texture = portrait.Of(faces).Texture;
        var (breadth, feet) = Footing(texture);
        // Half-axes taken from the visible figure, not from its square: breadth 0.6 at size 200
        // gives 60 by 12.
        var shadow = new Vector2(0.5f, 0.1f) * breadth * size;
        Canvas.DrawOval(
            place.X + 3,
            place.Y - shadow.Y * 0.8f,
            shadow.X,
            shadow.Y + 2,
            Blurred(Color.Black.WithAlpha(hover > 0 ? 0.2f : 0.38f), 3)
        );

        using var image = texture.ToImage();
        // Shifts the square so that the lowest visible pixel, not its bottom edge, meets the
        // ground. For y = 300, size 200 and feet 0.9 the top is 300 - 180 = 120.
        var area = SKRect.Create(place.X - size / 2, place.Y - hover - feet * size, size, size);
        Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
