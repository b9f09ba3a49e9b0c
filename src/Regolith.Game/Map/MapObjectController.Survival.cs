/*
 * Gives a survival match its player faction and first squad. ChooseSurvivalFaction runs on the
 * first frame, because SpawnStartUnits, called when EndLoading is raised, needs the chosen race
 * and faction. CaptureFirstFlag then hands over a flag and marks the match as started.
 */
using static Regolith.Game.Core.UnitName;

namespace Regolith.Game.Map;

public sealed partial class MapObjectController
{
    private static readonly Race[] WarringRaces = [Race.humans, Race.mutants, Race.aliens];

    /// <summary>
    /// Keeps a repeated EndLoading from bringing a second squad.
    /// </summary>
    private bool spawned;

    private static void ChooseSurvivalFaction()
    {
        var match = world.systemConfig;
        // A faction that is already chosen is kept, together with its race.
        if (!match.IsSurvival || match.choosedFactionAsset is not null)
            return;

        match.choosedRace = WarringRaces.GetRandom();
        var faction = world.unitController.raceFactionsDict[match.choosedRace].GetRandom();
        match.choosedFactionName = faction.factionName;
        match.SetChoosedFaction(faction);
    }

    /// <summary>
    /// The last arm serves every race but humans and mutants, so a race added to WarringRaces needs
    /// its own arm here.
    /// </summary>
    private static UnitName[] StartUnitsOf(Race race) =>
        race switch
        {
            Race.humans => Squad(humanShotgun, humanAutoGun, humanEngineer),
            Race.mutants => Squad(mutantMounth, mutantBombThrower, mutantEngeneer),
            _ => Squad(alienRifle, alienBlaster, alienEngeneer),
        };

    private static UnitName[] Squad(UnitName vanguard, UnitName support, UnitName engineer) =>
        [vanguard, vanguard, support, support, engineer, engineer, engineer];

    private void SpawnStartUnits()
    {
        var match = world.systemConfig;
        if (!match.IsSurvival || spawned)
            return;

        spawned = true;
        var middle = world.mapController.mapSize / 2;
        // The whole squad starts on one cell, the same one where SpawnFlags puts the survival
        // flag.
        var centre = PathFinding.GetPosFromGridPos(new GridPos(middle, middle));
        foreach (var unitName in StartUnitsOf(match.choosedRace))
        {
            var unit = world.prefubController.allUnitPrefabsDict[unitName].Instantiate(centre, Quaternion.Identity);
            unit.Init(match.choosedFactionName);
            unit.pricesDict = world.priceSettings.unitPricesByPlayerDict[unitName].pricesDict;
        }
        StartRoutine(CaptureFirstFlag());
    }

    private static IEnumerable<Wait> CaptureFirstFlag()
    {
        yield return Wait.EndOfFrame;
        if (world.objectsController.flags is [var flag, ..] && world.systemConfig.choosedFactionAsset is { } player)
            flag.CaptureFlag(player);
        // Set even when there was no flag or faction to capture with.
        world.systemConfig.survivalStarted = true;
    }
}
