/*
 * Changes single settings in gameConfigData on behalf of the settings windows. The public methods
 * mostly pass a field by reference to one of three helpers: Cycle goes round past either end, Step
 * stops at its limits, and Toggle flips a switch. Each of these ends in Store, which writes the
 * value and then saves the data. Two changes reach further: map size and the central flag alter
 * how many flags fit, so the starting count is cut to match, and switching allEnemies also revises
 * what living units are doing.
 */
namespace Regolith.Game.Core.Configuration;

// The steppers and switches behind the map, rules and settings windows. Every change is stored at once.
public sealed partial class GameConfig
{
    private const int MaxNeutralSpawners = 5;

    private static readonly (int Min, int Max) NeutralUnitLimits = (0, 99);
    private static readonly (float Min, float Max) NeutralPeriodLimits = (1, 20);
    private static readonly (int Min, int Max) AttackerLimits = (5, 20);
    private static readonly (int Min, int Max) DefenderLimits = (0, 20);
    private static readonly (int Min, int Max) PeriodLimits = (5, 30);
    private static readonly (float Min, float Max) TurnSpeedLimits = (2, 20);

    /// <summary>
    /// maxFlags is read with the index of the current map size, so it needs an entry for each entry
    /// of mapSizesList, in the same order.
    /// </summary>
    public int GetMaxFlags() => maxFlags[currentMapSizeIndex] + (gameConfigData.centralFlag ? 1 : 0);

    public void ChangeMapSize(int delta)
    {
        currentMapSizeIndex = Wrap(currentMapSizeIndex + delta, mapSizesList.Count);
        gameConfigData.mapSize = mapSizesList[currentMapSizeIndex];
        // Besides cutting the flag count, this call is what saves the new map size, which was
        // assigned without Store. SwitchCentralFlag relies on it in the same way.
        LimitStartFlags();
    }

    public void SwitchCentralFlag()
    {
        gameConfigData.centralFlag = !gameConfigData.centralFlag;
        LimitStartFlags();
    }

    public void ChangeSymmetry(int delta) => Cycle(ref gameConfigData.mapSymmetry, delta);

    public void ChangeMapEdgeCleaning(int delta) => Cycle(ref gameConfigData.mapEdgeCleaning, delta);

    public void ChangeNoiseType(int delta) => Cycle(ref gameConfigData.noiseType, delta);

    public void ChangeResourcesCount(int delta) => Cycle(ref gameConfigData.resourcesCount, delta);

    public void ChangeFlagsPosition(int delta) => Cycle(ref gameConfigData.flagsPosition, delta);

    public void ChangeStartFlagsCount(int delta) => Cycle(ref gameConfigData.startFlagsCount, delta, GetMaxFlags());

    /// <summary>
    /// Goes through 0 to 5 inclusive: one step up from 5 gives 0, and one step down from 0 gives 5.
    /// </summary>
    public void ChangeEnemySpawnersCount(int delta) =>
        Cycle(ref gameConfigData.currentNeutralSpawnersCount, delta, MaxNeutralSpawners);

    public void PlusNeutralUnitMaxCount() => Step(ref gameConfigData.maxNeutralUnitCount, 1, NeutralUnitLimits);

    public void MinusNeutralUnitMaxCount() => Step(ref gameConfigData.maxNeutralUnitCount, -1, NeutralUnitLimits);

    public void PlusNeutralUnitSpawnTime() => Step(ref gameConfigData.neutralUnitSpawnTime, 1, NeutralPeriodLimits);

    public void MinusNeutralUnitSpawnTime() => Step(ref gameConfigData.neutralUnitSpawnTime, -1, NeutralPeriodLimits);

    public void PlusAttackerCount() => Step(ref gameConfigData.attackerUnitCount, 1, AttackerLimits);

    public void MinusAttackerCount() => Step(ref gameConfigData.attackerUnitCount, -1, AttackerLimits);

    public void PlusGuardBaseUnitCount() => Step(ref gameConfigData.defenderUnitsCount, 1, DefenderLimits);

    public void MinusGuardBaseUnitCount() => Step(ref gameConfigData.defenderUnitsCount, -1, DefenderLimits);

    public void PlusUnitsSpawnTime() => Step(ref gameConfigData.unitsSpawnTime, 1, PeriodLimits);

    public void MinusUnitsSpawnTime() => Step(ref gameConfigData.unitsSpawnTime, -1, PeriodLimits);

    public void PlusMeteorSpawnTime() => Step(ref gameConfigData.meteorSpawnTime, 1, PeriodLimits);

    public void MinusMeteorSpawnTime() => Step(ref gameConfigData.meteorSpawnTime, -1, PeriodLimits);

    /// <summary>
    /// The type is given because the setting is a float while PeriodLimits holds ints; inference
    /// would find both, whereas a stated float lets the limits convert.
    /// </summary>
    public void PlusRocketSpawnTime() => Step<float>(ref gameConfigData.iceCometSpawnTime, 1, PeriodLimits);

    public void MinusRocketSpawnTime() => Step<float>(ref gameConfigData.iceCometSpawnTime, -1, PeriodLimits);

    /// <summary>
    /// Checks only the upper limit, as its counterpart checks only the lower one, so a stored value
    /// outside the range moves by single steps: 25 goes down to 24, not to 20.
    /// </summary>
    public void RotationFPVSpeedPlus() =>
        Store(ref gameConfigData.rotationFPVSpeed, MathF.Min(gameConfigData.rotationFPVSpeed + 1, TurnSpeedLimits.Max));

    public void RotationFPVSpeedMinus() =>
        Store(ref gameConfigData.rotationFPVSpeed, MathF.Max(gameConfigData.rotationFPVSpeed - 1, TurnSpeedLimits.Min));

    public void SwitchRandomMeteorSpawn() => Toggle(ref gameConfigData.spawnRandomMeteor);

    public void SwitchRandomRocketSpawn() => Toggle(ref gameConfigData.spawnRandomIceComet);

    public void SetSurvivalMode() => Store(ref gameConfigData.gameMode, GameMode.survival);

    public void SetSandBoxMode() => Store(ref gameConfigData.gameMode, GameMode.sandBox);

    public void SwitchAllEnemies()
    {
        // The flag must change before the loop, since ReviewLoyalties reads its new value.
        Toggle(ref gameConfigData.allEnemies);
        foreach (var faction in world.unitController.factionList)
        foreach (var unit in faction.allFactionUnitsList)
            ReviewLoyalties(unit);
        world.unitController.MakeFactionRelationships();
    }

    /// <summary>New allies cease fire, and engineers stop working for a base that is no longer allied.</summary>
    private void ReviewLoyalties(BasicUnit unit)
    {
        // Needed only when allEnemies has just been switched off, because that is when a present
        // target can turn into an ally.
        if (!gameConfigData.allEnemies && unit.target is { } target && unit.IsSameFraction(target))
        {
            unit.target = null;
            unit.SetAllBehavoursIdleState();
            unit.unitWeapon?.SetShootStopped();
        }

        // Checked whichever way the switch went; an engineer without a main building does not
        // match and keeps its task.
        if (unit is EngneerUnit { mainBuilding: { } home } engineer && !engineer.IsSameFraction(home))
        {
            engineer.target = null;
            engineer.currentTask = null;
            engineer.SetAllBehavoursIdleState();
        }
    }

    /// <summary>
    /// Only ever lowers the count: with 4 stored and room for 3 it becomes 3, but it does not rise
    /// again when room returns. The save happens even if the count stays the same.
    /// </summary>
    private void LimitStartFlags() =>
        Store(ref gameConfigData.startFlagsCount, Math.Min(gameConfigData.startFlagsCount, GetMaxFlags()));

    private void Cycle<T>(ref T setting, int delta)
        where T : struct, Enum
    {
        // Steps through positions in the list of values, not through their numbers, so gaps in the
        // numbering do no harm. A stored value that the enum lacks has index -1, and a step of +1
        // then lands on the first value.
        var values = Enum.GetValues<T>();
        Store(ref setting, values[Wrap(Array.IndexOf(values, setting) + delta, values.Length)]);
    }

    /// <summary>
    /// The maximum itself is a valid value, hence max + 1 possible values.
    /// </summary>
    private void Cycle(ref int setting, int delta, int max) => Store(ref setting, Wrap(setting + delta, max + 1));

    private void Step<T>(ref T setting, T delta, (T Min, T Max) limits)
        where T : INumber<T> => Store(ref setting, T.Clamp(setting + delta, limits.Min, limits.Max));

    private void Toggle(ref bool setting) => Store(ref setting, !setting);

    private void Store<T>(ref T setting, T value)
    {
        // The reference points into the settings object itself, so the value has to be written
        // before the save for the save to include it.
        setting = value;
        SaveGameConfigData();
    }

    /// <summary>
    /// The remainder in C# keeps the sign of the dividend, so a second step is needed for
    /// negatives: for -1 and 6, -1 + 6 is 5, and 5 % 6 is 5. The count must not be zero, or the
    /// division throws.
    /// </summary>
    private static int Wrap(int value, int count) => (value % count + count) % count;
}
