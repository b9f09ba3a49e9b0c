/*
 * Reads one slot from disk and returns it as a current, inspected save. The header comes first,
 * because its version decides the type the record is read as; older records are then migrated step
 * by step. Failures leave as exceptions, which Attempt in the caller turns into a return to the
 * dashboard.
 */
using SaveVersion_12;
using static Regolith.Game.Persistence.Saves.SaveVersions;

namespace Regolith.Game.Persistence.Saves;

public sealed partial class LoadController
{
    private static SaveSlot LoadFromStreem(int slot)
    {
        var files = new SaveSlotInfo(slot);
        ShowStep("readSaveFile", 0);
        var loadedSlotName = RecordFiles.Read<SaveSlotName>(files.filePathSlotName);
        var version = loadedSlotName.saveVersion;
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
        // The test is on the type, not the version, because ReadRecord may return a current record
        // under an old header, and that must not be migrated.
        if (record is not SaveSlot save)
        {
            // Version 10 gives 12 - 10 = 2 steps.
            ShowStep("updateSave", currentVersionForSaves - version);
            save = Migration.Run<SaveSlot>(
                record,
                version,
                saveSlot_types,
                "ConvertSave",
                done => world.blindsController.UpdateLoadingStep(done)
            );
        }
        return SaveInspection.Admit(save);
    }

    private static object ReadRecord(SaveSlotInfo files, int version)
    {
        // A second read is tried only under an older header; at the current version it would
        // repeat the same read.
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
}
