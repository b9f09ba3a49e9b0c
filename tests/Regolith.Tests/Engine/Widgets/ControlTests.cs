/*
 * Drives buttons, toggles, sliders, lists, text fields and a joystick through posted input, as a
 * player would, and checks what they report. Input is posted in screen pixels and is handled when
 * a frame runs, so the helpers post first and step afterwards. Many tests collect events as lines
 * of text in one shared list, so a single comparison covers which events came, how often and in
 * what order.
 */
using Regolith.Content.Interface;

namespace Regolith.Tests.Engine.Widgets;

public sealed class ControlTests : WidgetBench
{
    private readonly List<string> heard = [];

    [Fact]
    public void AReleaseGoesToThePressedButtonAndClicksOnlyOverIt()
    {
        var row = Canvas.Row().Sized(200, 40);
        Button left = Listened(row.BlankButton("left").Grows()),
            right = Listened(row.BlankButton("right").Grows());

        // Pressed on the left button and let go over the right one: the left still hears its
        // release, but there is no click, and the right hears nothing.
        Drag(left.Box.ScreenRect.Center, right.Box.ScreenRect.Center);
        Click(right);
        right.Interactable = false;
        Click(right);

        Assert.Equal(["left down", "left up", "right down", "right up", "right click"], heard);
    }

    [Fact]
    public void TheHighestCanvasThatTakesInputGetsThePointer()
    {
        var upper = Ui.Canvas(Scene, "Upper", 5);
        var covering = Listened(upper.BlankButton("upper").Sized(50, 50));
        // Made after the upper canvas and lying in the same place, so it is the higher number that
        // decides and not the order of making.
        Listened(Ui.Canvas(Scene, "Lower", 1).BlankButton("lower").Sized(50, 50));

        Click(covering);
        upper.TakesInput = false;
        Click(covering);

        Assert.Equal(["upper click", "lower click"], heard.Where(line => line.EndsWith("click")));
    }

    [Fact]
    public void AButtonLyingInTheWorldIsHitWhereTheCameraSeesIt()
    {
        var camera = Scene.Create("Camera").Add<Camera>();
        camera.Transform.SetPose(new Vector3(0, 10, -10), Quaternion.Euler(45, 10, 0));
        var ground = Ui.Canvas(Scene, "Ground", 99, CanvasMode.World);
        // Lays the canvas flat, so that its y axis runs along the world's z. The button then
        // covers x from 2 to 4 and z from 3 to 5, and the two probes fall just inside and just
        // outside its edge at x = 4.
        ground.Transform.Rotation = Quaternion.Euler(90, 0, 0);
        var button = ground.BlankButton("flat").Sized(2, 2).At(Anchor.Center, 3, 4);

        Graphic? At(float x, float z) => Widgets.HitTest(camera.WorldToScreenPoint(new Vector3(x, 0, z)).AsVector2());

        Assert.Same(button.Face, At(3.9f, 4.9f));
        Assert.Null(At(4.1f, 4.9f));
        // A canvas on the screen is hit before one in the world, even though its number is 0
        // against 99.
        var cover = Canvas.BlankButton("cover").Stretched();
        Assert.Same(cover.Face, At(3, 4));
    }

    [Fact]
    public void AGroupTurnsTheOldChoiceOffBeforeTheNewOneOnAndAlwaysKeepsOne()
    {
        var (row, group) = (Canvas.Row().Sized(200, 40), new ToggleGroup());
        Toggle[] choices = [row.Choice("a", group).Grows(), row.Choice("b", group).Grows()];
        foreach (var choice in choices)
            choice.Changed.AddListener(on => heard.Add($"{choice.Owner.Name} {on}"));

        choices[0].IsOn = true;
        Click(choices[1]);
        // A click on the choice that is already on would leave the group with none, so it changes
        // nothing and reports nothing.
        Click(choices[1]);

        Assert.Equal(["a True", "a False", "b True"], heard);
    }

    [Fact]
    public void ASliderReportsEachNewStepWhetherDraggedSetOrSqueezedByItsRange()
    {
        var slider = Canvas.Slider("Speed", 0, 4, 2).Wide(220);
        slider.Changed.AddListener(value => heard.Add($"{value}"));

        // The pointer goes far beyond the end of the track and the value stops at 4. After that
        // 3.2 is rounded to the step 3, and lowering the maximum to 1 pulls the value down and
        // reports that too.
        Drag(slider.Box.ScreenRect.Center, new Vector2(5000, 0));
        slider.Value = 3.2f;
        slider.Max = 1;

        Assert.Equal(["4", "3", "1"], heard);
    }

    [Fact]
    public void AListScrollsByWheelAndByADragThatThenIsNoClick()
    {
        var list = Canvas.Scroll(spacing: 0).Sized(200, 100);
        var buttons = Enumerable.Range(0, 6).Select(i => Listened(list.Content.BlankButton($"{i}").Tall(50))).ToList();

        var start = buttons[1].Box.ScreenRect.Center;
        // 80 pixels are 40 canvas units at two pixels to a unit. The pointer went down on button
        // 1, but the drag has become a scroll, so no click follows.
        Drag(start, start + new Vector2(0, 80));
        Assert.Equal(40, list.Offset, tolerance: 0.01);
        Assert.DoesNotContain("1 click", heard);

        Input.PostWheel(-50);
        Frames(60);
        // Six rows of 50 make 300 units, of which 100 are in view, so 200 is as far as the list
        // goes, however large the turn of the wheel.
        Assert.Equal(200, list.Offset, tolerance: 0.01);

        // The first row is scrolled out of view by now and has to be brought back before a click
        // at its centre can reach it.
        list.Reveal(buttons[0].Box);
        Click(buttons[0]);
        Assert.Contains("0 click", heard);
    }

    /// <summary>
    /// Strokes are split at the bar. The click that starts typing selects "seed", so the first text
    /// or Backspace replaces all of it, while End and Home drop the selection. An emoji takes two
    /// chars and is erased whole; after seven digits it no longer fits into the limit of 8 and is
    /// left out, so the 8 still gets in and the 9 does not. The control character is dropped.
    /// </summary>
    [Theory]
    [InlineData("x", "x")]
    [InlineData("End|ğЖ", "seedğЖ")]
    [InlineData("Home|Delete|Right|-", "e-ed")]
    [InlineData("Backspace|Backspace", "")]
    [InlineData("a😀|Backspace|\u0007b", "ab")]
    [InlineData("1234567😀|89", "12345678")]
    public void AFieldEditsItsText(string strokes, string expected)
    {
        var input = Canvas.Field("Name").Wide(200);
        (input.Value, input.MaxLength) = ("seed", 8);
        input.EditEnded.AddListener(heard.Add);

        Click(input);
        foreach (var stroke in strokes.Split('|'))
        {
            // A piece that exactly matches the name of a key, capitals included, is pressed;
            // anything else is typed as text.
            if (Enum.GetNames<Key>().Contains(stroke))
                Press(Enum.Parse<Key>(stroke));
            else
                Input.PostText(stroke);
        }
        Frames(1);
        Assert.True(Input.KeysTaken);
        Press(Key.Enter);

        Assert.Equal([expected], heard);
        Assert.False(Input.KeysTaken);
    }

    [Fact]
    public void AFirstClickOrADoubleClickSelectsAllAndAnyOtherPlacesTheCaret()
    {
        var seed = Canvas.Field("Seed").Wide(200).At(Anchor.Center, 0, 50);
        var name = Canvas.Field("Name").Wide(200).At(Anchor.Center, 0, -50);
        (seed.Value, name.Value) = ("seed", "name");
        var seen = new List<string>();
        void TypeInto(Action click, string text)
        {
            click();
            Input.PostText(text);
            Frames(1);
            seen.Add(seed.Value + " " + name.Value);
            // Lets enough time pass that the next click is not taken for the second half of a
            // double click.
            Frames(60);
        }

        TypeInto(() => Click(seed), "1");
        TypeInto(() => Click(name), "2");
        // Just inside the left edge, so the caret lands before the "2" and typing 3 gives "32".
        var start = name.Box.ScreenRect.Min + new Vector2(2, 10);
        TypeInto(() => Drag(start, start), "3");
        TypeInto(
            () =>
            {
                Click(name);
                Click(name);
            },
            "4"
        );

        Assert.Equal(["1 name", "1 2", "1 32", "1 4"], seen);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void TheKeyThatEndsTypingIsTheFieldsAlone(Key key)
    {
        var input = Canvas.Field("Name").Wide(200);
        var heardByOthers = 0;
        Scene
            .Create("watcher")
            .Add(new Probe(Cadence.Picture) { Frame = () => heardByOthers += Input.WasPressed(key) ? 1 : 0 });
        Click(input);

        Press(key);
        Assert.False(Input.KeysTaken);
        Press(key);

        // The press that ends typing is hidden from the watcher, though the field lets go of the
        // keyboard in that same frame. Only the second press is counted.
        Assert.Equal(1, heardByOthers);
    }

    [Fact]
    public void AHiddenFieldGivesTheKeyboardBack()
    {
        var input = Canvas.Field("Name").Wide(200);
        Click(input);
        input.Shown = false;
        // No frame is run after hiding, so the keyboard has to be free at once.
        Assert.False(Input.KeysTaken);
    }

    [Fact]
    public void TwoFingersWorkAJoystickAndAButtonAtOnce()
    {
        var stick = Canvas.Joystick("Stick", 100).At(Anchor.BottomLeft);
        var fire = Listened(Canvas.BlankButton("fire").Sized(50, 50).At(Anchor.BottomRight));

        Input.PostTouch(1, stick.Box.ScreenRect.Center, down: true);
        // A touch that is posted as down again under the same number is a move. The finger slides
        // level and far to the right, so the stick stops at 1 across and stays at 0 upward.
        Input.PostTouch(1, new Vector2(900, 100), down: true);
        Input.PostTouch(2, fire.Box.ScreenRect.Center, down: true);
        Input.PostTouch(2, fire.Box.ScreenRect.Center, down: false);
        Frames(1);
        Assert.Equal((1f, 0f), (stick.Horizontal, stick.Vertical));
        Assert.Equal(["fire down", "fire up", "fire click"], heard);

        Input.PostTouch(1, new Vector2(900, 100), down: false);
        Frames(1);
        Assert.Equal(0, stick.Horizontal);
    }

    /// <summary>
    /// Both halves of the stroke are posted before the one frame that handles them, so a press and
    /// its release within a single frame must still count.
    /// </summary>
    private void Press(Key key)
    {
        Input.PostKey(key, down: true);
        Input.PostKey(key, down: false);
        Frames(1);
    }

    private Button Listened(Button button)
    {
        button.Pressed.AddListener(() => heard.Add(button.Owner.Name + " down"));
        button.Released.AddListener(() => heard.Add(button.Owner.Name + " up"));
        return button.OnClick(() => heard.Add(button.Owner.Name + " click"));
    }
}
