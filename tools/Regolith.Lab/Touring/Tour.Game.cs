/*
 * Holds the parts of the tour that play the game: the tutorial, the palette, the inspection of
 * units and buildings, and a survival game. They share one running game and build on the state
 * left behind. MeetUnits waits for a barracks that it doesn't place itself, while BrowsePalette
 * ends by placing one. PlaySurvival begins at the main menu, and returns there after losing on
 * purpose.
 */
namespace Regolith.Lab.Touring;

public sealed partial class Tour
{
    /// <summary>Room for a small building, whichever way it reaches from its cell.</summary>
    private static readonly Vector3[] Surroundings =
    [
        .. Enumerable.Range(0, 25).Select(i => new Vector3(i % 5 - 2, 0, i / 5 - 2)),
    ];

    private static Vector3 ViewCentre => World.instance.cameraMovement.Transform.Position;

    private void FollowTutorial()
    {
        game.WaitUntil(() => Windows.learningPanel.panelOpen);
        for (var stage = 1; stage <= LearningController.StageCount; stage++)
        {
            // The first click ends the typing, the second turns the page.
            Visit($"tutorial-{stage}", "Next stage");
            Click("Next stage");
        }
    }

    private void BrowsePalette()
    {
        Visit("speed", "Speed", "Pause");
        Click("Speed", "Pause");
        foreach (var tab in game.World.buttonsController.categoryButtons.Where(tab => tab.Owner.IsActive))
        {
            Open(tab.categoryName);
            Visit($"palette-{tab.categoryName}");
        }

        Open(ButtonCategory.godSkills);
        // Only rests the pointer on the button, without clicking, and gives the hint time to
        // appear.
        game.MoveTo(game.Widgets.FindControl(nameof(GodSkillName.nuke))!.Box.ScreenRect.Center);
        game.Wait(SettleSeconds);
        Look("hint");

        Open(ButtonCategory.paint);
        Visit("brush", nameof(NodeSurfaceName.meadowGrass));
        Visit("brush-options", "Brush options");
        Click("Close");
        Open(ButtonCategory.humans);
        Visit("spawn-options", nameof(UnitName.humanTank), "Spawn mode", "Region size");
        Click("Spawn mode");
        // Looks for room away from the centre, then moves the view there, so that the building
        // lands on free ground.
        var site = FreeSpotNear(ViewCentre + 12 * Vector3.Right);
        game.LookAt(site.X, site.Z);
        Visit("wall-options", nameof(BuildingType.wall), "Wall tool", "Wall tool 1");
        Visit("building-preview", nameof(BuildingType.barrackBuilding));
        // The first click only puts up a preview; pressing the button at its centre confirms the
        // building. MeetUnits inspects it later.
        game.ClickAt(game.Runtime.Scene.FindAll<PreviewMapObject>()[0].centerButtonRectTransform.ScreenRect.Center);
    }

    /// <summary>Opens a page of the palette with all its groups unfolded.</summary>
    private void Open(ButtonCategory category)
    {
        var palette = game.World.buttonsController;
        // The tab is clicked only if its page is not the open one.
        if (palette.currentCategoryButton?.categoryName != category)
            Click($"{category} tab");
        // The filter is lazy: each group is tested when its turn comes, after the clicks on those
        // before it, and an open one is never clicked.
        foreach (
            var group in game
                .Runtime.Scene.FindAll<UISubCategoryButton>()
                .Where(group => !group.buttonsPanel.ActiveSelf)
        )
            game.Click(group.button);
        // Back to the start, so that a page looks the same however it was scrolled before.
        game.Runtime.Scene.FindAll<ScrollView>().ForEach(list => list.ScrollTo(0));
    }

    private void MeetUnits()
    {
        // The offsets keep the three apart, to the left and right of the view's centre.
        Place(ButtonCategory.humans, nameof(UnitName.humanAutoGun), -3);
        Place(ButtonCategory.aliens, nameof(UnitName.alienFlyingHover), 3);
        Place(ButtonCategory.godSkills, nameof(GodSkillName.dinamit), 8);
        Click("selector");
        Inspect<FloorGodSkill>("dynamite");
        Inspect<BasicBuilding>("barracks", building => building.buildingType == BuildingType.barrackBuilding);
        Inspect<Flag>("flag");
        Inspect<ResObject>("deposit");
        // The soldier comes last, because following and steering act on the unit whose window is
        // open.
        Inspect<BasicUnit>("soldier", unit => unit.unitName == UnitName.humanAutoGun);
        Visit("following", "infoObserve");
        Click("Show info", "infoControl");
        game.Wait(2);
        Look("steering");
        game.Hold(Key.Alt);
        Click("Leave unit");
        // Without the release the key would stay down for all that follows.
        game.Release(Key.Alt);
        game.Wait(2);
    }

    private void Place(ButtonCategory category, string tool, float offset)
    {
        Open(category);
        Click(tool);
        var spot = FreeSpotNear(ViewCentre + Vector3.Right * offset);
        game.ClickGround(spot.X, spot.Z);
    }

    /// <summary>
    /// Sorts the free nodes by distance and takes the first whose 5 by 5 surroundings are free too.
    /// A step beyond the map that finds no node counts as taken. If no place fits, First throws.
    /// </summary>
    private Vector3 FreeSpotNear(Vector3 wish) =>
        game
            .World.pathFinding.mapNodes.Where(node => node.IsFreeForItem)
            .Select(PathFinding.GetPosFromNode)
            .OrderBy(place => Vector3.Distance(place, wish))
            .First(place =>
                Surroundings.All(step => game.World.pathFinding.NodeAt(place + step) is { IsFreeForItem: true })
            );

    private void Inspect<T>(string name, Predicate<T>? which = null)
        where T : BasicHealthObject
    {
        // Searches anew at each call, so it also finds things that appear while waiting, and
        // passes over the dead.
        T? Find() => game.Runtime.Scene.FindAll<T>().Find(thing => thing.alive && (which?.Invoke(thing) ?? true));
        game.WaitUntil(() => Find() is not null, 60, $"a {name} to inspect");
        var thing = Find()!;
        game.LookAt(thing.Transform.Position.X, thing.Transform.Position.Z);
        // Opened directly instead of by a click, which could miss a thing that moves or is
        // covered.
        Windows.objectInfoWindow.Show(thing);
        Visit("info-" + name);
    }

    private void PlaySurvival()
    {
        Visit("modes", "newGame");
        Visit("survival-options", "survival", "difficultyEasy");
        Click("start");
        game.WaitForScene();
        Visit("survival");
        Open(ButtonCategory.godSkills);
        Visit("survival-powers");
        Open(ButtonCategory.humans);
        Visit("survival-army");

        // The engineers find work only once there is room in the stores.
        Place(ButtonCategory.humans, nameof(UnitName.humanTank), 6);
        Click("selector");
        game.Wait(6);
        Inspect<MainBuilding>("base");
        Visit("info-jobs", "infoNewTasks", "infoTasksInProgress");
        // Jobs are grouped only at times, so this picture is taken only when there is a group to
        // fold.
        if (game.Widgets.FindControl("Fold") is not null)
            Visit("info-job-group", "Fold");
        Inspect<EngneerUnit>("engineer");
        Inspect<NeutralUnit>("beast");

        // Ends the game by force: main buildings and units of all sides die. FindAll has put them
        // in a list of their own, so the deaths don't disturb the loop.
        game.Runtime.Scene.FindAll<BasicHealthObject>()
            .FindAll(thing => thing is MainBuilding or BasicUnit)
            .ForEach(thing => thing.Die());
        game.WaitUntil(() => game.World.systemConfig.gameOver, 30);
        Visit("statistics");
        Click("toMainMenu");
        game.WaitForScene();
        // Comes after the finished game, so that there is a time to show.
        Visit("best-time", "newGame", "survival");
    }
}
