/*
 * Gives lists, sets, queues and dictionaries their codecs, built from those of their element
 * types. Each reader checks the stored count against the bytes left before it makes room, and
 * takes the parts in the order they were written. A list puts each element in a block of its own,
 * a set or queue puts one block around them all, and a dictionary leaves keys and values to two
 * array codecs. The comparer of a set or dictionary is not stored, so the one read back uses the
 * default.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using Varnel.Serialization.Byte;

namespace Varnel.Serialization.Components;

/// <summary>A list: its count, then its elements, each nested even if it is primitive.</summary>
internal sealed class ListSerializer : SerializerComponent
{
    public override Codec? CodecFor(Type type) =>
        ArgumentsOf(type, typeof(List<>)) is [var elementType]
            ? new ListCodec(type, Serializer.CodecFor(elementType)) { IsMarked = true }
            : null;

    private sealed class ListCodec(Type type, Codec element) : Codec(type)
    {
        /// <summary>The size of a long list is foreseen from this many elements.</summary>
        private const int Sample = 1000;

        [MethodImpl(PerRecord)]
        protected override void WriteContent(ByteWriter writer, object value)
        {
            var list = (IList)value;
            writer.Write(list.Count);
            var start = writer.Position;
            for (var i = 0; i < list.Count; i++)
            {
                // Estimates the rest from the first 1000 elements: if they took 8000 bytes and the
                // list holds 5000, room for 8000 * 4000 / 1000 = 32000 bytes is requested. The
                // cast to long keeps the product from overflowing. A poor estimate costs memory or
                // further growth but does not change the bytes written.
                if (i == Sample)
                    writer.Expect((long)(writer.Position - start) * (list.Count - Sample) / Sample);
                element.WriteNested(writer, list[i]);
            }
        }

        [MethodImpl(PerRecord)]
        protected override object ReadContent(ByteReader reader)
        {
            // Read unsigned, a count of FF FF FF FF is 4294967295 and is refused for lack of
            // bytes. Each element takes at least the four bytes of its block size.
            var count = reader.CheckCount(reader.ReadUInt32(), sizeof(int));
            var list = (IList)Activator.CreateInstance(Type)!;
            for (var i = 0; i < count; i++)
                list.Add(element.ReadNested(reader));
            return list;
        }
    }
}

/// <summary>A set or a queue: a 16-bit count, then one block of its elements.</summary>
internal abstract class ShortSequenceSerializer(Type definition) : SerializerComponent
{
    public override Codec? CodecFor(Type type)
    {
        if (ArgumentsOf(type, definition) is not [var elementType])
            return null;

        var element = Serializer.CodecFor(elementType);
        return Codec.Marked<IEnumerable>(type, Write, Read);

        void Write(ByteWriter writer, IEnumerable sequence)
        {
            // The count goes ahead of the elements and IEnumerable offers none, so the sequence is
            // copied first.
            var values = sequence.Cast<object?>().ToList();
            if (values.Count > ushort.MaxValue)
                throw new SerializationException(
                    $"{values.Count} elements are more than the format's {ushort.MaxValue}."
                );

            writer.Write((ushort)values.Count);
            var block = writer.BeginBlock();
            foreach (var value in values)
                element.WriteMember(writer, value);
            writer.EndBlock(block);
        }

        object? Read(ByteReader reader)
        {
            // The array has the exact element type, so that the constructor taking a generic
            // IEnumerable accepts it.
            var values = Array.CreateInstance(
                elementType,
                reader.CheckCount(reader.ReadUInt16(), element.LeastMemberSize)
            );
            var outer = reader.EnterBlock();
            for (var i = 0; i < values.Length; i++)
                values.SetValue(element.ReadMember(reader), i);
            reader.LeaveBlock(outer);
            // The brackets pass the array as one constructor argument. A queue is refilled from
            // its head and keeps its order; equal elements of a set merge without an error.
            return Activator.CreateInstance(type, [values]);
        }
    }
}

internal sealed class HashSetSerializer() : ShortSequenceSerializer(typeof(HashSet<>));

internal sealed class QueueSerializer() : ShortSequenceSerializer(typeof(Queue<>));

/// <summary>A dictionary: its count, then its keys and its values as two nested arrays.</summary>
internal sealed class DictionarySerializer : SerializerComponent
{
    public override Codec? CodecFor(Type type)
    {
        if (ArgumentsOf(type, typeof(Dictionary<,>)) is not [var keyType, var valueType])
            return null;

        var keyArray = Serializer.CodecFor(keyType.MakeArrayType());
        var valueArray = Serializer.CodecFor(valueType.MakeArrayType());
        return Codec.Marked<IDictionary>(type, Write, Read);

        void Write(ByteWriter writer, IDictionary dictionary)
        {
            writer.Write(dictionary.Count);
            keyArray.WriteNested(writer, ToArray(dictionary.Keys, keyType));
            valueArray.WriteNested(writer, ToArray(dictionary.Values, valueType));
        }

        IDictionary Read(ByteReader reader)
        {
            // One byte for each entry is a loose bound; the two arrays check their own lengths as
            // they are read.
            var count = reader.CheckCount(reader.ReadInt32(), 1);
            var (keys, values) = ((Array)keyArray.ReadNested(reader)!, (Array)valueArray.ReadNested(reader)!);
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            // Pairing by index works because Keys and Values of an unchanged dictionary enumerate
            // in the same order. A repeated key makes Add throw, and a count beyond either array
            // makes GetValue throw.
            for (var i = 0; i < count; i++)
                dictionary.Add(keys.GetValue(i)!, values.GetValue(i));
            return dictionary;
        }
    }

    private static Array ToArray(ICollection items, Type elementType)
    {
        var array = Array.CreateInstance(elementType, items.Count);
        items.CopyTo(array, 0);
        return array;
    }
}
