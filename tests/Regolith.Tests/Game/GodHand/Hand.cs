using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.GodHand;

/// <summary>Works the palette with the mouse, and reads off the map what the tools did.</summary>
internal static class Hand
{
    extension(Driver game)
    {
        /// <summary>Arms a tool as a player would: its tab, its group if that is folded, then its button.</summary>
        public void Arm(Enum kind)
        {
            var palette = game.World.buttonsController;
            var match = game.World.systemConfig;
            var colour = match.IsSurvival
                ? match.choosedFactionName
                : game.World.windowsController.buttonsPanel.currentFactionButton!.factionName;
            var tool = palette.allButtons.First(button =>
                button.buttonName == $"{kind}"
                && (button.buttonFractionName == colour || button.buttonFractionName == FactionName.Neutral)
            );

            if (palette.currentCategoryButton?.categoryName != tool.buttonCategory)
                game.Click($"{tool.buttonCategory} tab");
            if (tool.Owner.Parent is { ActiveSelf: false } group)
                game.Click(group.Parent!.Children[group.SiblingIndex - 1].Get<Button>()!);
            game.Click(tool.Owner.Get<Button>()!);
        }

        public void Tap(int x, int z) => game.ClickGround(x + 0.5f, z + 0.5f);

        /// <summary>Arms a tool unless it is armed already, and taps a cell with it.</summary>
        public void Use(Enum kind, int x, int z)
        {
            if (game.World.buttonsController.currentUIButton?.buttonName != $"{kind}")
                game.Arm(kind);
            game.Tap(x, z);
        }

        public int CellsOf(NodeSurfaceName surface) =>
            game.World.pathFinding.mapNodes.Count(node => node.nodeType.nodeSurfaceName == surface);

        public List<BasicUnit> Units(UnitName kind) =>
            [
                .. game
                    .World.unitController.factionList.SelectMany(faction => faction.allFactionUnitsList)
                    .Where(unit => unit.unitName == kind),
            ];

        public List<PreviewMapObject> Previews => [.. game.World.previewController.previewInstancing.ActivePreviews];

        public void ChooseWallTool(WallTool tool)
        {
            game.Click("Wall tool");
            game.Click($"Wall tool {(int)tool}");
        }

        /// <summary>A quick click on a preview's handle.</summary>
        public void Confirm() =>
            game.ClickAt(game.Previews.First(preview => preview.underControl).handleMark.ScreenRect.Center);

        public bool Says(string textKey) => game.Texts.Contains(LocalizedTextManager.GetText(textKey));
    }
}
