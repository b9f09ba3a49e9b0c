using System.Runtime.Serialization;
using Varnel.Serialization.Byte;

namespace Varnel.Serialization.Components;

/// <summary>A record: the links down to its class, then for each marked class on the way its fields under their ids.</summary>
internal sealed class ClassSerializer : SerializerComponent
{
    public override Codec? CodecFor(Type type)
    {
        if (!RecordClass.HasSerializeClass(type))
            return null;

        var top = RecordClass.TopOf(type);
        return Codec.Marked<object>(type, Write, reader => Read(reader, type, RecordClass.Of(top)));
    }

    private static void Write(ByteWriter writer, object record)
    {
        var recordClass = RecordClass.Of(record.GetType());
        writer.Write((byte)recordClass.Links.Length);
        writer.WriteBytes(recordClass.Links);
        foreach (var level in recordClass.Levels)
            InternSerialize(writer, record, level);
    }

    private static void InternSerialize(ByteWriter writer, object record, SavedField[] level)
    {
        writer.Write(checked((byte)level.Length));
        foreach (var saved in level)
        {
            writer.Write(saved.Id);
            saved.Codec.WriteMember(writer, saved.Info.GetValue(record));
        }
    }

    private static object Read(ByteReader reader, Type declared, RecordClass recordClass)
    {
        for (var links = reader.ReadByte(); links > 0; links--)
            recordClass = recordClass.GetInheritanceType(reader.ReadByte());

        // The derived classes of old versions add nothing, so a record written with fewer links is still good.
        var record = recordClass.Create();
        if (!declared.IsInstanceOfType(record))
            record = declared.IsSubclassOf(record.GetType())
                ? RecordClass.Of(declared).Create()
                : throw new SerializationException($"A {record.GetType().FullName} stands in its place.");

        var level = 0;
        do
        {
            if (level == recordClass.Levels.Length)
                throw new SerializationException($"{reader.Remaining} bytes follow the record.");
            InternDeSerialize(reader, record, recordClass.Levels[level++]);
        } while (reader.Remaining > 0);
        return record;
    }

    private static void InternDeSerialize(ByteReader reader, object record, SavedField[] level)
    {
        Span<bool> isSet = stackalloc bool[level.Length];
        var index = 0;
        for (var count = reader.ReadByte(); count > 0; count--, index++)
        {
            // A bare value has no length to skip it by, so nothing behind an unknown id could be trusted.
            var id = reader.ReadByte();
            index = IndexOf(id, level, guess: index);
            if (index < 0 || isSet[index])
            {
                Console.WriteLine($"{id} not found!");
                throw new SerializationException($"{id} not found!");
            }

            isSet[index] = true;
            level[index].Info.SetValue(record, level[index].Codec.ReadMember(reader));
        }

        for (var i = 0; i < level.Length; i++)
        {
            if (!isSet[i] && reader.IsFirstRemarkOn(level[i]))
                Console.WriteLine(
                    level[i].Id + (level[i].IsOptional ? " is optional!" : " is not optional and not set!")
                );
        }
    }

    private static int IndexOf(byte id, SavedField[] level, int guess)
    {
        for (var tried = 0; tried < level.Length; tried++)
        {
            var index = (guess + tried) % level.Length;
            if (level[index].Id == id)
                return index;
        }
        return -1;
    }
}
