/*
 * Checks that reading a damaged save either gives a record or fails with an error that RecordFiles
 * knows as damage, without claiming much memory. A sound record is made once, then cut and
 * overwritten at random, both plain and packed. Compressed streams are tested apart, for being cut
 * short and for unpacking to too much.
 */
using CsCheck;
using SaveVersion_12;
using Varnel.Serialization.Compress;

namespace Regolith.Tests.Game.Persistence;

public sealed class DamagedBytesTests
{
    /// <summary>
    /// 4 MiB for one read, so a damaged length must not be believed before memory is taken for it.
    /// </summary>
    private const long MostBytesAllocated = 4 << 20;

    /// <summary>
    /// Lists, dictionaries, nested records and text are all filled in, so that damage can strike
    /// each kind of content.
    /// </summary>
    private static readonly SaveSlot Sample = new()
    {
        nodesForSave = [new(), new()],
        mapObjectsForSave =
        [
            new() { modules = [new ModuleForSave { wallNodesPositions = [new(1, 2)] }], tasks = [new TaskForSave()] },
        ],
        unitsForSave =
        [
            new()
            {
                personalName = "Ada",
                task = new(),
                resStorage = new() { currentResources = { [ResItemType.Lunil] = 3 } },
            },
        ],
        unitImpactsForSave = { [ImpactType.bodyImpact] = [new()] },
        factionsForSave = [new()],
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnyDamageGivesARecordOrAClearErrorInLittleMemory(bool packed)
    {
        var sound = Serializer.Serialize(Sample, packed, packed, "key")!;
        var position = Gen.Int[0, sound.Length - 1];
        // Half of the choices are 0, 1, 0x7F or 0xFF, the edges at which lengths and signs tend to
        // go wrong.
        var value = Gen.OneOf(Gen.Byte, Gen.Int[0, 3].Select(i => new byte[] { 0, 1, 0x7F, 0xFF }[i]));

        // The full length is offered apart, as position stops one short of it; cuts alone would
        // otherwise hide damage near the end.
        Gen.Select(Gen.OneOf(position, Gen.Const(sound.Length)), Gen.Select(position, value).Array[0, 6])
            .Sample(
                (length, changes) =>
                {
                    var bytes = sound.ToArray();
                    foreach (var (at, to) in changes)
                        bytes[at] = to;

                    var before = GC.GetAllocatedBytesForCurrentThread();
                    var failure = Record.Exception(() =>
                        Serializer.DeSerialize<SaveSlot>(bytes[..length], packed, packed, "key")
                    );
                    Assert.True(failure == null || RecordFiles.IsDamage(failure), failure?.ToString());
                    Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesAllocated);
                },
                iter: 3000
            );
    }

    [Fact]
    public void AStreamThatIsCutShortOrTooLargeIsRefused()
    {
        var packed = CompressionHelper.Compress(Serializer.Serialize(Sample, false, false, ""));
        // One byte over the limit, and all alike, so a small stream unpacks to too much.
        var bomb = CompressionHelper.Compress(new byte[CompressionHelper.LargestContent + 1]);

        Assert.All(
            Enumerable.Range(0, packed.Length),
            length => Assert.Throws<InvalidDataException>(() => CompressionHelper.DeCompress(packed[..length]))
        );
        Assert.Throws<InvalidDataException>(() => CompressionHelper.DeCompress(bomb));
    }
}
