/*
 * Builds the codec of an array type from a header of ints and the codec of the element type. For
 * an int[2,3] the header is 2, 2, 3, 0, 0 and six bare ints follow, 44 bytes behind the marker.
 * Reading compares the header with the declared rank and the bytes left before it makes room for
 * the elements.
 */
using System.Runtime.Serialization;
using Varnel.Serialization.Byte;

namespace Varnel.Serialization.Components;

/// <summary>An array of any rank: its rank, lengths and lower bounds, then its elements with the last index fastest.</summary>
internal sealed class ArraySerializer : SerializerComponent
{
    public override Codec? CodecFor(Type type)
    {
        if (!type.IsArray)
            return null;

        var element = Serializer.CodecFor(type.GetElementType()!);
        return Codec.Marked<Array>(
            type,
            (writer, array) => Write(writer, array, element),
            reader => Read(reader, type.GetArrayRank(), element)
        );
    }

    private static void Write(ByteWriter writer, Array array, Codec element)
    {
        var dimensions = Enumerable.Range(0, array.Rank);
        writer.WriteInts([
            array.Rank,
            .. dimensions.Select(array.GetLength),
            .. dimensions.Select(array.GetLowerBound),
        ]);
        foreach (var value in array)
            element.WriteMember(writer, value);
    }

    private static Array Read(ByteReader reader, int rank, Codec element)
    {
        if (reader.ReadInt32() != rank)
            throw new SerializationException($"The array's rank is not {rank}.");

        var lengths = ReadPerDimension(reader, rank);
        var lowerBounds = ReadPerDimension(reader, rank);
        // Each partial product is checked against the bytes left, so the total stays within an
        // int.
        var total = lengths.Aggregate(
            1,
            (product, length) => reader.CheckCount((long)product * length, element.LeastMemberSize)
        );

        var array = Array.CreateInstance(element.Type, lengths, lowerBounds);
        int[] index = [.. lowerBounds];
        for (var i = 0; i < total; i++)
        {
            array.SetValue(element.ReadMember(reader), index);
            // Counts like an odometer: with lengths 2 and 3 and lower bounds 0, the step after
            // [0,2] resets the last index and carries, giving [1,0].
            for (var d = rank - 1; d >= 0 && ++index[d] == lowerBounds[d] + lengths[d]; d--)
                index[d] = lowerBounds[d];
        }
        return array;
    }

    /// <summary>
    /// The spread runs the query at once, so each call uses up one int per dimension.
    /// </summary>
    private static int[] ReadPerDimension(ByteReader reader, int rank) =>
        [.. Enumerable.Range(0, rank).Select(_ => reader.ReadInt32())];
}
