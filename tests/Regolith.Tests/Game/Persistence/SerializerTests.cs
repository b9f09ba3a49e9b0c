/*
 * Pins down the serializer's binary format: the bytes that values turn into, the input it refuses
 * and the message it gives. Two tables, Layouts and Refusals, feed theories that receive a case
 * name and look up the rest. FromHex, Bytes and Read call the serializer with both of its flags
 * off and no key, so the expected bytes can be written out plainly. Further tests cover
 * scrambling, compression, buffer growth and asynchronous requests, and the small classes at the
 * end supply inheritance links and faulty declarations.
 */
using System.IO.Compression;
using System.Runtime.Serialization;
using Varnel.Serialization.Async;
using Varnel.Serialization.Byte;
using Varnel.Serialization.Components;
using Varnel.Serialization.Compress;
using Varnel.Serialization.Security;

namespace Regolith.Tests.Game.Persistence;

public sealed class SerializerTests
{
    /// <summary>
    /// Puts each value beside the bytes it must become. The spaces are only for reading, since
    /// FromHex drops them. Numbers are little-endian: "abc" starts with its length 3 as 03000000,
    /// and the -1 of the pair is FFFFFFFF.
    /// </summary>
    private static readonly Dictionary<string, (object Value, string Hex)> Layouts = new()
    {
        ["string"] = ("abc", "03000000 616263"),
        ["character"] = ('é', "E9"),
        ["pair"] = (new Vector2Int(3, -1), "03000000 FFFFFFFF"),
        ["decimal"] = (-1.5m, "0F000000 00000000 00000000 00000180"),
        ["enumeration"] = (Race.neutral, "03000000"),
        ["header"] = (
            new SaveSlotName { save_slotName = "03.14-09:26", saveVersion = 12 },
            "00 00 02 00 0B000000 30332E31342D30393A3236 01 0C000000"
        ),
        ["node"] = (
            new SaveVersion_12.NodeForSave { t = (NodeSurfaceName)3 },
            "00 02 0000 01 00 04000000 03000000 00 00"
        ),
        ["cell"] = (new GridPos(1, 2), "00 00 02 00 01000000 01 02000000"),
        ["links and absences"] = (
            new Leaf { Number = 7 },
            "00 02 0205 02 00 01000000 01 01 05000000 00 07000000 00 00"
        ),
        ["list"] = (new List<int> { 7, 8 }, "00 02000000 04000000 07000000 04000000 08000000"),
        ["array"] = (
            new[,]
            {
                { 1, 2, 3 },
                { 4, 5, 6 },
            },
            "00 02000000 02000000 03000000 00000000 00000000 01000000 02000000 03000000 04000000 05000000 06000000"
        ),
        ["set"] = (new HashSet<int> { 5 }, "00 0100 04000000 05000000"),
        ["queue"] = (new Queue<byte>([1, 2, 3]), "00 0300 03000000 010203"),
        ["dictionary"] = (
            new Dictionary<ResItemType, int> { [ResItemType.Ilmenid] = 100 },
            "00 01000000 15000000 00 01000000 01000000 00000000 04000000 00000000 11000000 00 01000000 01000000 00000000 64000000"
        ),
        ["bounds"] = (
            new Bounds(Vector3.One, Vector3.One),
            "00"
                + string.Concat(
                    new[] { "0000803F", "0000003F", "0000C03F", "0000003F", "0000803F" }.Select(v => v + v + v)
                )
        ),
    };

    /// <summary>
    /// Pairs an action that must fail with a part of its message. The actions are delegates, so
    /// nothing is thrown while the table is built. Some cases sit right at a limit: a string of
    /// 65535 characters and a set of 65536 elements are already refused, and an int read from three
    /// bytes fails at position 3, where its fourth byte would be.
    /// </summary>
    private static readonly Dictionary<string, (Func<object?> Attempt, string Message)> Refusals = new()
    {
        ["long string"] = (
            () => Bytes(new string('x', 65535)),
            "Serialize(string) too long: 65535! Maximal length: 65535"
        ),
        ["short number"] = (
            () => Read<int>("010203"),
            "Could not deserialize System.Int32 Error: ByteReader:ReadByte out of range:Buffer sz:3 pos:3"
        ),
        ["unknown id"] = (() => Read<SaveSlotName>("00 00 01 09 0C000000"), "9 not found!"),
        ["trailing bytes"] = (() => Read<GameConfigVer>("00 00 00 00"), "follow the record"),
        ["huge list"] = (() => Read<List<int>>("00 FFFFFFFF"), "out of range"),
        ["huge array"] = (() => Read<byte[,]>("00 02000000 00000100 00000100 00000000 00000000 00"), "out of range"),
        ["endless nesting"] = (
            () =>
                Read<Root>(
                    Convert.ToHexString(
                        Bytes(Enumerable.Range(0, 100).Aggregate(new Root(), (inner, _) => new Root { Next = inner }))
                    )
                ),
            "too deeply"
        ),
        ["long set"] = (() => Bytes(Enumerable.Range(0, 65536).ToHashSet()), "65536 elements"),
        ["signed byte enumeration"] = (() => Bytes(Tiny.One), "signed 8-bit"),
        ["missing link"] = (
            () => Bytes(new Stray()),
            $"Base class: {typeof(Root).FullName} has not set an ClassInheritanceAttribute for: {typeof(Stray).FullName}"
        ),
        ["repeated id"] = (() => Bytes(new Clash()), "already contains a field with serialize id: 0"),
        ["unhandled element"] = (
            () => Bytes(new List<Uri> { new("http://localhost") }),
            "Could not serialize System.Uri"
        ),
        ["empty key"] = (
            () => Serializer.Serialize(1, true, true, ""),
            "Cannot Encrypt Bytes! Bytes or Key are empty!"
        ),
    };

    /// <summary>
    /// The sbyte base is what matters here, as the serializer is expected to refuse enumerations
    /// built on it.
    /// </summary>
    private enum Tiny : sbyte
    {
        One = 1,
    }

    public static TheoryData<string> LayoutNames => [.. Layouts.Keys];

    /// <summary>
    /// Only names go to the theories: xUnit can serialize strings and so list each case by itself,
    /// which it could not do with the delegates in the table.
    /// </summary>
    public static TheoryData<string> RefusalNames => [.. Refusals.Keys];

    [Theory]
    [MemberData(nameof(LayoutNames))]
    public void ValuesAreWrittenByteForByteAndReadBack(string name)
    {
        var (value, hex) = Layouts[name];

        Assert.Equal(FromHex(hex), Bytes(value));
        // Reads the known bytes and writes the result again. Comparing bytes instead of objects
        // also works for classes such as Leaf, which define no equality.
        Assert.Equal(FromHex(hex), Bytes(Serializer.DeSerialize(value.GetType(), FromHex(hex), false, false, "")!));
    }

    /// <summary>
    /// Assert.Throws accepts exactly SerializationException, not a class derived from it, while the
    /// message only has to contain the expected part.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusalNames))]
    public void WhatTheFormatCannotHoldOrDoesNotAllowFailsClearly(string name) =>
        Assert.Contains(Refusals[name].Message, Assert.Throws<SerializationException>(Refusals[name].Attempt).Message);

    [Fact]
    public void ARecordComesBackAsTheClassItsLinksNameAndMissingFieldsKeepTheirDefaults()
    {
        // The bytes 02 and 05 are the link ids from Root to Branch and from Branch to Leaf, so a
        // request for a Root has to yield a Leaf.
        Assert.IsType<Leaf>(Read<Root>("00 02 0205 00"));
        Assert.Equal(
            NodeSurfaceName.lightMoonGround,
            Read<SaveVersion_12.NodeForSave>("00 00 01 00 04000000 03000000")!.t
        );
        // These bytes carry no field, so saveVersion must still have the value that the class
        // itself gives it.
        Assert.Equal(10, Read<SaveVersion_10.SaveSlot>("00 00 00")!.saveVersion);
    }

    [Fact]
    public void LowerBoundsAndEngineObjectsSurvive()
    {
        // An array of length 2 with lower bound 5 has the indexes 5 and 6. The 9 goes to the last
        // place and must be found at 6 again after reading; with the bound lost, index 6 would be
        // out of range.
        var shifted = Array.CreateInstance(typeof(int), [2], [5]);
        shifted.SetValue(9, 6);
        var mesh = Read<Mesh>(Convert.ToHexString(Bytes(Mesh.GroundSquare)))!;
        // Bytes takes nothing but the value, whereas Internal_Serialize lets the declared type be
        // named. Here it is the base class Collider, the same type that Read asks for below.
        var collider = Serializer.Internal_Serialize(typeof(Collider), new SphereCollider { IsTrigger = true })!;

        Assert.Equal(
            9,
            ((Array)Serializer.DeSerialize(shifted.GetType(), Bytes(shifted), false, false, "")!).GetValue(6)
        );
        Assert.Equal(
            FromHex("00 01 0000803F 00 00000000 00000000 00000040"),
            Serializer.Internal_Serialize(typeof(Collider2D), new Collider2D.Circle(2))
        );
        Assert.Equal(Mesh.GroundSquare.Vertices, mesh.Vertices);
        Assert.Equal(Mesh.GroundSquare.SubMeshes, mesh.SubMeshes);
        Assert.Equal((23, true), (collider.Length, Read<Collider>(Convert.ToHexString(collider))!.IsTrigger));
    }

    [Fact]
    public void AComponentFromOutsideHandlesItsTypeInsideOtherValues()
    {
        // Registration has to come before the first Version is written, since the serializer then
        // turns to the component for it, here as the element of a list.
        Serializer.RegisterSerializerComponent(new VersionSerializer());

        Assert.Equal(
            [new Version(1, 2)],
            Read<List<Version>>(Convert.ToHexString(Bytes(new List<Version> { new(1, 2) })))
        );
    }

    /// <summary>
    /// At 999 bytes each byte is touched, at 1000 each tenth and at 10,000 each hundredth, so both
    /// longer arrays have just 100 bytes changed.
    /// </summary>
    [Theory]
    [InlineData(999, 1)]
    [InlineData(1000, 10)]
    [InlineData(10_000, 100)]
    public void ScramblingTouchesFewerBytesTheLongerTheFile(int length, int step)
    {
        var bytes = new byte[length];

        SecurityHelper.Encrypt(bytes, "-abcd");

        // The input is all zeros, so the key's letters show up as they are. Its leading dash takes
        // no part: with a step of 10, index 0 holds a, index 10 holds b, and index 40 holds a
        // again, because 40 / 10 % 4 is 0.
        Assert.Equal(
            Enumerable.Range(0, length).Select(i => i % step == 0 ? (byte)"abcd"[i / step % 4] : (byte)0),
            bytes
        );
    }

    [Fact]
    public void NothingIsPackedAsAStreamThatAnyGzipReaderTakesForNothing()
    {
        var packed = CompressionHelper.Compress([]);

        // 1F 8B is the gzip signature, so even empty input gives a real stream rather than an
        // empty array. The -1 below is how the framework's reader reports the end of the data.
        Assert.Equal([0x1F, 0x8B], packed[..2]);
        Assert.Empty(CompressionHelper.DeCompress(packed));
        using var reader = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        Assert.Equal(-1, reader.ReadByte());
    }

    [Fact]
    public void ABufferGrowsByHalfEvenFromNothing()
    {
        var buffer = new Varnel.Serialization.Byte.Buffer([]);
        var writer = new ByteWriter(buffer);

        writer.WriteBytes(new byte[63]);
        Assert.Equal(64, buffer.Length);
        // This is the 64th byte, which would just fill the buffer, yet growth is expected already
        // at this point: 64 and half of it make 96.
        writer.Write(true);
        Assert.Equal(96, buffer.Length);
    }

    [Fact]
    public void ARequestFinishesWhetherItsWorkSucceedsOrFails()
    {
        var good = SerializerAsyncRequestFactory.CreateSerializerAsyncRequest("abc", true, true, "key");
        // One byte cannot hold the four-byte length that a string starts with, so this request has
        // to fail.
        var bad = SerializerAsyncRequestFactory.CreateDeserializerAsyncRequest(typeof(string), [1], false, false, "");

        // The failed request must report that it is finished too. If either never does, the wait
        // gives up after a minute and the test fails instead of hanging.
        Assert.True(SpinWait.SpinUntil(() => good.isFinished && bad.isFinished, TimeSpan.FromMinutes(1)));

        Assert.Equal("abc", Serializer.DeSerializeFromStream<string>(new MemoryStream(good.Bytes!), true, true, "key"));
        // The failure does not reach the caller as a thrown exception but is kept on the request.
        Assert.IsType<SerializationException>(bad.Failure);
    }

    private static byte[] FromHex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private static byte[] Bytes(object value) => Serializer.Serialize(value, false, false, "")!;

    private static T? Read<T>(string hex) => Serializer.DeSerialize<T>(FromHex(hex), false, false, "");

    /// <summary>
    /// The links from here to Branch and on to Leaf, 2 and 5, are the 0205 in the expected bytes.
    /// Those bytes also hold Next before Number, in the order of the field ids and not of the
    /// declarations.
    /// </summary>
    [SerializeAbleClass]
    [ClassInheritance(typeof(Branch), 2)]
    private class Root
    {
        [SerializeAbleFieldOptional(1)]
        public int? Number;

        [SerializeAbleField(0)]
        public Root? Next;
    }

    [SerializeAbleClass]
    [ClassInheritance(typeof(Leaf), 5)]
    private class Branch : Root;

    [SerializeAbleClass]
    private sealed class Leaf : Branch;

    /// <summary>
    /// Root has no ClassInheritance attribute for this class, and the missing link case depends on
    /// that.
    /// </summary>
    [SerializeAbleClass]
    private sealed class Stray : Root;

    [SerializeAbleClass]
    private sealed class Clash
    {
        /// <summary>
        /// An attribute on a declaration of two fields applies to both, so One and Other share the
        /// id 0 and the class must be refused.
        /// </summary>
        [SerializeAbleField(0)]
        public int One = 1,
            Other = 2;
    }

    private sealed class VersionSerializer : ISerializerComponent
    {
        public bool Serialize(Type _Type, object? _Object, out byte[]? _Bytes)
        {
            // Major and minor take one byte each, so 1.2 becomes 01 02. This form holds versions
            // of two parts, each from 0 to 255.
            _Bytes = _Object is Version version ? [(byte)version.Major, (byte)version.Minor] : null;
            // The answer rests on the type alone, so a null Version counts as handled although its
            // bytes are null.
            return _Type == typeof(Version);
        }

        public bool DeSerialize(Type _Type, byte[] _Bytes, out object? _Object)
        {
            _Object = _Type == typeof(Version) ? new Version(_Bytes[0], _Bytes[1]) : null;
            return _Object != null;
        }
    }
}
