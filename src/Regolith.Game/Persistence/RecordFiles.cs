using System.Runtime.Serialization;

namespace Regolith.Game.Persistence;

/// <summary>Records as the game's files hold them: serialized, compressed and scrambled.</summary>
public static class RecordFiles
{
    public static byte[] Pack(object record) => Serializer.Serialize(record, true, true, GameConfig.pass)!;

    public static T Read<T>(string fileName) => (T)Read(typeof(T), fileName);

    public static object Read(Type type, string fileName) =>
        Serializer.DeSerialize(type, Runtime.Current.Data.Read(fileName), true, true, GameConfig.pass)
        ?? throw new InvalidDataException($"{fileName} holds no record.");

    /// <summary>Whether an exception says that bytes are not what they should be.</summary>
    public static bool IsDamage(Exception exception) => exception is SerializationException or InvalidDataException;

    public static bool IsFailure(Exception exception) => IsDamage(exception) || DataFolder.IsFileFailure(exception);
}
