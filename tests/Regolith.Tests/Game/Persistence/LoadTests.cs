/*
 * Loads saves into a running game and checks the world that comes out: what is restored, what is
 * left out, how older versions are carried over, and what happens when a slot is ruined. Most
 * tests take EmptySave, add a few records, load, and look the objects up by their saved ids with
 * Find. Those on bad slots put files in place with Store and Data, start the dashboard, and
 * compare the key that Game.Load returns, where null means that the save loaded.
 */
using Regolith.Tests.Engine.Rendering;
using SaveVersion_12;

namespace Regolith.Tests.Game.Persistence;

public sealed class LoadTests : SaveBench
{
    /// <summary>
    /// Each entry spoils one thing in a save that is otherwise whole. The theory is given the names
    /// and looks the action up again by name.
    /// </summary>
    private static readonly Dictionary<string, Action<SaveSlot>> Ruins = new()
    {
        ["size"] = save => save.mapSize = 100,
        ["node count"] = save => save.nodesForSave.RemoveAt(0),
        ["surface"] = save => save.nodesForSave[5] = new() { t = (NodeSurfaceName)23 },
        ["clock"] = save => save.gameTime = float.NaN,
        ["list that is missing"] = save => save.bulletsForSave = null!,
    };

    public static TheoryData<string> RuinNames => [.. Ruins.Keys];

    [Fact]
    public void GuardsCargoAndProductionLimitsComeBack()
    {
        var save = EmptySave();
        save.mapObjectsForSave =
        [
            Building(1, BuildingType.mainBuilding, 40),
            Building(2, BuildingType.barrackBuilding, 50),
        ];
        save.unitsForSave = [Soldier(3), Soldier(40, kind: UnitName.humanEngineer), Soldier(5)];
        (save.unitsForSave[0].mainBuildingId, save.unitsForSave[0].spawnedBaseId) = (1, 2);
        save.unitsForSave[1].resStorage = new() { currentResources = { [ResItemType.Ilmenid] = 10 } };
        (save.unitsForSave[2].unitState, save.unitsForSave[2].curPathEnd) = (UnitState.Move, new GridPos(41, 61));
        // Building 2 is a barrack and not a main building, so unit 5 must come back defending
        // nothing, and its saved move is given up as well.
        save.unitsForSave[2].mainBuildingId = 2;

        Load(save);

        var (guard, barred) = (Find<BasicUnit>(3), Find<BasicUnit>(5));
        Assert.Equal([guard], Find<MainBuilding>(1).defenders);
        Assert.Equal([guard], Find<UnitBase>(2).unitSpawner!.spawnedUnits);
        Assert.Equal(10, Find<EngneerUnit>(40).resStorage.currentFilling);
        Assert.Equal((UnitState.Idle, null), (barred.unitState, barred.defendedMainBuilding));
        // The highest saved id is 40, so the next one given out must be 41, or a new object would
        // share the id of a loaded one.
        Assert.Equal(41u, World.objectsController.GetGlobalId());
        Assert.Equal((500, 0), (World.timeController.gameTime, World.timeController.TimePassed()));
        Assert.False(World.pathFinding.NodeAt(2, 2)!.canSetSpawnerOrFlag);
    }

    [Fact]
    public void ARestoredImpactDoesNotStrikeAgainAtOnce()
    {
        var save = EmptySave();
        save.unitsForSave = [Soldier(1)];
        save.godSkillImpactsForSave[GodSkillName.fireRocket] = [new() { pos = save.unitsForSave[0].pos, lifeTime = 2 }];

        Load(save);
        var victim = Find<BasicUnit>(1);
        // The impact lies right on the soldier, yet loading alone must not cost it health. The
        // next strike comes once the game runs on.
        Assert.Equal(5, victim.hp);

        World.gameConfig.SetUnpause();
        Game.WaitUntil(() => victim.hp < 5, 0.6f);
    }

    [Fact]
    public void AUnitGoesOnWithItsClipWhereItWasAndKeepsMoreHealthThanItsKindHas()
    {
        var save = EmptySave();
        // This id is above the largest signed 32-bit number, 2147483647, so it survives only if
        // ids stay unsigned all the way through.
        var saved = Soldier(3_000_000_000);
        (saved.unitState, saved.animationTime, saved.hp) = (UnitState.Attack, 0.5f, 900);
        save.unitsForSave = [saved];

        Load(save);

        var unit = Find<BasicUnit>(saved.id);
        Assert.Equal(0.5f, unit.troupe!.GetCurrentAnimationTime(), 0.05f);
        // Health of 900 is not cut down to what the kind has; the starting health is raised to
        // match it.
        Assert.Equal((900, 900), (unit.hp, unit.startHp));
    }

    [Fact]
    public void ASkillThatIsDueWaitsForTheWorldToBeWhole()
    {
        var save = EmptySave();
        // At a height of 0.1 the comet is all but down, so it lands as soon as the world runs.
        // Landing before the world is ready would leave deposits without an id or health.
        save.fallingGodSkillsForSave[GodSkillName.iceComet] = [new() { pos = new Vector3(50, 0.1f, 50) }];

        Load(save);

        var ice = World.objectsController.resObjectsDict[MapObjectType.iceCrystal];
        Assert.NotEmpty(ice);
        Assert.All(ice, deposit => Assert.True(deposit.id != 0 && deposit.hp > 0));
    }

    [Fact]
    public void ObjectsThatMakeNoSenseAreLeftOutAndTheRestLoads()
    {
        var save = EmptySave();
        // The wall at 41 falls on ground that the storage building at 40 already covers, the
        // factory at 127 reaches over the edge, and the last has a type that is not known.
        save.mapObjectsForSave =
        [
            Building(1, BuildingType.storageBuilding, 40),
            Building(2, BuildingType.wall, 41),
            Building(3, BuildingType.factoryBuilding, 127),
            Building(4, (BuildingType)9, 70),
        ];
        save.unitsForSave =
        [
            Soldier(5, x: 500),
            Soldier(6, x: float.NaN),
            Soldier(7, kind: UnitName.dep_alienKosa),
            Soldier(8, kind: UnitName.neutralBull),
            Soldier(9),
            Soldier(9),
            null!,
        ];
        save.bulletsForSave = [new() { bulletType = (BulletType)99 }];
        save.unitImpactsForSave[ImpactType.bodyImpact] = null!;

        Load(save);

        Assert.Equal(9, Game.Warnings.Count);
        // Both units saved with id 9 are kept: one has the id, and the other gets the next free
        // one, 10.
        Assert.Equal([9u, 10u], Units.Select(unit => unit.id));
        Assert.Same(Find<StorageBuilding>(1), World.pathFinding.NodeAt(41, 60)!.mapObject);
    }

    [Fact]
    public void ASaveOfOneFactionLeavesThePlayerEveryOtherToRaise()
    {
        var save = EmptySave();
        save.factionsForSave =
        [
            new() { factionName = FactionName.Red, resStorage = { currentResources = { [ResItemType.Lunil] = 7 } } },
        ];

        Load(save);
        // The save knows only Red, so the aliens of Blue must have been raised by the load itself
        // for this unit to have a faction to join.
        var alien = World
            .prefubController.allUnitPrefabsDict[UnitName.alienRifle]
            .Instantiate(new Vector3(30.5f, 0, 30.5f), Quaternion.Identity);
        alien.Init(FactionName.Blue);
        Game.Step();

        var factions = World.unitController.factionList;
        Assert.Equal(UnitController.AllFactions.Count, factions.Count);
        // The saved faction comes first in the list and keeps its stock of 7.
        Assert.Equal(
            (Race.humans, FactionName.Red, 7),
            (factions[0].race, factions[0].factionName, factions[0].factionStorage.currentFilling)
        );
        Assert.Contains(alien, World.unitController.GetFaction(Race.aliens, FactionName.Blue)!.allFactionUnitsList);
    }

    [Fact]
    public void AVersion10SaveIsMigratedAndStaysAsItIsOnDisk()
    {
        // This version keeps x, z and yRot as single numbers and has another name for some lists,
        // such as nodeForSave. The map needs its full 128 by 128 nodes, as a wrong count is taken
        // for damage.
        var save = new SaveVersion_10.SaveSlot
        {
            mapSize = 128,
            nodeForSave =
            [
                .. Enumerable.Repeat(new SaveVersion_10.NodeForSave { t = NodeSurfaceName.iceGround }, 128 * 128),
            ],
            factionsForSave =
            [
                new()
                {
                    factionName = FactionName.Red,
                    resStorage = { currentResources = { [ResItemType.WaterIce] = 7 } },
                },
            ],
            unitForSave =
            [
                new()
                {
                    id = 1,
                    x = 12,
                    z = 40,
                    yRot = 90,
                    hp = 5,
                    unitName = UnitName.humanSniper,
                    faction = FactionName.Red,
                },
            ],
            mapObjectsForSave =
            [
                new()
                {
                    id = 2,
                    x = 50,
                    z = 50,
                    hp = 9,
                    full_hp = 9,
                    mot = MapObjectType.building,
                    bt = BuildingType.mainBuilding,
                    factionName = FactionName.Red,
                    modules = [new() { gateNodesPositions = [new(48, 50)] }],
                    tasks = [new()],
                },
            ],
        };

        Load(save, version: 10);

        var unit = Find<BasicUnit>(1);
        // The old record sets no armor, so the unit comes back with 0, and x and z become a
        // position on the ground.
        Assert.Equal(
            (new Vector3(12, 0, 40), 90, 0),
            (unit.Transform.Position, MathF.Round(unit.Transform.EulerAngles.Y), unit.armorPoints)
        );
        // No name is set in the old record, so the unit must be given one, and it is marked as
        // edited by the player.
        Assert.True(unit.nameEditedByPlayer && unit.personalName != "");
        Assert.Equal(7, unit.factionAsset.factionStorage.currentFilling);
        Assert.Equal(48, Find<MainBuilding>(2).modules.Single().gateNodes.Single().x);
        Assert.Equal(NodeSurfaceName.iceGround, unit.objNode!.nodeType.nodeSurfaceName);
        // The migration works on what was read. The file must still hold the same bytes as the
        // version 10 record.
        Assert.Equal(RecordFiles.Pack(save), Data.Read(new SaveSlotInfo(0).filePathSlot));
    }

    [Fact]
    public void AVersion11SaveKeepsItsUnitsNames()
    {
        var save = new SaveVersion_11.SaveSlot
        {
            mapSize = 128,
            nodesForSave = [.. Enumerable.Repeat(new SaveVersion_11.NodeForSave(), 128 * 128)],
            factionsForSave = [new() { factionName = FactionName.Red }],
            unitsForSave =
            [
                new()
                {
                    id = 1,
                    pos = new Vector3(9, 0, 9),
                    hp = 5,
                    personalName = "Ada",
                    unitName = UnitName.humanSniper,
                    faction = FactionName.Red,
                },
            ],
        };

        Load(save, version: 11);

        // Unlike version 10, this version carries a name, which must come through instead of being
        // replaced.
        Assert.Equal("Ada", Find<BasicUnit>(1).personalName);
    }

    /// <summary>
    /// The header says 10 while the record is already of the current kind, as when the game dies
    /// between the two writes. A load that went by the header alone would read the record wrongly.
    /// </summary>
    [Fact]
    public void ASaveThatWasKilledBetweenItsRecordAndItsHeaderStillLoads() => Load(EmptySave(), version: 10);

    [Fact]
    public void SlotsThatCannotBeLoadedSayWhyAndHideNoOther()
    {
        int[] versions = [9, 13, 12, 12, 12];
        // Slots 0 and 1 are refused for their versions alone. The other three are sound until one
        // file of each is spoiled: the header of slot 2, the record of slot 3 and the picture of
        // slot 4, which alone still loads.
        foreach (var (version, slot) in versions.WithIndex())
            Store(slot, EmptySave(), version);
        Data.Write(new SaveSlotInfo(2).filePathSlotName, [1, 2, 3]);
        Data.Delete(new SaveSlotInfo(3).filePathSlot);
        Data.Write(new SaveSlotInfo(4).filePathThumbnail, [1, 2, 3]);

        Assert.Equal(
            ["tooOldSave", "tooNewSave", "saveDamaged", "saveDamaged", null],
            versions
                .Select(
                    (_, slot) =>
                    {
                        // The dashboard is started anew for each slot, so that a refused load does
                        // not carry over into the next.
                        StartDashboard();
                        return Game.Load(slot);
                    }
                )
                .ToList()
        );
    }

    [Fact]
    public void HostileThumbnailsLeaveTheirSlotsWithoutOneAndHideNoSave()
    {
        // The first picture is a good one, for contrast: slot 0 must show its own, and the others
        // fall back to the default.
        List<byte[]> pictures = [HostilePictures.Small().EncodeJpeg(50), .. HostilePictures.All.Values];
        foreach (var (picture, slot) in pictures.WithIndex())
        {
            Store(slot, EmptySave());
            Data.Write(new SaveSlotInfo(slot).filePathThumbnail, picture);
        }

        StartDashboard();

        var views = World.windowsController.dashboardLoadingWindow!.saveSlotsParent.Children.Select(view =>
            view.Get<UISaveSlot>()!
        );
        Assert.Equal(
            pictures.Select((_, slot) => slot == 0),
            views.Take(pictures.Count).Select(view => view.image.Sprite != view.DefaultPicture)
        );
        Assert.All(World.loadController.saveSlotInfos.Take(pictures.Count), slot => Assert.True(slot.exist));
        // Slot 2 has one of the hostile pictures, and its save must still load.
        Assert.Null(Game.Load(2));
    }

    [Theory]
    [MemberData(nameof(RuinNames))]
    public void ARuinedSaveLeadsBackToTheDashboardAndSpoilsNoNewGame(string ruin)
    {
        var save = EmptySave();
        Ruins[ruin](save);
        Store(0, save);
        StartDashboard();

        Assert.Equal("saveDamaged", Game.Load(0));
        // Were this flag left set, the new game below would try the ruined save again.
        Assert.False(Game.Settings.loadFromSaveNow);

        World.gameConfig.GoToNewGame();
        Game.WaitForScene();
        Assert.NotEmpty(World.objectsController.flags);
        // The one error is that of the failed load; the new game must add none.
        Assert.Single(Game.Errors);
    }

    [Fact]
    public void ALoadThatWasCutShortIsForgottenAtTheNextStart()
    {
        Store(0, EmptySave());
        StartDashboard();
        World.loadController.ConfirmLoad();
        Game.WaitUntil(() => Game.InGame);

        // The restart comes as soon as the game scene is reached after ConfirmLoad. The wish to
        // load is kept in the settings, so a start must clear it.
        Relaunch();

        Assert.False(Game.Settings.loadFromSaveNow);
    }

    /// <summary>
    /// Fails when there is no object with this id, and also when it has another type, so a lookup
    /// is itself a check that the object was restored.
    /// </summary>
    private T Find<T>(uint id) => Assert.IsAssignableFrom<T>(World.objectsController.GetObjectById(id));
}
