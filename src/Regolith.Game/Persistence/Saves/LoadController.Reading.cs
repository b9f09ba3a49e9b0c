using SaveVersion_12;
using static Regolith.Game.Persistence.Saves.SaveVersions;

namespace Regolith.Game.Persistence.Saves;

public sealed partial class LoadController
{
    private static SaveSlot LoadFromStreem(int slot)
    {
        var files = new SaveSlotInfo(slot);
        ShowStep("readSaveFile", 0);
        var version = RecordFiles.Read<SaveSlotName>(files.filePathSlotName).saveVersion;
        ShowStep("decypherSave", 0);
        if (version > currentVersionForSaves)
            throw new InvalidDataException(
                $"Error: too new save version {version}. Current is {currentVersionForSaves}"
            );
        if (version < migrationStartVersion)
            throw new InvalidDataException(
                $"Error: too old save version {version}. Migration works from {migrationStartVersion}"
            );

        var record = ReadRecord(files, version);
        if (record is not SaveSlot save)
        {
            ShowStep("updateSave", currentVersionForSaves - version);
            save = Migration.Run<SaveSlot>(
                record,
                version,
                saveSlot_types,
                "ConvertSave",
                done => world.blindsController.UpdateLoadingStep(done)
            );
        }
        return FlawOf(save) is { } flaw ? throw new InvalidDataException(flaw) : save;
    }

    private static object ReadRecord(SaveSlotInfo files, int version)
    {
        try
        {
            return RecordFiles.Read(saveSlot_types[version], files.filePathSlot);
        }
        catch (Exception exception) when (RecordFiles.IsDamage(exception) && version < currentVersionForSaves)
        {
            // A save over an old one that was cut short between its two renames leaves the old header on the new record.
            return RecordFiles.Read<SaveSlot>(files.filePathSlot);
        }
    }

    /// <summary>What makes the record unfit to build a map from, if anything.</summary>
    private static string? FlawOf(SaveSlot save) =>
        !GameConfig.mapSizesList.Contains(save.mapSize) ? $"No map has the size {save.mapSize}."
        : save.nodesForSave?.Count != save.mapSize * save.mapSize ? "Its ground does not fit its size."
        : !save.nodesForSave.TrueForAll(node => node != null && (uint)node.t < NodeType.All.Count)
            ? "It has unknown surfaces."
        : !Enum.IsDefined(save.noiseType) ? "It has an unknown kind of noise."
        : !save.cameraPos.AllFinite ? "Its camera is nowhere."
        : !new Vector3(save.gameTime, save.lastMeteorSpawnTime, save.lastRocketSpawnTime).AllFinite
            ? "Its clock is broken."
        : null;
}
