using System.Diagnostics;
using Regolith.Content.Balance;
using Regolith.Desktop.Windowing;
using Regolith.Lab.Driving;

namespace Regolith.Lab.Commands;

/// <summary>
/// Times whole frames, interface included: units of every kind parading in view of the starting camera, or with
/// <c>--battle</c> a <see cref="Battle"/> seen from above its middle or, with <c>--steer</c>, through a fighter's eyes.
/// A frame's step, its draw list and its picture are timed apart. <c>--shot</c> saves the picture of a fixed moment
/// before the timing, so that two builds can be compared by eye; <c>--census</c> names the meshes that cost the most.
/// </summary>
public sealed class FramesCommand : ICommand
{
    private const int MostUnits = 50_000;
    private const int CensusRows = 25;

    /// <summary>Long enough for the camera to reach a steered fighter's eyes.</summary>
    private const int FramesBeforeShot = 120;

    /// <summary>How far from the middle of the screen units stand, as a share of its size.</summary>
    private const float Spread = 0.42f;

    /// <summary>Long enough for the armies of a battle to meet in the middle.</summary>
    private const float WarmUpSecondsPerCell = 0.1f;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(5);
    private static readonly UnitState[] Poses = [UnitState.Idle, UnitState.Move, UnitState.Attack];

    public string Name => "frames";

    public string Usage => "--units N [--battle] [--size S] [--steer] [--seed K] [--shot FILE] [--census] [--shown]";

    public object Run(Arguments arguments)
    {
        var units = arguments.Int("--units", max: MostUnits);
        // Shown, the battle can be watched, and pictured from outside, as a player sees it.
        using var window = arguments.Has("--shown") ? Window.Open("Regolith", 1280, 720) : Window.OpenHidden();
        var options = arguments.DriverOptions with { Graphics = window.Renderer };
        var battle = arguments.Has("--battle");
        using var game = battle
            ? Driver.Sandbox(arguments.Seed, settings => settings.mapSize = arguments.MapSize(256), options)
            : Driver.Sandbox(setUp: Driver.Bare, options: options);
        Action step = battle ? Fight(game, units, arguments.Seed, arguments.Has("--steer")) : () => game.Step();
        if (!battle)
            Parade(game.World, units);

        var picture = new DrawList();
        if (arguments.Text("--shot") is { } shot)
        {
            // Trails are noted as pictures are drawn.
            for (var frame = 0; frame < FramesBeforeShot; frame++)
            {
                step();
                game.Runtime.Scene.System<RenderSystem>().Draw(picture);
            }
            File.WriteAllBytes(shot, game.Screenshot().EncodePng());
        }

        Measure(WarmUp);
        var (frames, seconds, stepMs, drawMs, pictureMs) = Measure(Measured);
        return new
        {
            Fps = Math.Round(frames / seconds, 1),
            StepMs = Math.Round(stepMs / frames, 2),
            DrawListMs = Math.Round(drawMs / frames, 2),
            PictureMs = Math.Round(pictureMs / frames, 2),
            window.Renderer.DrawCalls,
            window.Renderer.Triangles,
            Steering = game.World.systemConfig.controlledUnit is not null,
            Errors = game.Errors.Count,
            Census = arguments.Has("--census") ? Census(picture) : null,
        };

        (int, double, double, double, double) Measure(TimeSpan duration)
        {
            var (clock, frames, stepMs, drawMs, pictureMs) = (Stopwatch.StartNew(), 0, 0.0, 0.0, 0.0);
            for (; clock.Elapsed < duration; frames++)
            {
                var start = Stopwatch.GetTimestamp();
                step();
                var stepped = Stopwatch.GetTimestamp();
                game.Runtime.Scene.System<RenderSystem>().Draw(picture);
                var listed = Stopwatch.GetTimestamp();
                window.Show(picture);
                window.Renderer.Finish();
                stepMs += Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds;
                drawMs += Stopwatch.GetElapsedTime(stepped, listed).TotalMilliseconds;
                pictureMs += Stopwatch.GetElapsedTime(listed).TotalMilliseconds;
            }
            return (frames, clock.Elapsed.TotalSeconds, stepMs, drawMs, pictureMs);
        }
    }

    /// <summary>The meshes with the most triangles in a picture, all copies counted, and how far off the copies stand.</summary>
    private static string[] Census(DrawList picture)
    {
        var eye = picture.View.Position;
        return
        [
            .. picture
                .InDrawOrder()
                .ToArray()
                .OfType<MeshBatch>()
                .GroupBy(batch => batch.Mesh)
                .Select(batches =>
                {
                    var copies = batches.MaxBy(batch => batch.Instances.Length)!.Instances.ToArray();
                    var triangles = batches.Sum(batch =>
                        (long)batch.Instances.Length * batch.Mesh.SubMeshes[batch.SubMesh].Length / 3
                    );
                    var distances = copies.Select(copy => Vector3.Distance(new(copy.X.W, copy.Y.W, copy.Z.W), eye));
                    return (batches.Key.Name, Copies: copies.Length, Triangles: triangles, Median: Median(distances));
                })
                .OrderByDescending(row => row.Triangles)
                .Take(CensusRows)
                .Select(row => $"{row.Name}: {row.Triangles} triangles, {row.Copies} copies, {row.Median:0} away"),
        ];
    }

    private static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length > 0 ? sorted[sorted.Length / 2] : 0;
    }

    /// <summary>Lets a battle grow until the armies meet, and points the camera at where they do.</summary>
    private static Action Fight(Driver game, int units, int seed, bool steer)
    {
        var battle = new Battle(game.World, seed);
        void Step()
        {
            battle.TopUp(units);
            game.Step();
        }

        var size = game.World.mapController.mapSize;
        for (var step = 0; step < WarmUpSecondsPerCell * size / game.FrameSeconds; step++)
            Step();

        game.LookAt(size / 2f, size / 2f);
        if (steer && FighterNear(game.World, new Vector3(size / 2f, 0, size / 2f)) is { } fighter)
            game.World.cameraController.SetControlledUnitAndUnitCamera(fighter);
        return Step;
    }

    private static BasicUnit? FighterNear(World world, Vector3 place) =>
        world
            .unitController.factionList.SelectMany(faction => faction.allFactionUnitsList)
            .Where(unit => unit is { alive: true, movable: true, isFlyingUnit: false } && unit is not EngneerUnit)
            .MinBy(unit => Vector3.Distance(unit.Transform.Position, place));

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
