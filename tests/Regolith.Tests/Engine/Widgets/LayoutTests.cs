/*
 * Checks where boxes, rows, columns and texts end up on the screen, and what is drawn and hit
 * there. Sizes are given in canvas units while the expected rectangles are in pixels, two to a
 * unit unless the screen is resized. Rectangles are read straight after a change, mostly without
 * running a frame, so the layout has to be up to date whenever it is asked for.
 */
using Regolith.Content.Interface;

namespace Regolith.Tests.Engine.Widgets;

public sealed class LayoutTests : WidgetBench
{
    [Fact]
    public void AnchorsFollowTheScreenAndTheTransformAppliesOnTop()
    {
        var corner = Canvas.Child("Corner").Sized(100, 50).At(Anchor.TopRight, -10, -20);
        // The canvas is 800 by 600 units. The right edge is at 800 - 10 = 790 and the top at 600 -
        // 20 = 580, so the box starts at (690, 530), doubled to (1380, 1060).
        Assert.Equal(new Rect(1380, 1060, 200, 100), corner.ScreenRect);

        Screen.Resize(1400, 600);
        corner.Transform.LocalPosition = new Vector3(0, -30, 0);
        // The scale is now 1, so the box would start at (1290, 530); the transform then takes it
        // down by 30.
        Assert.Equal(new Rect(1290, 500, 100, 50), corner.ScreenRect);
    }

    [Fact]
    public void ARowSharesOutItsSpareRoomAndClosesUpOverAHiddenMember()
    {
        var row = Canvas.Row(spacing: 10, padding: 5).Sized(330, 40).At(Anchor.BottomLeft);
        var first = row.Child("Fixed").Sized(60, 10);
        var second = row.Child("One share").Grows();
        var third = row.Child("Two shares").Grows(2);
        // Of 330 units, 10 go to padding, 20 to gaps and 60 to the fixed member. The other 240 are
        // shared 1 to 2, as 80 and 160. Growing members fill the height, while the fixed one keeps
        // its 10 and is centred.
        Assert.Equal(new Rect(10, 30, 120, 20), first.ScreenRect);
        Assert.Equal(new Rect(150, 10, 160, 60), second.ScreenRect);
        Assert.Equal(new Rect(330, 10, 320, 60), third.ScreenRect);

        second.Hidden();
        // The hidden member's gap goes too: 330 - 10 - 10 - 60 = 250 units, or 500 pixels.
        Assert.Equal(new Rect(150, 10, 500, 60), third.ScreenRect);
    }

    [Fact]
    public void AFittedColumnGrowsWhenATextDeepInsideItWraps()
    {
        var column = Canvas.Column().Wide(120).Fitted(width: false).At(Anchor.Top);
        var text = column.Row().Caption("Ay", size: 20).Wrapped().Grows();
        var oneLine = column.ScreenRect.Height;

        text.Value = "Yaşayan живая lua viva\nend";
        // The first part wraps into three lines and the line break adds the fourth.
        Assert.Equal(4 * oneLine, column.ScreenRect.Height, tolerance: 0.01);
        Assert.False(text.Overflows);
    }

    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(0.75f, false)]
    [InlineData(0.6f, true)]
    public void ATextShrinksOnlySoFarAndThenIsCutShort(float roomForIt, bool overflows)
    {
        var text = Canvas.Caption("Hayatta kalma").Fitted();
        // Taken back from pixels to canvas units, because that is what Sized expects.
        var natural = text.Box.ScreenRect.Size / Canvas.ScaleFactor;
        text.Fitted(false, false).Sized(natural.X * roomForIt, natural.Y);
        Frames(1);

        Assert.Equal(overflows, text.Overflows);
        var ink = Picture().Vertices.ToArray().Select(vertex => vertex.Position.X).ToList();
        Assert.InRange(ink.Max() - ink.Min(), text.Box.ScreenRect.Width * 0.8f, text.Box.ScreenRect.Width + 6);
    }

    [Fact]
    public void ATextIsWholeAgainOnePictureAfterTheGlyphAtlasRanFull()
    {
        var text = Canvas.Caption("ABCDEFGHЖЩЮ").Fitted();
        var gaps = 0;
        for (text.Size = 10; text.Size < 75; text.Size += 0.5f)
        {
            // Each glyph is drawn as four vertices, so fewer mean that some were missing from this
            // picture. The very next one must have them all.
            gaps += Picture().Vertices.Length < 4 * text.Value.Length ? 1 : 0;
            Assert.Equal(4 * text.Value.Length, Picture().Vertices.Length);
        }
        // Without a single gap the atlas never ran full, and the loop would have proved nothing.
        Assert.NotEqual(0, gaps);
    }

    [Fact]
    public void AMaskCutsWhatIsDrawnAndWhatIsHit()
    {
        var mask = Canvas.Child("Mask").Sized(100, 100).With(new Mask());
        var big = mask.Child("Big").Sized(300, 300).Backed(Theme.Panel);

        var window = mask.ScreenRect;
        // Needed because the check on all vertices would also pass for an empty picture.
        Assert.NotEmpty(Picture().Vertices.ToArray());
        Assert.All(Picture().Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.X, window.X, window.XMax));
        Assert.Same(big.Owner, Widgets.HitTest(window.Center)?.Owner);
        Assert.Null(Widgets.HitTest(window.Max + Vector2.One));
    }

    [Fact]
    public void ARestingInterfaceAllocatesNothing()
    {
        var column = Canvas.Scroll().Sized(200, 100).Content;
        column.Field("Name").Value = "Имя";
        column.Slider("Speed", 0, 4, 2);
        column.Caption("Türkçe").Shadowed();
        var list = new DrawList();
        var drawing = Scene.System<RenderSystem>();
        // Lets the first layout and drawing do their allocating before the count starts. The same
        // list is used again afterwards, so its storage has already grown.
        Frames(3);
        drawing.Draw(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(5);
        drawing.Draw(list);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
