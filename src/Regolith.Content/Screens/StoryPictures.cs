/*
 * Composes the story pages, the siege, the landscapes and the curtain, and keeps them as sprites
 * shared by the menus. The sprites are created once, when the class is first used; the scene
 * methods are handed over as callbacks that paint a page when asked. Within a scene the order of
 * calls is the order of depth: sky, then ground with its patches and craters, then figures roughly
 * from far to near. Moving a call therefore changes what covers what, even where its coordinates
 * stay the same.
 */
using Regolith.Content.Interface;
using static Regolith.Content.Screens.Illustration;
using static Regolith.Game.Core.BuildingType;
using static Regolith.Game.Core.MapObjectType;
using static Regolith.Game.Core.UnitName;

namespace Regolith.Content.Screens;

/// <summary>The painted pictures of the menus. Each is painted when it is first shown.</summary>
internal static class StoryPictures
{
    /// <summary>
    /// The order here is the order of the story. The numbers 1 to 10 given to the pages and
    /// landscapes are all different, so no two start from the same seed.
    /// </summary>
    public static Sprite[] Pages { get; } =
    [
        Illustration.Of(1, Awakening),
        Illustration.Of(2, Humans),
        Illustration.Of(3, Aliens),
        Illustration.Of(4, Mutants),
        Illustration.Of(5, War),
    ];

    /// <summary>
    /// Follows whatever page stands last, at present War, so adding or reordering pages changes the
    /// sandbox picture too.
    /// </summary>
    public static Sprite Sandbox => Pages[^1];

    public static Sprite Survival { get; } = Illustration.Of(6, Siege);

    /// <summary>For saved games that have no thumbnail.</summary>
    public static Sprite[] Landscapes { get; } =
    [
        Landscape(7, 0xE08A6A, 0xD2B49A),
        Landscape(8, 0x58B8D8, 0xB9CFE6),
        Landscape(9, 0xA878E0, 0xB8A4CC),
        Landscape(10, 0x78C088, 0x9DB87C),
    ];

    /// <summary>
    /// The moon is a circle around (700, 1970), so its rim peaks at 470 in the middle, leaves the
    /// picture at the bottom near x 89 and 1311, and keeps the lower corners dark. The sky has to
    /// span all 600 of the height to fill them.
    /// </summary>
    public static Sprite Curtain { get; } =
        Brush.Paint(
            1400,
            600,
            canvas =>
            {
                SkyPainter.Night(canvas, 1400, 600, Color.Hex(0x4A3A8A), new RandomSource(3));
                SkyPainter.Planet(canvas, 1010, 110, 52);
                SkyPainter.Horizon(canvas, 700, 470, 1500);
            },
            density: 1
        );

    /// <summary>
    /// Both random draws come from the page's own source, the sky's before the crater's. Swapping
    /// them, or drawing in between, changes the landscape that belongs to a seed.
    /// </summary>
    private static Sprite Landscape(int seed, uint glow, uint soil) =>
        Illustration.Of(
            seed,
            page =>
            {
                page.Sky(glow, page.Random.Range(200, 530), 90, 48);
                page.Ground(soil);
                page.Crater(page.Random.Range(250, 480), 290, 90);
            },
            density: 0.5f
        );

    private static void Awakening(Illustration page)
    {
        page.Sky(0xE58F78, 590, 82, 54);
        // Painted between sky and ground, so the land would cover whatever reached below the
        // horizon. The tail starts at y -20, above the picture, and so seems to come from outside.
        SkyPainter.Streak(page.Canvas, new(60, -20), new(290, 128), 9, Color.Hex(0x9FE4FF));
        page.Ground(0xD2B49A);
        page.Patch(140, 285, 190, 0x7DB85C);
        page.Patch(640, 250, 110, 0x7DB85C);
        // Follows the patches so that the crater and its pool cut into the green instead of being
        // overgrown.
        page.Crater(390, 262, 88, pool: 0x5FD0F0);
        page.Stand(tree, 665, 248, 74, variant: 2);
        page.Stand(tree, 610, 256, 62);
        page.Stand(tree, 196, 262, 86, variant: 1);
        page.Stand(explodingCrystal, 496, 270, 56);
        page.Stand(tree, 62, 318, 160);
        page.Stand(iceCrystal, 676, 352, 100);
        page.Stand(neutralBull, 170, 322, 76, FacingRight);
        page.Stand(neutralBigBull, 528, 352, 150, FacingLeft);
        // An offset on a facing turns the figure a little away from the plain side view, which
        // keeps the herd from looking stamped.
        page.Stand(neutralBull, 296, 350, 88, FacingRight + 20);
        page.Stand(neutralFlyingBee, 430, 250, 64, FacingLeft, hover: 96);
    }

    private static void Humans(Illustration page)
    {
        page.Sky(0xF0A458, 110, 78, 50);
        page.Ground(0xD9B795);
        page.Crater(84, 248, 52);
        page.Stand(Race.humans, storageBuilding, 352, 252, 84);
        page.Stand(Race.humans, mainBuilding, 520, 282, 200);
        page.Stand(Race.humans, barrackBuilding, 672, 292, 112);
        // Hover lifts a figure off the spot it stands on, so y still tells its depth in the scene
        // and not its height in the picture.
        page.Stand(humanHelicopter, 330, 260, 116, FacingLeft + 10, hover: 128);
        page.Stand(resStone, 56, 322, 76);
        page.Stand(humanEngineer, 122, 332, 80, FacingLeft + 20);
        page.Stand(flag, 236, 318, 150, faction: FactionName.Blue);
        page.Stand(humanTank, 610, 362, 168, FacingLeft);
        page.Stand(humanSniper, 410, 344, 92, FacingLeft);
        page.Stand(humanAutoGun, 312, 358, 112, 205);
    }

    private static void Aliens(Illustration page)
    {
        page.Sky(0x9A68E0, 650, 60, 36);
        page.Ground(0xAE9CC8);
        page.Patch(560, 290, 170, 0x8A6CC4);
        page.Stand(Race.aliens, mainBuilding, 128, 270, 176);
        page.Stand(alienFlyingHover, 300, 230, 62, FacingRight, hover: 130);
        // Crystal and flyer share the beam's x of 500 and are painted after it, so they cover its
        // ends. The flyer hangs at about 300 - 170 = 130, close to the beam's 120; move the three
        // together.
        page.Beam(500, 120, 290, 70, 0x6FF0FF);
        page.Stand(explodingCrystal, 500, 298, 84);
        page.Stand(alienFlyingHover, 500, 300, 150, FacingRight + 30, hover: 170);
        page.Stand(explodingCrystal, 668, 330, 100, variant: 1);
        page.Stand(alienMech, 300, 318, 136, FacingRight + 10);
        page.Stand(alienHoverTank, 96, 358, 150, FacingRight, hover: 6);
        page.Stand(alienRailgun, 574, 356, 96, FacingLeft);
        page.Stand(alienRifle, 408, 360, 112, FacingRight + 25);
    }

    private static void Mutants(Illustration page)
    {
        page.Sky(0x6FAE5C, 96, 70, 40);
        page.Ground(0x9C9580);
        page.Patch(590, 272, 180, 0x6E9438);
        page.Crater(110, 250, 64, pool: 0x9BE32E);
        page.Stand(Race.mutants, mainBuilding, 600, 280, 176);
        page.Stand(mutantMothership, 270, 236, 124, FacingRight + 20, hover: 96);
        // Has to precede the giant, whose spot lies inside this crater, or the pool would be
        // painted over its feet.
        page.Crater(366, 308, 128, pool: 0x9BE32E);
        page.Stand(mutantGigant, 380, 322, 180, 200);
        page.Stand(mutantBomb, 196, 316, 62, FacingRight + 20);
        page.Stand(mutantTank, 650, 364, 136, FacingLeft);
        page.Stand(mutantMounth, 100, 356, 104, FacingRight + 15);
        page.Stand(mutantBombThrower, 520, 358, 92, FacingLeft - 15);
    }

    private static void War(Illustration page)
    {
        page.Sky(0xE8705A, 640, 64, 40);
        page.Ground(0xCBAA90);
        page.Patch(420, 240, 120, 0x7A9C44);
        // The blast further down is centred on the same point, (366, 318), and one shot ends close
        // by, so the crater has to move with them.
        page.Crater(366, 318, 70);
        page.Stand(Race.humans, mainBuilding, 56, 252, 112);
        page.Stand(Race.aliens, mainBuilding, 684, 254, 112);
        page.Stand(mutantGigant, 430, 256, 96, 200);
        page.Stand(mutantMounth, 350, 254, 50, 160);
        // The bolt takes its kinks from the page's source, so an extra draw earlier on the page
        // reshapes it. It ends at (498, 268), and the glow that follows is centred there to hide
        // the bare tip.
        SkyPainter.Lightning(page.Canvas, new(470, -10), new(498, 268), page.Random);
        SkyPainter.Glow(page.Canvas, 498, 266, 44, Color.Hex(0xCFE8FF));
        page.Stand(humanHelicopter, 110, 270, 96, FacingRight - 10, hover: 136);
        page.Stand(alienMech, 590, 310, 120, FacingLeft);
        page.Stand(humanTank, 140, 322, 140, FacingRight - 10);
        // The fiery trail goes first and ends at (322, 132), where the meteor is then set over its
        // head.
        page.Shot(210, -40, 322, 132, 0xFF8A2E, radius: 17);
        page.Stand(GodSkillName.meteor, 322, 150, 38);
        page.Blast(366, 318, 40);
        // These shots come before the two riflemen nearest to their starting points, so the
        // figures painted next cover the tails and the fire seems to leave their weapons.
        page.Shot(290, 312, 440, 300, 0xFFC14A);
        page.Shot(470, 322, 372, 332, 0x55F2FF);
        page.Stand(humanAutoGun, 262, 356, 94, FacingRight - 10);
        page.Stand(alienRifle, 482, 358, 96, FacingLeft + 10);
        page.Stand(humanBazzoka, 50, 360, 88, FacingRight - 10);
        page.Stand(alienHoverTank, 670, 364, 118, FacingLeft + 10, hover: 5);
    }

    /// <summary>
    /// Built around the base at x 366: the beasts on both flanks look inwards, and the defenders
    /// look outwards from the middle.
    /// </summary>
    private static void Siege(Illustration page)
    {
        page.Sky(0xC84C58, 484, 104, 34);
        page.Ground(0xB89A90);
        page.Stand(neutralBigShootingBull, 60, 256, 92, FacingRight);
        page.Stand(neutralBull, 690, 256, 60, FacingLeft);
        page.Stand(neutralBigBull, 600, 296, 128, FacingLeft);
        page.Stand(Race.humans, mainBuilding, 366, 274, 176);
        page.Stand(neutralShootingBull, 160, 284, 72, FacingRight);
        page.Stand(humanGunTurret, 268, 296, 76, FacingLeft + 20);
        page.Stand(humanGunTurret, 466, 296, 76, FacingRight - 20);
        // Here the shots follow the turrets and lie over them. They start 30 outside each one, at
        // 496 for the turret at 466 and at 238 for the one at 268, so a turret moves together with
        // its shot.
        page.Shot(496, 246, 552, 232, 0xFFC14A);
        page.Shot(238, 248, 184, 252, 0xFFC14A);
        page.Blast(106, 300, 26);
        page.Stand(humanShotgun, 326, 336, 78, FacingLeft + 10);
        page.Stand(humanAutoGun, 408, 338, 78, FacingRight - 10);
        page.Stand(neutralFlyingBee, 236, 250, 62, FacingRight, hover: 84);
        page.Stand(neutralBull, 222, 360, 84, FacingRight - 20);
        page.Stand(neutralBull, 516, 360, 90, FacingLeft + 20);
    }
}
