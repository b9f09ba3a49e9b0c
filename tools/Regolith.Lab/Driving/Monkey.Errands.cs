/*
 * RunErrand, one of the monkey's weighted whims, picks a scripted click sequence that suits the
 * scene now running. The sequences find their targets by object name or component through
 * ClickOneOf, and draw their choices from the monkey's one random source, so adding or reordering
 * a draw changes the whole run that a seed gives. No sequence checks whether its clicks took
 * effect.
 */
namespace Regolith.Lab.Driving;

// Some corners of the game lie so many clicks deep that chance alone would hardly ever lead there.
// An errand only knows the way in; a step that cannot be taken is left out.
public sealed partial class Monkey
{
    private const float SlideSeconds = 0.6f;
    private const int MostRepeats = 12;

    private static readonly ButtonCategory[] Armies =
    [
        ButtonCategory.humans,
        ButtonCategory.aliens,
        ButtonCategory.mutants,
    ];

    private void RunErrand()
    {
        // Inspect and RaiseArmy stand twice to double their odds: 2 in 7 each, against 1 in 7 for
        // the others.
        Action[] errands = game.InGame
            ? [VisitSaves, LayWalls, Inspect, Inspect, RaiseArmy, RaiseArmy, Resume]
            : [StartGame];
        errands.GetRandom(random)();
    }

    private void StartGame()
    {
        foreach (var name in (string[])["newGame", random.Value < 0.5f ? "sandbox" : "survival", "start"])
        {
            ClickNamed(name);
            // ClickNamed does not retry, so a button that is still sliding in would be missed
            // without this pause.
            game.Wait(SlideSeconds);
        }
    }

    private void VisitSaves()
    {
        ClickNamed("settings tab", "menuSaveLoad");
        Repeat(3, ClickInWindow);
    }

    private void LayWalls()
    {
        OpenGroup("buildings");
        ClickNamed("wall", "Wall tool", $"Wall tool {random.Range(1, 3)}");
        game.ClickAt(AnyPixel());
        Repeat(random.Range(0, MostRepeats), FiddleWithPreview);
    }

    private void FiddleWithPreview()
    {
        // Looked up afresh on each round, because the last click or drag may have moved the
        // preview or ended it.
        if (FindHandle(IsOnPreview) is not { } pixel)
            return;

        if (random.Value < 0.5f)
            game.ClickAt(pixel);
        else
            game.Drag(pixel, Vector2.Lerp(pixel, AnyPixel(), random.Value));
    }

    private void RaiseArmy()
    {
        OpenGroup(random.Value < 0.5f ? "soldiers" : "vehicles");
        ClickNamed($"{(FactionName)random.Range(1, Faction.ColourCount)} tab");
        ClickOneOf(handle => handle.Owner.Get<UIUnitButton>() is not null);
        Repeat(random.Range(1, MostRepeats), () => game.ClickAt(AnyPixel()));
    }

    private void Inspect()
    {
        ClickNamed("selector");
        ClickInTheWorld(unitsOnly: true);
        ClickInWindow();
    }

    private void Resume()
    {
        if (game.World.gameConfig.pause)
            ClickNamed("Pause");
    }

    private void OpenGroup(string group)
    {
        ClickNamed($"{Armies.GetRandom(random)} tab");
        // A group whose panel is already open is passed over, so the errand leaves it open.
        ClickOneOf(handle =>
            handle.Owner.Name == group && handle.Owner.Get<UISubCategoryButton>() is { buttonsPanel.ActiveSelf: false }
        );
    }

    private void ClickInWindow()
    {
        game.Wait(SlideSeconds);
        // Close is left out so that the errand does not shut the window it came to explore.
        ClickOneOf(handle =>
            IsInWindow(handle) && handle.Owner.Get<Button>() is not null && handle.Owner.Name != "Close"
        );
    }

    private void ClickNamed(params string[] names)
    {
        foreach (var name in names)
            ClickOneOf(handle => handle.Owner.Name == name);
    }

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }
}
