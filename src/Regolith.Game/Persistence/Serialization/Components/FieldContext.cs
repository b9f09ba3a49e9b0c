using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;

namespace Varnel.Serialization.Components;

/// <summary>One saved field of a record class.</summary>
internal sealed class SavedField(FieldInfo info, SerializeAbleFieldAttribute mark)
{
    public FieldInfo Info => info;

    public byte Id { get; } = checked((byte)mark.Index);

    public bool IsOptional => mark is SerializeAbleFieldOptionalAttribute;

    /// <summary>Looked up late, as a record may hold records of its own class.</summary>
    public Codec Codec => field ??= Serializer.CodecFor(info.FieldType);
}

/// <summary>Finds the saved fields that a class itself declares, once.</summary>
internal static class FieldContext
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, SavedField[]> typeFieldDictionary = [];

    /// <summary>In the order of their ids.</summary>
    public static SavedField[] LoadFields(Type _Type) => typeFieldDictionary.GetOrAdd(_Type, Collect);

    private static SavedField[] Collect(Type type)
    {
        var fields = new SortedList<byte, SavedField>();
        foreach (var info in type.GetFields(OwnFields))
        {
            if (info.GetCustomAttributes<SerializeAbleFieldAttribute>().FirstOrDefault() is not { } mark)
                continue;

            var saved = new SavedField(info, mark);
            if (!fields.TryAdd(saved.Id, saved))
                throw new SerializationException(
                    $"Type: {type.FullName} already contains a field with serialize id: {saved.Id}"
                );
        }
        return [.. fields.Values];
    }
}
