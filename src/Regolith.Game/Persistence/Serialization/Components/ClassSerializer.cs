/*
 * Stores an object as a chain of inheritance links followed by its fields, grouped by class level,
 * and rebuilds it from the same layout. Writing takes links and levels from the RecordClass of the
 * object's runtime type; reading starts at the top class of the declared type and follows the
 * links to the stored class. InternSerialize and InternDeSerialize then handle one level at a
 * time, matching fields by id. Reading relies on being confined to the record's own block, because
 * the bytes that remain decide where the record ends.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using Varnel.Serialization.Byte;

namespace Varnel.Serialization.Components;

/// <summary>A record: the links down to its class, then for each marked class on the way its fields under their ids.</summary>
internal sealed class ClassSerializer : SerializerComponent
{
    public override Codec? CodecFor(Type type) =>
        RecordClass.HasSerializeClass(type) ? new RecordCodec(type) { IsMarked = true } : null;

    private sealed class RecordCodec(Type declared) : Codec(declared)
    {
        // Both are looked up late: a class that is marked wrongly only fails once a record of it comes along.
        private RecordClass? top;
        /// <summary>
        /// Remembers the class of the last record written, so a run of records of one type looks it
        /// up once.
        /// </summary>
        private RecordClass? lastWritten;

        [MethodImpl(PerRecord)]
        protected override void WriteContent(ByteWriter writer, object record)
        {
            var recordClass = lastWritten;
            if (recordClass == null || recordClass.Type != record.GetType())
                lastWritten = recordClass = RecordClass.Of(record.GetType());

            writer.Write((byte)recordClass.Links.Length);
            foreach (var link in recordClass.Links)
                writer.Write(link);
            foreach (var level in recordClass.Levels)
                InternSerialize(writer, record, level);
        }

        [MethodImpl(PerRecord)]
        protected override object ReadContent(ByteReader reader)
        {
            // With links 3 and 1, link 3 is resolved from the top class and link 1 from the class
            // that gives. Without links the record is of the top class itself.
            var recordClass = top ??= RecordClass.Of(RecordClass.TopOf(Type));
            for (var links = reader.ReadByte(); links > 0; links--)
                recordClass = recordClass.GetInheritanceType(reader.ReadByte());

            // If the declared type derives from the stored class, an object of the declared type
            // is made, but just the stored class's levels are read into it. A non-public
            // parameterless constructor will do.
            var record = Activator.CreateInstance(
                ReferenceEquals(recordClass.Type, Type) ? Type : ClassToCreate(recordClass.Type),
                nonPublic: true
            )!;
            foreach (var level in recordClass.Levels)
            {
                InternDeSerialize(reader, record, level);
                // A record may end after any level; the levels not reached keep what the
                // constructor gave them.
                if (reader.Remaining == 0)
                    return record;
            }
            throw new SerializationException($"{reader.Remaining} bytes follow the record.");
        }

        /// <summary>The derived classes of old versions add nothing, so a record written with fewer links is still good.</summary>
        private Type ClassToCreate(Type stored) =>
            stored.IsSubclassOf(Type) ? stored
            : Type.IsSubclassOf(stored) ? Type
            : throw new SerializationException($"A {stored.FullName} stands in its place.");

        [MethodImpl(PerRecord)]
        private static void InternSerialize(ByteWriter writer, object record, SavedField[] level)
        {
            // A level of 256 fields throws here, where an unchecked cast would store a count of 0.
            writer.Write(checked((byte)level.Length));
            foreach (var saved in level)
            {
                writer.Write(saved.Id);
                saved.Codec.WriteMember(writer, saved.Info.GetValue(record));
            }
        }

        [MethodImpl(PerRecord)]
        private static void InternDeSerialize(ByteReader reader, object record, SavedField[] level)
        {
            Span<bool> isSet = stackalloc bool[level.Length];
            var count = reader.ReadByte();
            for (var i = 0; i < count; i++)
            {
                var id = reader.ReadByte();
                // Tries the same position first, which hits while the ids come in the level's
                // order. If ids 1 and 3 arrive for a level of 1, 2, 3, the second misses at
                // position 1 and the search finds index 2. A repeated id fails like an unknown
                // one.
                var index = i < level.Length && level[i].Id == id ? i : IndexOf(id, level);
                if (index < 0 || isSet[index])
                    throw UnknownField(id);

                isSet[index] = true;
                level[index].Info.SetValue(record, level[index].Codec.ReadMember(reader));
            }

            // Repeated and unknown ids have thrown by now, so an equal count means that each field
            // was set.
            if (count < level.Length)
                ReportUnsetFields(reader, level, isSet);
        }

        private static int IndexOf(byte id, SavedField[] level) => Array.FindIndex(level, saved => saved.Id == id);

        /// <summary>A bare value has no length to skip it by, so nothing behind an unknown id could be trusted.</summary>
        private static SerializationException UnknownField(byte id)
        {
            var remark = $"{id} not found!";
            Console.WriteLine(remark);
            return new SerializationException(remark);
        }

        private static void ReportUnsetFields(ByteReader reader, SavedField[] level, ReadOnlySpan<bool> isSet)
        {
            for (var i = 0; i < level.Length; i++)
            {
                // isSet is tested first, so that a field is noted as reported just when it is
                // missing.
                if (!isSet[i] && reader.IsFirstRemarkOn(level[i]))
                    Console.WriteLine(
                        level[i].Id + (level[i].IsOptional ? " is optional!" : " is not optional and not set!")
                    );
            }
        }
    }
}
