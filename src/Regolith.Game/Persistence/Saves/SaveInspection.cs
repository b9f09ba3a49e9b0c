using SaveVersion_12;

namespace Regolith.Game.Persistence.Saves;

/// <summary>Looks a record over before a world is built from it: a file can hold anything that the format allows.</summary>
internal static class SaveInspection
{
    /// <summary>No real game comes near this, and sums and squares of such numbers stay finite.</summary>
    private const float LargestNumber = 1e9f;

    /// <summary>Not so for infinities and NaN.</summary>
    public static bool AreSane(params ReadOnlySpan<float> numbers)
    {
        foreach (var number in numbers)
        {
            if (!(MathF.Abs(number) <= LargestNumber))
                return false;
        }
        return true;
    }

    /// <summary>Refuses a save that is unfit as a whole, and weeds the absent records out of any other.</summary>
    /// <exception cref="InvalidDataException">No world can be built from it.</exception>
    public static SaveSlot Admit(SaveSlot save)
    {
        if (FlawOf(save) is { } flaw)
            throw new InvalidDataException(flaw);

        if (Weed(save) is > 0 and var absent)
            Log.Warning($"{absent} saved records are absent and are left out.");
        return save;
    }

    private static string? FlawOf(SaveSlot save) =>
        !GameConfig.mapSizesList.Contains(save.mapSize) ? $"No map has the size {save.mapSize}."
        : save.nodesForSave?.Count != save.mapSize * save.mapSize ? "Its ground does not fit its size."
        : !save.nodesForSave.TrueForAll(node => node != null && (uint)node.t < NodeType.All.Count)
            ? "It has unknown surfaces."
        : LacksAList(save) ? "One of its lists is missing."
        : !Enum.IsDefined(save.noiseType) ? "It has an unknown kind of noise."
        : !AreSane(save.cameraPos.Length()) ? "Its camera is nowhere."
        : !AreSane(save.gameTime, save.lastMeteorSpawnTime, save.lastRocketSpawnTime) ? "Its clock is broken."
        : null;

    private static bool LacksAList(SaveSlot save) =>
        save
            is { factionsForSave: null }
                or { mapObjectsForSave: null }
                or { unitsForSave: null }
                or { bulletsForSave: null }
                or { floorGodSkillsForSave: null }
                or { fallingGodSkillsForSave: null }
                or { unitImpactsForSave: null }
                or { godSkillImpactsForSave: null };

    private static int Weed(SaveSlot save) =>
        Weed(save.factionsForSave)
        + Weed(save.mapObjectsForSave)
        + save.mapObjectsForSave.Sum(saved => Weed(saved.modules ??= []) + Weed(saved.tasks ??= []))
        + Weed(save.unitsForSave)
        + Weed(save.bulletsForSave)
        + Weed(save.floorGodSkillsForSave)
        + Weed(save.fallingGodSkillsForSave)
        + Weed(save.unitImpactsForSave)
        + Weed(save.godSkillImpactsForSave);

    private static int Weed<T>(List<T> records) => records.RemoveAll(record => record is null);

    private static int Weed<TKind, T>(Dictionary<TKind, List<T>> byKind)
        where TKind : notnull => byKind.Keys.ToList().Sum(kind => Weed(byKind[kind] ??= []));
}
