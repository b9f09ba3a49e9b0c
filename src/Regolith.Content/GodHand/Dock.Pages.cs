/*
 * Fills the dock with its tabs: two hand tools, then a page each for the armies, the beasts, the
 * skills, the scenery, the surfaces and the menu. AddPages calls one builder per page; a builder
 * opens its page, lays out rows or groups, and passes Tool a picture and a new button object that
 * carries the choice. What is on offer comes from the lists in Offer, so a new unit or surface is
 * added there. Army panels and menu buttons are also handed to Bar's objects.
 */
using Regolith.Content.Icons;
using Regolith.Content.Interface;

namespace Regolith.Content.GodHand;

internal sealed partial class Dock
{
    /// <summary>
    /// Leaves out Neutral, the faction under which AddBeasts files its units.
    /// </summary>
    private static readonly FactionName[] Colours =
    [
        FactionName.Red,
        FactionName.Blue,
        FactionName.Orange,
        FactionName.Violete,
    ];

    /// <summary>
    /// The order of the calls is the order in which the tabs are added. Bar.factionSettingsList has
    /// to be filled beforehand, as AddArmy builds its columns from it.
    /// </summary>
    private void AddPages()
    {
        AddHandTool("selector", SymbolKind.CursorDefaultClick, new UIUnitControlButton());
        AddHandTool("eraser", SymbolKind.Eraser, new UIEraseButton());
        // Sets the hand tools apart from the tabs that open pages.
        tabs.Child("Gap").Wide(2);

        AddArmy(ButtonCategory.humans, Offer.Humans);
        AddArmy(ButtonCategory.aliens, Offer.Aliens);
        AddArmy(ButtonCategory.mutants, Offer.Mutants);
        AddBeasts();
        AddSkills();
        AddScenery();
        AddSurfaces();
        AddMenu();
    }

    /// <summary>The two tools that are at hand whatever page is open.</summary>
    private void AddHandTool(string name, SymbolKind symbol, UiButton tool) =>
        Enlist(
            Tab(name, name, ToolPictures.Emblem(symbol), Theme.Button, TabWidth - 4),
            ButtonCategory.settings,
            name + "Hint",
            tool
        );

    /// <summary>
    /// Builds one column for each side, since a button and its picture are fixed to one colour. The
    /// first soldier, vehicle and building serve as pictures for the tab and the groups, so none of
    /// these lists may be empty.
    /// </summary>
    private void AddArmy(ButtonCategory category, Offer.Army army)
    {
        var race = PrefubController.ButtonCategoryToRace(category);
        var page = Page(category, ModelIcons.Unit(army.Soldiers[0], Livery.ColourOf(race)));
        foreach (var side in Bar.factionSettingsList)
        {
            var colour = side.factionName;
            // Starts hidden, and is registered in the side's factionPanels so that it can be shown
            // with that side. After the three armies are added, each side has gained three panels,
            // one per race.
            var column = page.Row(Spacing).Named($"{category}{colour}").Hidden();
            side.factionPanels.Add(column.Owner);

            AddUnits(
                Group(column, "soldiers", ModelIcons.Unit(army.Soldiers[0], colour)),
                category,
                colour,
                army.Soldiers
            );
            AddUnits(
                Group(column, "vehicles", ModelIcons.Unit(army.Vehicles[0], colour)),
                category,
                colour,
                army.Vehicles
            );

            var buildings = Group(column, "buildings", ModelIcons.Building(race, Offer.Buildings[0], colour));
            foreach (var type in Offer.Buildings)
            {
                var tool = new UIBuildingButton { buildingType = type, buttonFractionName = colour };
                Tool(buildings, category, type, ModelIcons.Building(race, type, colour), tool);
            }

            // The turret is a unit and needs a unit button, but it sits among the buildings.
            AddUnits(buildings, category, colour, [army.Turret]);
        }

        // Counts the tiles of a single column, as each side's column holds the same ones. The 1 is
        // the turret: 5 soldiers, 4 vehicles and 6 buildings would make 16.
        WidenForOpenGroups(
            page,
            groups: 3,
            tiles: army.Soldiers.Length + army.Vehicles.Length + Offer.Buildings.Length + 1
        );
    }

    /// <summary>
    /// Each tile gets its own button object, which carries both the unit and the faction it will
    /// belong to.
    /// </summary>
    private void AddUnits(UiRect row, ButtonCategory category, FactionName colour, UnitName[] kinds)
    {
        foreach (var kind in kinds)
            Tool(
                row,
                category,
                kind,
                ModelIcons.Unit(kind, colour),
                new UIUnitButton { unitName = kind, buttonFractionName = colour }
            );
    }

    private void AddBeasts()
    {
        var row = Page(ButtonCategory.neutral, ModelIcons.Unit(UnitName.neutralBigBull, FactionName.Neutral))
            .Row(Spacing);
        AddUnits(row, ButtonCategory.neutral, FactionName.Neutral, Offer.Beasts);
        // The spawner is a map object and not a unit, but it takes the neutral category so that it
        // is filed with the beasts it belongs to.
        AddMapObject(row, ButtonCategory.neutral, MapObjectType.neutralSpawner);
    }

    private void AddSkills()
    {
        var row = Page(ButtonCategory.godSkills, ModelIcons.Skill(GodSkillName.lighting)).Row(Spacing);
        foreach (var skill in Offer.Skills)
            Tool(
                row,
                ButtonCategory.godSkills,
                skill,
                ModelIcons.Skill(skill),
                new UIGodSkillButton { godSkillName = skill }
            );
    }

    private void AddScenery()
    {
        var row = Page(ButtonCategory.mapObjects, ModelIcons.Scenery(MapObjectType.tree)).Row(Spacing);
        foreach (var type in Offer.Scenery)
            AddMapObject(row, ButtonCategory.mapObjects, type);
    }

    /// <summary>
    /// Takes the category from its caller, because map objects appear on two pages: the scenery and
    /// the beasts.
    /// </summary>
    private void AddMapObject(UiRect row, ButtonCategory category, MapObjectType type) =>
        Tool(row, category, type, ModelIcons.Scenery(type), new UIMapObjectButton { mapObjectType = type });

    /// <summary>
    /// Makes one group for each family of surfaces, with the family's first surface as its picture,
    /// so a family may not be empty.
    /// </summary>
    private void AddSurfaces()
    {
        var page = Page(ButtonCategory.paint, ToolPictures.Emblem(SymbolKind.Brush, Theme.Good));
        var column = page.Row(Spacing);
        foreach (var (labelKey, surfaces) in Offer.Surfaces)
        {
            var row = Group(column, labelKey, ToolPictures.Ground(surfaces[0]));
            foreach (var surface in surfaces)
                Tool(
                    row,
                    ButtonCategory.paint,
                    surface,
                    ToolPictures.Ground(surface),
                    new UITileButton { nodeSurfaceName = surface }
                );
        }

        // Two families of 3 and 5 surfaces would give 2 groups and 8 tiles.
        WidenForOpenGroups(page, Offer.Surfaces.Length, Offer.Surfaces.Sum(family => family.Surfaces.Length));
    }

    private void AddMenu()
    {
        // The menu never scrolls: its buttons share whatever width the dock has.
        var page = Page(ButtonCategory.settings, ToolPictures.Emblem(SymbolKind.Menu));
        var row = page.Fitted(false, false).Stretched().Row(Spacing).Grows();
        // These buttons get no click action here; they are only stored in Bar's fields, so each
        // has to go to the field that matches its label.
        Bar.saveLoadButton = MenuButton(row, "menuSaveLoad", SymbolKind.ContentSave);
        Bar.rulesButton = MenuButton(row, "menuRules", SymbolKind.TuneVariant);
        Bar.settingsButton = MenuButton(row, "menuSettings", SymbolKind.Cog);
        Bar.newGameButton = MenuButton(row, "menuNewGame", SymbolKind.EarthPlus);
        Bar.changeLogButton = MenuButton(row, "menuChangeLog", SymbolKind.NewspaperVariant);
        Bar.socialsButton = MenuButton(row, "menuLinks", SymbolKind.Heart);
        Bar.bugReportButton = MenuButton(row, "menuBugReport", SymbolKind.Bug);
        Bar.exitButton = MenuButton(row, "menuExit", SymbolKind.ExitToApp);
    }

    /// <summary>
    /// The key names the button and also picks its caption. The width of 79 is a starting size,
    /// from which Grows lets the buttons share out the spare room.
    /// </summary>
    private static Button MenuButton(UiRect row, string key, SymbolKind symbol)
    {
        var button = row.BlankButton(key).Sized(79, TileSize).Grows();
        // Hung 7 below the top edge and not centred, which leaves room for the caption underneath.
        button.Symbol(symbol, 28).At(Anchor.Top, 0, -7);
        Footnote(button, key);
        return button;
    }
}
