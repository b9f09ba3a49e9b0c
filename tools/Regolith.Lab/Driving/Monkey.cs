namespace Regolith.Lab.Driving;

/// <summary>
/// A player without a plan. It knows only what a player could see, and favours what can be clicked, so that it
/// finds its way through the menus and spends its time on the tools.
/// </summary>
public sealed partial class Monkey
{
    private const int TriesToFindTarget = 20;
    private const float SlowFrame = 0.2f;

    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    private static readonly string[] Phrases =
    [
        "0",
        "7",
        "-1",
        "99999999999",
        " ",
        "abc",
        "Привет",
        "İğ",
        "月🌙",
        "{0}\"\\",
        new('w', 300),
    ];
    private static readonly (int Width, int Height)[] Screens = [(960, 540), (1280, 720), (1024, 768), (2560, 1080)];

    private readonly Driver game;
    private readonly RandomSource random;

    /// <summary>Each whim as many times as its weight.</summary>
    private readonly Action[] whims;

    public Monkey(Driver game, int seed)
    {
        this.game = game;
        random = new RandomSource(seed);
        (Action Whim, int Weight)[] weighted =
        [
            (() => ClickOneOf(IsInWindow), 14),
            (() => ClickOneOf(handle => handle.Owner.GetInParents<ScrollView>() is not null), 16),
            (() => ClickOneOf(IsOnPreview), 6),
            (() => ClickOneOf(_ => true), 8),
            (() => game.ClickAt(AnyPixel()), 20),
            (() => game.ClickAt(AnyPixel(), holdSeconds: random.Range(0.2f, 1f)), 3),
            (() => ClickInTheWorld(unitsOnly: random.Value < 0.5f), 10),
            (() => game.Drag(AnyPixel(), AnyPixel(), (PointerButton)random.Range(0, 2)), 4),
            (() => game.Drag(FindHandle(_ => true) ?? AnyPixel(), AnyPixel()), 4),
            (TurnWheel, 4),
            (RunErrand, 3),
            (HoldKey, 4),
            (() => game.Type(Phrases.GetRandom(random)), 2),
            (Pinch, 1),
            (Disturb, 1),
            (() => game.Wait(random.Range(0.2f, 2f)), 5),
        ];
        whims = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Whim, entry.Weight))];
    }

    /// <summary>Whether anything at all on the screen can be clicked.</summary>
    public bool SeesWayOn => FindHandle(_ => true) is not null;

    public void Act()
    {
        whims.GetRandom(random)();
        game.Step(random.Range(1, 8));
    }

    /// <summary>Now and then a little outside the window.</summary>
    private Vector2 AnyPixel() => Screen.Size * new Vector2(random.Range(-0.02f, 1.02f), random.Range(-0.02f, 1.02f));

    private void ClickOneOf(Func<Graphic, bool> isWanted)
    {
        if (FindHandle(isWanted) is { } pixel)
            game.ClickAt(pixel);
    }

    /// <summary>A point of something that answers the pointer and is not covered.</summary>
    private Vector2? FindHandle(Func<Graphic, bool> isWanted)
    {
        var handles = game
            .Widgets.Showing<Graphic>()
            .FindAll(graphic => graphic.Owner.Get<IPointerHandler>() is not null && isWanted(graphic));
        for (var i = 0; i < TriesToFindTarget && handles.Count > 0; i++)
        {
            var handle = handles.GetRandom(random);
            var area = handle.Box.ScreenRect;
            var pixel = area.Min + area.Size * new Vector2(random.Range(0.1f, 0.9f), random.Range(0.1f, 0.9f));
            if (Screen.SafeArea.Contains(pixel) && game.Widgets.HitTest(pixel) == handle)
                return pixel;
        }

        return null;
    }

    private void ClickInTheWorld(bool unitsOnly)
    {
        if (!game.InGame)
            return;

        var seen = game
            .World.objectsController.allObjectsByIdDict.Values.Where(thing =>
                (thing is BasicUnit || !unitsOnly) && Camera.Main!.View.Sees(thing.GetCenterPos(), 0)
            )
            .ToList();
        if (seen.Count > 0)
            game.ClickAt(Driver.ScreenPointOf(seen.GetRandom(random).GetCenterPos() + Vector3.Up / 3));
    }

    private static bool IsInWindow(Graphic handle) => handle.Owner.GetInParents<UiWindow>() is not null;

    private static bool IsOnPreview(Graphic handle) => handle.Owner.GetInParents<PreviewMapObject>() is not null;

    private void TurnWheel()
    {
        game.MoveTo(AnyPixel());
        game.Wheel(random.Range(-4, 6));
    }

    private void HoldKey()
    {
        var key = Keys.GetRandom(random);
        game.Hold(key);
        game.Step(random.Range(0, 40));
        game.Release(key);
    }

    private void Pinch()
    {
        game.Touch(AnyPixel(), AnyPixel());
        game.Touch(AnyPixel(), AnyPixel());
        game.LiftFingers();
    }

    /// <summary>What a desktop does to a game in the middle of a press: another size, no focus, a long frame.</summary>
    private void Disturb()
    {
        game.MoveTo(FindHandle(_ => true) ?? AnyPixel());
        game.Hold(PointerButton.Left);

        var (width, height) = Screens.GetRandom(random);
        Screen.Resize(width, height);
        game.Runtime.SetFocused(false);
        game.Runtime.Frame(SlowFrame);
        game.Runtime.SetFocused(true);
    }
}
