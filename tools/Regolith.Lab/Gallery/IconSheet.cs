/*
 * Gathers ready-made icon textures into one contact sheet. The races, buildings and skills come
 * from the lists in ModelSheets, so whatever those lists leave out is missing here too.
 */
using Regolith.Content.Balance;
using Regolith.Content.Icons;
using Regolith.Content.Templates;

namespace Regolith.Lab.Gallery;

/// <summary>The icons of units, buildings, map objects and skills, in every colour they come in.</summary>
internal static class IconSheet
{
    public static IEnumerable<ContactSheet> Draw(Studio studio)
    {
        var sheet = new ContactSheet("icons", cellSize: 112, columns: 14);
        foreach (var race in ModelSheets.Builders)
        foreach (var colour in FactionColours.Of(race))
        {
            // Each colour starts with its units and goes on with its buildings, so the icons of
            // one faction stay together on the sheet.
            AddUnits(sheet, race, colour);
            foreach (var type in ModelSheets.Buildings)
                sheet.Add($"{type}", ModelIcons.Building(race, type, colour).Texture);
        }

        // Builders leaves the neutral race out, so its units are added here, in their one colour
        // and without buildings.
        AddUnits(sheet, Race.neutral, FactionName.Neutral);
        foreach (var type in Roster.Scenery)
            sheet.Add($"{type}", ModelIcons.Scenery(type).Texture);
        foreach (var skill in ModelSheets.Skills)
            sheet.Add($"{skill}", ModelIcons.Skill(skill).Texture);
        yield return sheet;
    }

    private static void AddUnits(ContactSheet sheet, Race race, FactionName colour)
    {
        foreach (var kind in UnitTemplates.Of(race).Select(template => template.Prototype.unitName))
            sheet.Add($"{kind}", ModelIcons.Unit(kind, colour).Texture);
    }
}
