/*
 * Checks Texture through its public calls: encoding and decoding, the refusal of the files in
 * HostilePictures, and the record of changed rows. Decoding is always given LargestSide as its
 * limit.
 */
using SkiaSharp;

namespace Regolith.Tests.Engine.Rendering;

public sealed class TextureTests
{
    private const int LargestSide = 2048;

    private static Texture RedOnTop() =>
        Texture.Painted(64, 64, canvas => canvas.DrawRect(0, 0, 64, 32, new SKPaint { Color = SKColors.Red }));

    [Fact]
    public void APictureSurvivesItsFilesUpright()
    {
        var picture = RedOnTop();

        Assert.Equal(new Color32(255, 0, 0), picture[5, 0]);
        Assert.Equal(picture.Pixels, Texture.Decode(picture.EncodePng(), LargestSide)!.Pixels);
        // JPEG loses detail, so the colour only has to come close, whereas the PNG above must
        // match in every pixel.
        Assert.True(Texture.Decode(picture.EncodeJpeg(50), LargestSide)![5, 4] is { R: > 240, G: < 15, B: < 15 });
    }

    [Theory]
    [MemberData(nameof(HostilePictures.Names), MemberType = typeof(HostilePictures))]
    public void AHostileFileIsNoPictureAndCostsNothingOfWhatItClaims(string name)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Null(Texture.Decode(HostilePictures.All[name], LargestSide));

        // The allowance is 1 MiB, far below the 3.6 GB that 30000 a side would take at four bytes
        // a pixel.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void ChangedRowsAreGatheredAndHandedOutOnce()
    {
        var picture = new Texture(8, 8);
        picture.MarkChanged(5, 2);
        picture.MarkChanged(2, 1);

        // Rows 5 to 6 and row 2 merge into one span from 2 to 6, hence five rows including the
        // untouched 3 and 4.
        Assert.Equal((2, 5), picture.TakeChangedRows());
        Assert.Equal(0, picture.TakeChangedRows().Count);
    }
}
