namespace Regolith.Game.Persistence.Settings;

/// <summary>The versions of the settings record that can be read.</summary>
public static class GameConfigVersions
{
    public const int migrationStartVersion = 7;
    public const int currenConfigVersion = 9;

    public static readonly IReadOnlyDictionary<int, Type> gameConfig_types = new Dictionary<int, Type>
    {
        [9] = typeof(GameConfigVersion_9.GameConfigData),
        [8] = typeof(GameConfigVersion_8.GameConfigData),
        [7] = typeof(GameConfigVersion_7.GameConfigData),
    };
}

/// <summary>The content of the version file.</summary>
[SerializeAbleClass]
public sealed class GameConfigVer
{
    [SerializeAbleField(0)]
    public int gameConfigVersion;
}
