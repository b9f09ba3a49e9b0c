/*
 * Composes one illustrated page for each tutorial stage. A page method sets sky and ground, then
 * places patches, models and effects, and adds the marks of TutorialMarks where the player is to
 * look or click. Illustration.Of turns such a method into a sprite, and Stages holds the results
 * in stage order. Positions are page coordinates, with y growing downwards, so figures with a
 * larger y stand nearer to the viewer.
 */
using Regolith.Content.Screens;
using static Regolith.Content.Screens.Illustration;
using static Regolith.Game.Core.BuildingType;
using static Regolith.Game.Core.MapObjectType;
using static Regolith.Game.Core.UnitName;

namespace Regolith.Content.Interface.Hud;

/// <summary>The picture of each tutorial stage. The card crops a little off the top and the bottom of a page.</summary>
internal static class TutorialPictures
{
    /// <summary>
    /// The ground colour shared by several pages; a change here affects them together.
    /// </summary>
    private const uint Dust = 0xC9B8AE;

    /// <summary>
    /// The index is the stage number: TutorialLayout names its pictures by it. The page dots are
    /// counted from LearningController.StageCount instead, so adding or removing a page concerns
    /// both. The array is filled when the class is initialised, which makes the pages at that
    /// moment.
    /// </summary>
    public static Sprite[] Stages { get; } =
    [
        Illustration.Of(21, Welcome),
        Illustration.Of(22, Looking),
        Illustration.Of(23, Colours),
        Illustration.Of(24, Spawning),
        Illustration.Of(25, Building),
        Illustration.Of(26, Steering),
        Illustration.Of(27, Painting),
        Illustration.Of(28, Powers),
    ];

    /// <summary>
    /// The three main buildings stand at the back, at y 238 to 255, with units of their races in
    /// front at 312 to 328. The outer units face inwards.
    /// </summary>
    private static void Welcome(Illustration page)
    {
        page.Sky(0x8A6AD0, 500, 85, 34);
        page.Ground(Dust);
        page.Patch(610, 262, 130, 0x8FBF3A);
        page.Stand(Race.humans, mainBuilding, 115, 255, 170);
        page.Stand(Race.aliens, mainBuilding, 366, 238, 150);
        page.Stand(Race.mutants, mainBuilding, 615, 255, 165);
        page.Stand(alienRifle, 366, 312, 92, 190);
        page.Stand(humanTank, 95, 328, 125, FacingRight);
        page.Stand(humanAutoGun, 225, 322, 104, FacingRight);
        page.Stand(mutantGigant, 510, 324, 128, FacingLeft);
        page.Stand(mutantMounth, 640, 328, 92, FacingLeft);
    }

    /// <summary>
    /// The three mice are 235 apart, and each has its badge 83 to the right and 55 above. Keep
    /// these offsets if a mouse is moved, so that a badge still reads as belonging to its mouse.
    /// </summary>
    private static void Looking(Illustration page)
    {
        page.Sky(0x4F86C8, 690, 70, 24);
        page.Ground(0xA9B4CC);
        page.Mouse(105, 215, MouseControl.Left);
        page.Badge(SymbolKind.ArrowAll, 188, 160, 36);
        page.Mouse(340, 215, MouseControl.Wheel);
        page.Badge(SymbolKind.MagnifyPlusOutline, 423, 160, 36);
        page.Mouse(575, 215, MouseControl.Right);
        page.Badge(SymbolKind.Rotate360, 658, 160, 36);
    }

    private static void Colours(Illustration page)
    {
        page.Sky(0xD08A7A, 366, 85, 36);
        page.Ground(Dust);
        FactionName[] colours = [FactionName.Red, FactionName.Blue, FactionName.Orange, FactionName.Violete];
        foreach (var (place, colour) in colours.Index())
        {
            // Places the figures at 96, 276, 456 and 636.
            var x = 96 + 180 * place;
            page.Stand(humanAutoGun, x, 310, 150, heading: 165, colour: colour);
            // The badge goes halfway back to the previous figure, at 186, 366 and 546. The first
            // figure has none before it and is skipped.
            if (place > 0)
                page.Badge(SymbolKind.SwordCross, x - 90, 215, 22);
        }
    }

    /// <summary>
    /// Reads from left to right: the new unit appears in a beam, and the arrow leads on to the
    /// flag. Ring, beam and unit share x 285, and the beam ends at 298, the ring's centre, so the
    /// three must move together.
    /// </summary>
    private static void Spawning(Illustration page)
    {
        page.Sky(0x58A8C8, 110, 95, 40);
        page.Ground(0xB9C4B0);
        page.Stand(flag, 620, 292, 200);
        page.Stand(humanSniper, 110, 268, 92, FacingRight);
        page.Ring(285, 298, 85);
        page.Beam(285, 0, 298, 70, 0xFFD27A);
        page.Stand(humanShotgun, 285, 308, 150, FacingRight);
        page.Pointer(335, 282);
        page.Arrow(480, 250);
    }

    /// <summary>
    /// The engineer faces the stone and ice on the left, with the pickaxe badge straight above him
    /// at x 165. The arrow leads from the main building to the factory, barrack and turret on the
    /// right.
    /// </summary>
    private static void Building(Illustration page)
    {
        page.Sky(0xE0A070, 170, 90, 34);
        page.Ground(Dust);
        page.Stand(resStone, 70, 262, 84);
        page.Stand(iceCrystal, 60, 326, 84);
        page.Stand(humanEngineer, 165, 312, 108, FacingLeft);
        page.Badge(SymbolKind.Pickaxe, 165, 172, 22);
        page.Stand(Race.humans, mainBuilding, 335, 300, 225);
        page.Stand(Race.humans, factoryBuilding, 635, 258, 150);
        page.Arrow(485, 222);
        page.Stand(Race.humans, barrackBuilding, 555, 326, 122);
        page.Stand(humanGunTurret, 675, 328, 76, FacingRight);
    }

    private static void Steering(Illustration page)
    {
        page.Sky(0x9A6AC0, 470, 80, 30);
        page.Ground(0xB8A4CC);
        page.Crater(390, 312, 50);
        // The ring is centred under the mech, both at x 135, and marks it as the chosen unit.
        page.Ring(135, 298, 100);
        page.Stand(alienMech, 135, 310, 190, FacingRight);
        page.Pointer(180, 255);
        page.Badge(SymbolKind.Eye, 305, 140, 30);
        page.Badge(SymbolKind.GamepadVariant, 305, 215, 30);
        page.Arrow(395, 178);
        page.Stand(neutralBigBull, 575, 318, 230, 205);
        // Comes after the bull, so that the crosshairs lie over their target.
        page.Symbol(SymbolKind.Crosshairs, 560, 235, 140, Color.White);
    }

    /// <summary>
    /// The tree, the crystal and the mutant each stand on a patch of their own, so they move with
    /// its coordinates. The pointer's tip at (600, 268) falls inside the crater pool centred at
    /// (605, 280), beside the brush badge.
    /// </summary>
    private static void Painting(Illustration page)
    {
        page.Sky(0x78C088, 330, 90, 38);
        page.Ground(Dust);
        page.Patch(105, 285, 125, 0x6FB04E);
        page.Patch(290, 258, 95, 0xCFEAF8);
        page.Patch(410, 312, 105, 0x9FD02E);
        page.Crater(605, 280, 88, pool: 0xFF7A22);
        page.Stand(tree, 95, 290, 165);
        page.Stand(iceCrystal, 285, 264, 92);
        page.Stand(mutantMounth, 410, 320, 104, FacingLeft);
        page.Badge(SymbolKind.Brush, 655, 190, 32);
        page.Pointer(600, 268);
    }

    private static void Powers(Illustration page)
    {
        page.Sky(0xE0684A, 690, 70, 24);
        page.Ground(0xB89A8E);
        page.Stand(GodSkillName.tornado, 95, 300, 210);
        page.Stand(GodSkillName.lighting, 620, 240, 170);
        // Starts at y -10, above the page, so that the trail enters from outside the picture, and
        // ends just above the meteor.
        page.Shot(130, -10, 270, 125, 0xFFA030, radius: 16);
        page.Stand(GodSkillName.meteor, 275, 165, 80);
        page.Stand(GodSkillName.nuke, 450, 160, 115);
        // Crater and blast share one centre, with the blast put on after the crater. The two units
        // stand on either side and face away from it.
        page.Crater(375, 295, 75);
        page.Blast(375, 295, 62);
        page.Stand(humanSniper, 235, 326, 88, FacingLeft);
        page.Stand(alienBlaster, 525, 328, 90, FacingRight);
    }
}
