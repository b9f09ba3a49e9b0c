/*
 * Keeps a game's factions in four views that must agree: a list in index order, a lookup by id
 * text, a list per race and an array by race and colour. For a new game MyStart creates the
 * factions and then derives friends, enemies and enemy masks from the finished list. CreateFaction
 * alone leaves those relationships as they were, so code that adds factions has to call
 * MakeFactionRelationships afterwards.
 */
namespace Regolith.Game.Core.Factions;

/// <summary>The registry of a game's factions, which also decides who is friend and who is enemy.</summary>
public sealed class UnitController
{
    /// <summary>Each warring race in each colour, and the beasts.</summary>
    public static readonly IReadOnlyList<(Race, FactionName)> AllFactions =
    [
        .. from race in Enum.GetValues<Race>()
        from colour in Enum.GetValues<FactionName>()
        where race == Race.neutral == (colour == FactionName.Neutral)
        select (race, colour),
    ];

    public readonly List<Faction> factionList = [];
    public readonly Dictionary<string, Faction> factionDict = [];
    public readonly Dictionary<Race, List<Faction>> raceFactionsDict = [];

    // Every bullet and impact looks its faction up, which must not build an id text each time.
    private readonly Faction?[] byRaceAndColour = new Faction?[Faction.MaxCount];

    /// <summary>A new game gets all its factions; a save brings its own, and the dashboard has none.</summary>
    public void MyStart()
    {
        var config = World.instance.gameConfig;
        if (config.sceneName == SceneName.gameScene && !config.gameConfigData.loadFromSaveNow)
            InitFactions();
    }

    public Faction CreateFaction(FactionName factionName, Race race)
    {
        var faction = new Faction(race, factionName, World.instance);
        AddFaction(faction);
        return faction;
    }

    /// <summary>
    /// Clears and rebuilds the relationships of all listed factions, so it can run again after a
    /// faction was added or the AllEnemies rule changed.
    /// </summary>
    public void MakeFactionRelationships()
    {
        var allEnemies = World.instance.systemConfig.AllEnemies;
        foreach (var faction in factionList)
        {
            faction.friends.Clear();
            faction.enemies.Clear();
            faction.EnemyMask = 0;
            foreach (var other in factionList)
            {
                // A faction passes this test against itself and so lands among its own friends.
                // Two races in Violete are friends while allEnemies is false and enemies while it
                // is true.
                if (other.factionName == faction.factionName && (!allEnemies || other.race == faction.race))
                {
                    faction.friends.Add(other);
                    continue;
                }

                faction.enemies.Add(other);
                // A faction with Index 3 sets bit 3, which is the value 8. The mask has 32 bits,
                // so an Index must stay below 32 to have a bit of its own.
                faction.EnemyMask |= 1u << other.Index;
            }
        }
    }

    public Faction? GetFaction(string pID)
    {
        if (!factionDict.TryGetValue(pID, out var faction))
            Log.Warning($"asset {pID} not found in lib ");
        return faction;
    }

    public Faction? GetFaction(Race race, FactionName factionName)
    {
        // Values outside the enums could point past the array or into another faction's slot. They
        // go to the lookup by id instead, which logs a warning and returns null when it finds
        // nothing.
        var known = race is >= 0 and <= Race.neutral && factionName is >= 0 and <= FactionName.Violete;
        return (known ? byRaceAndColour[SlotOf(race, factionName)] : null) ?? GetFaction(Asset.IdOf(race, factionName));
    }

    /// <summary>The neutral creatures that are alive.</summary>
    public int GetNeutralUnitsCount()
    {
        // A race gets its entry with its first faction, so a registry without a neutral one counts
        // 0.
        if (!raceFactionsDict.TryGetValue(Race.neutral, out var factions))
            return 0;

        var count = 0;
        foreach (var faction in factions)
        foreach (var unit in faction.allFactionUnitsList)
            if (unit.alive)
                count++;
        return count;
    }

    private void InitFactions()
    {
        foreach (var (race, colour) in AllFactions)
            CreateFaction(colour, race);
        MakeFactionRelationships();
    }

    private void AddFaction(Faction pAsset)
    {
        raceFactionsDict.TryAdd(pAsset.race, []);
        // The old holder of the id leaves both lists before the new one enters, otherwise two
        // factions would share one id. Its array slot is simply overwritten below.
        if (factionDict.Remove(pAsset.assetIdString, out var replaced))
        {
            factionList.Remove(replaced);
            raceFactionsDict[replaced.race].Remove(replaced);
            Log.Message($"found new asset to replace... {pAsset.assetIdString}");
        }

        factionList.Add(pAsset);
        factionDict[pAsset.assetIdString] = pAsset;
        raceFactionsDict[pAsset.race].Add(pAsset);
        byRaceAndColour[SlotOf(pAsset.race, pAsset.factionName)] = pAsset;
        // Removing an entry shifts those behind it: replacing place 1 of 4 moves the old 2 and 3
        // to 1 and 2 and puts the new faction at 3. Masks built on the old numbers stay stale
        // until MakeFactionRelationships runs.
        for (var i = 0; i < factionList.Count; i++)
            factionList[i].Index = i;
    }

    private static int SlotOf(Race race, FactionName colour) => (int)race * Faction.ColourCount + (int)colour;
}
