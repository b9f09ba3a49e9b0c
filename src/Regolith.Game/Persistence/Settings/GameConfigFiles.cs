using GameConfigVersion_9;

namespace Regolith.Game.Persistence.Settings;

/// <summary>The two settings files: reading them at whatever version they have, and writing them whole.</summary>
public sealed class GameConfigFiles
{
    // Both lie in the data folder.
    public const string gameConfigFilePath = "gameConfig_32.json";
    public const string gameConfigVersionPath = "gameConfigVersion.json";
    private const string BackupSuffix = ".bak";

    private readonly DataFolder data = Runtime.Current.Data;

    /// <summary>Settings that the disk refused. They still reach the next scene.</summary>
    private GameConfigData? unstored;

    public GameConfigFiles()
    {
        // Each copy stores the whole of its settings at every change, and so undoes the other's changes.
        if (Runtime.Current.Claim.IsShared)
            PlayerNotices.Current.Tell("folderInUse");
    }

    public GameConfigData LoadOrCreateGameConfig()
    {
        if (unstored != null)
            return unstored;

        try
        {
            if (data.Exists(gameConfigFilePath))
                return data.Exists(gameConfigVersionPath) ? LoadStatedVersion() : TryLoadOldestPossibleConfig();
        }
        catch (Exception exception) when (RecordFiles.IsFailure(exception))
        {
            Log.Warning(
                $"The settings start afresh; the old ones are kept as {BackupSuffix} files. {exception.Message}"
            );
            KeepBackups();
        }
        return CreateLatestGameConfig();
    }

    public void Store(GameConfigData settings)
    {
        try
        {
            var gameConfigVer = new GameConfigVer { gameConfigVersion = GameConfigVersions.currenConfigVersion };
            data.WriteTogether(
                (gameConfigFilePath, RecordFiles.Pack(settings)),
                (gameConfigVersionPath, RecordFiles.Pack(gameConfigVer))
            );
            unstored = null;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // A disk that is full or read-only is no fault of the game's; play goes on, on the settings in memory.
            if (unstored == null)
                Log.Warning($"Could not store the settings: {exception.Message}");
            unstored = settings;
            PlayerNotices.Current.Tell("settingsNotStored");
        }
    }

    private static GameConfigData CreateLatestGameConfig() => new() { lang = GameConfig.GetSystemLaguage() };

    private GameConfigData LoadStatedVersion() =>
        ReadAnyVersion(RecordFiles.Read<GameConfigVer>(gameConfigVersionPath).gameConfigVersion);

    /// <summary>The oldest settings were written before there was a version file.</summary>
    private GameConfigData TryLoadOldestPossibleConfig() => ReadAnyVersion(GameConfigVersions.migrationStartVersion);

    private GameConfigData ReadAnyVersion(int stated)
    {
        if (!GameConfigVersions.gameConfig_types.ContainsKey(stated))
            throw new InvalidDataException($"Their version is {stated}.");

        // After a crash between the two writes, the version file speaks of an earlier record.
        foreach (var version in GameConfigVersions.gameConfig_types.Keys.OrderBy(version => version != stated))
        {
            if (TryRead(version) is { } record)
                return UpdateGameConfig(record, version);
        }
        throw new InvalidDataException("They fit no known version.");
    }

    private object? TryRead(int version)
    {
        try
        {
            var record = RecordFiles.Read(GameConfigVersions.gameConfig_types[version], gameConfigFilePath);
            // A language that we don't have is read as English, and is no reason to drop the rest.
            var choices = record
                .GetType()
                .GetFields()
                .Where(field => field.FieldType.IsEnum && field.FieldType != typeof(Language));
            return choices.All(field => Enum.IsDefined(field.FieldType, field.GetValue(record)!)) ? record : null;
        }
        catch (Exception exception) when (RecordFiles.IsDamage(exception))
        {
            return null;
        }
    }

    private static GameConfigData UpdateGameConfig(object record, int oldVersion) =>
        Migration.Run<GameConfigData>(record, oldVersion, GameConfigVersions.gameConfig_types, "ConvertGameConfig");

    private void KeepBackups()
    {
        try
        {
            foreach (var name in new[] { gameConfigFilePath, gameConfigVersionPath }.Where(data.Exists))
                data.Write(name + BackupSuffix, data.Read(name));
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Error($"Could not keep the old settings: {exception.Message}");
        }
    }
}
