using Regolith.Content.Icons;
using static Regolith.Game.Core.FactionName;

namespace Regolith.Content.Interface.Hud;

/// <summary>The tutorial's illustrations: models posed on a painted moonscape, placed from its top left corner.</summary>
internal static class TutorialPictures
{
    public const float Width = 560;
    public const float Height = 220;

    private static readonly Action<UiRect>[] Stages =
    [
        Welcome,
        Looking,
        Colours,
        Spawning,
        Building,
        Steering,
        Painting,
        Powers,
    ];

    public static void AddAll(UiRect parent)
    {
        foreach (var (index, compose) in Stages.Index())
        {
            var stage = parent.Child($"Stage {index}").At(Anchor.Center).Sized(Width, Height);
            stage.Image(TutorialPaintings.Moonscape).Stretched();
            compose(stage);
            AddProgress(stage, index);
        }
    }

    private static void Welcome(UiRect stage)
    {
        stage.Stand(ModelIcons.Building(Race.humans, BuildingType.mainBuilding, Blue), 85, 145, 120);
        stage.Stand(ModelIcons.Building(Race.aliens, BuildingType.mainBuilding, Violete), 280, 125, 105);
        stage.Stand(ModelIcons.Building(Race.mutants, BuildingType.mainBuilding, Red), 475, 145, 120);
        stage.Stand(ModelIcons.Unit(UnitName.alienRifle, Violete), 280, 195, 78);
        stage.Stand(ModelIcons.Unit(UnitName.humanTank, Blue), 70, 212, 88);
        stage.Stand(ModelIcons.Unit(UnitName.humanAutoGun, Blue), 165, 205, 82);
        stage.Stand(ModelIcons.Unit(UnitName.mutantGigant, Red), 395, 207, 96, mirrored: true);
        stage.Stand(ModelIcons.Unit(UnitName.mutantMounth, Red), 495, 212, 76, mirrored: true);
    }

    private static void Looking(UiRect stage)
    {
        SymbolKind[] effects = [SymbolKind.ArrowAll, SymbolKind.MagnifyPlusOutline, SymbolKind.Rotate360];
        foreach (var (control, effect) in effects.Index())
        {
            var x = 100 + 180 * control;
            stage.Stand(TutorialPaintings.Mouse(control), x - 28, 185, 130);
            stage.Badge(effect, x + 45, 120, 54);
        }
    }

    private static void Colours(UiRect stage)
    {
        FactionName[] colours = [Red, Blue, Orange, Violete];
        foreach (var (place, colour) in colours.Index())
        {
            var x = 75 + 137 * place;
            stage.Stand(ModelIcons.Unit(UnitName.humanAutoGun, colour), x, 192, 112, mirrored: place % 2 == 1);
            if (place > 0)
                stage.Badge(SymbolKind.SwordCross, x - 68, 125, 34);
        }
    }

    private static void Spawning(UiRect stage)
    {
        var soldier = ModelIcons.Unit(UnitName.humanShotgun, Red);
        stage.Put(Theme.ChosenButton, 80, 125, 84, 84);
        stage.Put(soldier, 80, 123, 74, 74);
        stage.Arrow(165, 130);
        stage.Put(TutorialPaintings.Ring, 270, 176, 130, 52);
        stage.Stand(soldier, 270, 186, 110);
        stage.Pointer(312, 186);
        stage.Arrow(380, 130);
        stage.Stand(ModelIcons.Scenery(MapObjectType.flag), 475, 186, 130);
    }

    private static void Building(UiRect stage)
    {
        stage.Stand(ModelIcons.Scenery(MapObjectType.resStone), 50, 160, 66);
        stage.Stand(ModelIcons.Scenery(MapObjectType.iceCrystal), 62, 208, 62);
        stage.Stand(ModelIcons.Unit(UnitName.humanEngineer, Red), 135, 196, 84, mirrored: true);
        stage.Badge(SymbolKind.Pickaxe, 135, 92, 32);
        stage.Stand(ModelIcons.Building(Race.humans, BuildingType.mainBuilding, Red), 275, 190, 150);
        stage.Arrow(378, 135);
        stage.Stand(ModelIcons.Building(Race.humans, BuildingType.factoryBuilding, Red), 490, 150, 100);
        stage.Stand(ModelIcons.Building(Race.humans, BuildingType.barrackBuilding, Red), 445, 208, 84);
        stage.Stand(ModelIcons.Unit(UnitName.humanGunTurret, Red), 520, 210, 58);
    }

    private static void Steering(UiRect stage)
    {
        stage.Put(TutorialPaintings.Ring, 105, 178, 150, 58);
        stage.Stand(ModelIcons.Unit(UnitName.alienMech, Blue), 105, 192, 135);
        stage.Pointer(150, 170);
        stage.Badge(SymbolKind.Eye, 250, 90, 46);
        stage.Badge(SymbolKind.GamepadVariant, 250, 152, 46);
        stage.Arrow(320, 122);
        stage.Stand(ModelIcons.Unit(UnitName.neutralBigBull, Neutral), 450, 196, 150, mirrored: true);
        stage.Put(Symbols.Of(SymbolKind.Crosshairs), 450, 128, 110, 110).Tinted(Theme.Bad.WithAlpha(0.9f));
    }

    private static void Painting(UiRect stage)
    {
        stage.Image(TutorialPaintings.Patches).Stretched();
        stage.Stand(ModelIcons.Scenery(MapObjectType.tree), 80, 165, 100);
        stage.Stand(ModelIcons.Scenery(MapObjectType.iceCrystal), 215, 178, 70);
        stage.Stand(ModelIcons.Unit(UnitName.mutantMounth, Orange), 345, 172, 84);
        stage.Badge(SymbolKind.Brush, 505, 112, 50);
        stage.Pointer(492, 172);
    }

    private static void Powers(UiRect stage)
    {
        stage.Put(TutorialPaintings.Blast, 285, 150, 220, 130);
        stage.Put(ModelIcons.Skill(GodSkillName.meteor), 180, 62, 96, 96);
        stage.Put(ModelIcons.Skill(GodSkillName.nuke), 295, 66, 104, 104);
        stage.Stand(ModelIcons.Skill(GodSkillName.tornado), 72, 196, 140);
        stage.Stand(ModelIcons.Skill(GodSkillName.lighting), 480, 170, 130);
        stage.Stand(ModelIcons.Unit(UnitName.humanSniper, Blue), 180, 206, 66, mirrored: true);
        stage.Stand(ModelIcons.Unit(UnitName.alienBlaster, Orange), 400, 208, 66);
    }

    /// <summary>One dot for each stage, in the card's header.</summary>
    private static void AddProgress(UiRect stage, int current)
    {
        var dots = stage.Row(5).At(Anchor.TopRight, 0, 27).Fitted();
        for (var i = 0; i < Stages.Length; i++)
            dots.Icon(Theme.Disc, 8).Tinted(i <= current ? Theme.Accent : Theme.Hairline);
    }

    extension(UiRect stage)
    {
        private Image Put(Sprite sprite, float x, float y, float width, float height)
        {
            var image = stage.Image(sprite).At(Anchor.TopLeft, x, -y).Sized(width, height);
            image.Box.Pivot = Anchor.Center;
            return image;
        }

        /// <summary>Sets a figure down with its feet at a point, over a shadow.</summary>
        private void Stand(Sprite figure, float x, float y, float size, bool mirrored = false)
        {
            stage.Put(TutorialPaintings.Shadow, x, y - size * 0.12f, size * 0.85f, size * 0.3f);
            stage.Put(figure, x, y - size / 2, size, size).Transform.LocalScale = new(mirrored ? -1 : 1, 1, 1);
        }

        private void Badge(SymbolKind symbol, float x, float y, float size)
        {
            stage.Put(Theme.RoundButton, x, y, size, size);
            stage.Put(Symbols.Of(symbol), x, y, size * 0.64f, size * 0.64f);
        }

        private void Arrow(float x, float y) =>
            stage.Put(Symbols.Of(SymbolKind.ArrowRightBold), x, y, 40, 40).Tinted(Theme.Accent);

        private void Pointer(float x, float y) => stage.Put(TutorialPaintings.Pointer, x, y, 44, 44);
    }
}
