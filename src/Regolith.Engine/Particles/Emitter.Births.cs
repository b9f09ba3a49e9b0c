/*
 * Works out which of an emitter's particles are alive at one moment and draws them, keeping
 * nothing between calls. Draw picks trail, stream or burst; the chosen method gives DrawParticle
 * an index and an age, and the rest follows from those, the seed and the emitter's settings. An
 * index must stay with the same birth from frame to frame, and the dice must be rolled in the same
 * order, or particles would jump.
 */
namespace Regolith.Engine.Particles;

public sealed partial record Emitter
{
    private const float GoldenTurn = 0.381966f;

    public override void Draw(DrawList list, in ParticleMoment moment)
    {
        if (IsTrail)
            DrawTrail(list, moment);
        else if (Rate > 0)
            DrawStream(list, moment);
        else
            DrawBurst(list, moment);
    }

    private void DrawBurst(DrawList list, in ParticleMoment moment)
    {
        var age = moment.Age - Delay;
        // A steady burst has an infinite Life.Max, so only a finite StopAge ends it; other bursts
        // ignore the stop.
        if (age > Over + Life.Max || (IsSteady && float.IsFinite(moment.StopAge)))
            return;

        for (var i = 0; i < Count; i++)
            DrawParticle(list, moment, i, moment.Origin, age - Over * i / Count);
    }

    private void DrawStream(DrawList list, in ParticleMoment moment)
    {
        var age = moment.Age - Delay;
        // Skips births too old for even the longest life: at age 5, with Life.Max 2 and Rate 10,
        // indexes run from 30 to 50. A stop caps the last index, while those already born live on.
        var first = Math.Max(0, (int)MathF.Ceiling((age - Life.Max) * Rate));
        var last = (int)MathF.Floor((MathF.Min(moment.Age, moment.StopAge) - Delay) * Rate);
        for (var i = first; i <= last; i++)
            DrawParticle(list, moment, i, moment.Origin, age - i / Rate);
    }

    private void DrawTrail(DrawList list, in ParticleMoment moment)
    {
        if (moment.Track is not { } track)
            return;

        var mark = 0;
        // Indexes count from distance zero, not from the track's start, so a particle keeps its
        // rolls when the start moves. Start 2.3 with Spacing 0.5 begins at index 5, distance 2.5.
        for (var i = (int)(track.Start / Spacing) + 1; i * Spacing <= track.End; i++)
        {
            var (place, bornAt) = track.At(i * Spacing, ref mark);
            DrawParticle(list, moment, i, place, moment.Age - bornAt);
        }
    }

    private void DrawParticle(DrawList list, in ParticleMoment moment, int index, Vector3 origin, float age)
    {
        var dice = new Dice(moment.Seed, index);
        var progress = IsSteady ? 0 : age / dice.Next(Life);
        if (age < 0 || progress >= 1)
            return;

        var isAimed = moment.System.Effect.Aimed;
        var way = Vector3.Transform(Way(index, moment.Seed, isAimed, ref dice), moment.Rotation);
        var velocity = way * dice.Next(Speed);
        var offset = Offset + Scatter * dice.NextOffset() + (Path?.Invoke(progress, moment.Age, dice) ?? default);
        // Path gets a copy of the dice, so its rolls do not shift later ones. The way is already
        // rotated, and Pull must stay in world space.
        offset = Vector3.Transform(offset, moment.Rotation) + way * dice.Next(Radius) + Flown(velocity, Pull, age);

        var particle = new Particle
        {
            Position = (FromGround ? origin with { Y = 0 } : origin) + offset * moment.Scale,
            Heading = Facing == ParticleFacing.Flight ? Heading(velocity, way, age) : way,
            Size = dice.Next(Size) * Growth.Evaluate(progress) * moment.Scale,
            Turn = float.DegreesToRadians(dice.Next(Turn) + dice.Next(Spin) * age),
            Color = ColorAt(progress, dice.Next(Shade), moment),
            Glow = Glow.Evaluate(progress),
        };
        if (((TakesSystemMesh ? moment.System.Mesh : null) ?? Mesh) is { } mesh)
            DrawMesh(list, mesh, particle);
        else if (Sprite is { } sprite)
            DrawSprite(list, sprite, particle);
    }

    // Bearings follow the golden angle, so that even five particles leave evenly to all sides.
    private Vector3 Way(int index, uint seed, bool isAimed, ref Dice dice)
    {
        var bearing = ((index * GoldenTurn + seed % 64 / 64f) % 1 + dice.Next() * 0.06f) * MathF.Tau;
        var (sinBearing, cosBearing) = MathF.SinCos(bearing);
        var (outward, along) = MathF.SinCos(float.DegreesToRadians(dice.Next(Angle)));
        return isAimed
            ? new Vector3(outward * cosBearing, outward * sinBearing, along)
            : new Vector3(outward * cosBearing, along, outward * sinBearing);
    }

    private Vector3 Heading(Vector3 launch, Vector3 way, float age)
    {
        const float glance = 0.02f;
        // Takes the direction from the next 0.02 s of flight; a particle almost at rest falls back
        // to its way.
        var step = Flown(launch, Pull, age + glance) - Flown(launch, Pull, age);
        return step.LengthSquared() > 1e-10f ? Vector3.Normalize(step) : way;
    }

    private Color ColorAt(float progress, float shade, in ParticleMoment moment)
    {
        var own = Colors.Evaluate(progress);
        var color =
            Tinting > 0
                ? Color.Lerp(own, moment.System.ColorOverLifetime?.Evaluate(progress) ?? moment.Tint, Tinting)
                : own;
        // Alpha comes from the emitter's own colour, so tint and shade never change how opaque a
        // particle is.
        return new Color(color.R * shade, color.G * shade, color.B * shade, own.A * Opacity.Evaluate(progress));
    }

    private readonly record struct Particle(
        Vector3 Position,
        Vector3 Heading,
        float Size,
        float Turn,
        Color Color,
        float Glow
    );
}
