/*
 * Paves the whole ground with one surface after another, shoots each from steeply above, and
 * restores the usual surface before handing over the sheet.
 */
namespace Regolith.Lab.Gallery;

/// <summary>A patch of each ground surface.</summary>
internal static class SurfaceSheet
{
    private const float CellsAcross = 9;

    public static IEnumerable<ContactSheet> Draw(Studio studio)
    {
        var sheet = new ContactSheet("surfaces", cellSize: 260, columns: 6);
        // Replaces whatever stood on the spot with an empty object.
        studio.NextSubject();
        foreach (var surface in Enum.GetValues<NodeSurfaceName>())
        {
            studio.Pave(surface);
            sheet.Add($"{surface}", studio.Shoot(sheet.CellSize, studio.Spot, CellsAcross, tilt: 70));
        }
        studio.Pave(Studio.UsualSurface);
        yield return sheet;
    }
}
