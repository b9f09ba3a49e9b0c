using System.Diagnostics;
using Regolith.Content.Balance;
using Regolith.Desktop.Windowing;
using Regolith.Lab.Driving;

namespace Regolith.Lab.Commands;

/// <summary>Times whole frames, interface included, while units of every kind parade in view of the starting camera.</summary>
public sealed class FramesCommand : ICommand
{
    private const int MostUnits = 50_000;

    /// <summary>How far from the middle of the screen units stand, as a share of its size.</summary>
    private const float Spread = 0.42f;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(5);
    private static readonly UnitState[] Poses = [UnitState.Idle, UnitState.Move, UnitState.Attack];

    public string Name => "frames";

    public string Usage => "--units N";

    public object Run(Arguments arguments)
    {
        var units = arguments.Int("--units", max: MostUnits);
        using var window = Window.OpenHidden();
        using var game = Driver.Sandbox(
            setUp: Driver.Bare,
            options: arguments.DriverOptions with
            {
                Graphics = window.Renderer,
            }
        );
        Parade(game.World, units);

        var picture = new DrawList();
        FramesPerSecond(WarmUp);
        return new { Fps = Math.Round(FramesPerSecond(Measured), 1), window.Renderer.DrawCalls };

        double FramesPerSecond(TimeSpan duration)
        {
            var (clock, frames) = (Stopwatch.StartNew(), 0);
            for (; clock.Elapsed < duration; frames++)
            {
                game.Step();
                game.Runtime.Scene.System<RenderSystem>().Draw(picture);
                window.Show(picture);
                window.Renderer.Finish();
            }
            return frames / clock.Elapsed.TotalSeconds;
        }
    }

    private static void Parade(World world, int count)
    {
        var dice = new RandomSource(seed: 1);
        var kinds = world.prefubController.allUnitPrefabsDict.Values.ToArray();
        for (var i = 0; i < count; i++)
        {
            var kind = kinds[i % kinds.Length];
            var colours = FactionColours.Of(kind.Prototype.race);
            var colour = colours[dice.Range(0, colours.Length)];
            var unit = DebugController.CreateUnit(GroundInView(dice), kind, colour, onHold: true);

            // An attack clip that deals real blows would thin the ranks.
            var pose = Poses[i % Poses.Length];
            unit.SetUnitState(unit.unitWeapon.hasAnimationEvent ? UnitState.Move : pose);
        }
    }

    private static Vector3 GroundInView(RandomSource dice)
    {
        float Across(int pixels) => pixels * (0.5f + dice.Range(-Spread, Spread));
        var ray = Camera.Main!.ScreenPointToRay(new Vector2(Across(Screen.Width), Across(Screen.Height)));
        return (ray.Origin - ray.Direction * ray.Origin.Y / ray.Direction.Y).WithY(0);
    }
}
