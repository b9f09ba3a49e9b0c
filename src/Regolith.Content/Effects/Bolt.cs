/*
 * Draws lightning afresh from the moment's age and seed, and keeps no state between frames. Draw
 * works out which stroke is showing, lets Zigzag lay the joints of the trunk and then of each
 * fork, and hands them to DrawChannel, which paints a wide halo and a narrow core through
 * DrawRibbon. The trunk must be laid first, since the forks grow from its joints.
 */
namespace Regolith.Content.Effects;

/// <summary>Forked lightning from the sky down to the effect's origin. It strikes a few times along new ways.</summary>
internal sealed record Bolt(Element Element, float Height, float Width) : ParticleLayer
{
    private const int Strokes = 4;
    private const float StrokeTime = .11f;
    private const int Joints = 14;
    private const int Forks = 5;
    private const int ForkJoints = 5;

    public override float Duration => Strokes * StrokeTime;
    public override float Afterglow => Duration;
    public override float Reach => Height;

    public override void Draw(DrawList list, in ParticleMoment moment)
    {
        if (moment.Age >= Duration)
            return;

        var stroke = (int)(moment.Age / StrokeTime);
        // Each stroke starts weaker than the last and fades as it goes. Halfway through the third,
        // at age .275, this gives .66 * .775, or about .51.
        var strength = (1 - stroke * .17f) * (1 - moment.Age % StrokeTime / StrokeTime * .45f);
        var dice = new Dice(moment.Seed, stroke);
        // Strokes is a seed that no stroke number reaches, so the upper end stays put while the
        // path below it changes.
        var cloud = moment.Origin + (new Dice(moment.Seed, Strokes).NextOffset() * Height * .2f).WithY(Height);

        Span<Vector3> trunk = stackalloc Vector3[Joints];
        Span<Vector3> fork = stackalloc Vector3[ForkJoints];
        Zigzag(trunk, cloud, moment.Origin, ref dice);
        DrawChannel(list, trunk, Width * strength, Width * strength * .7f);
        for (var i = 0; i < Forks; i++)
        {
            // The range from 2 to 11 keeps forks away from both ends of the trunk.
            var root = trunk[(int)dice.Next((2, Joints - 3))];
            Zigzag(fork, root, root + (dice.NextOffset() * Height * .22f).WithY(-root.Y * .55f), ref dice);
            DrawChannel(list, fork, Width * strength * .55f, endWidth: 0);
        }
    }

    private static void Zigzag(Span<Vector3> joints, Vector3 from, Vector3 to, ref Dice dice)
    {
        var sway = Vector3.Distance(from, to) / joints.Length * .55f;
        for (var i = 0; i < joints.Length; i++)
        {
            var isEnd = i == 0 || i == joints.Length - 1;
            // The ends get no sway, so the trunk meets the origin and a fork stays attached to its
            // root.
            joints[i] = Vector3.Lerp(from, to, i / (joints.Length - 1f)) + (isEnd ? default : dice.NextOffset() * sway);
        }
    }

    private void DrawChannel(DrawList list, ReadOnlySpan<Vector3> joints, float startWidth, float endWidth)
    {
        DrawRibbon(
            list,
            joints,
            startWidth * 3,
            endWidth * 3,
            Color32.Premultiplied(Element.Deep.WithAlpha(.7f), .15f)
        );
        DrawRibbon(list, joints, startWidth, endWidth, Color32.Premultiplied(Element.Core));
    }

    private static void DrawRibbon(
        DrawList list,
        ReadOnlySpan<Vector3> joints,
        float startWidth,
        float endWidth,
        Color32 color
    )
    {
        var quads = list.Quads(Stamps.Band.Texture);
        var uv = Stamps.Band.Uv;
        var middle = (uv.Left + uv.Right) / 2;
        var (lastLeft, lastRight) = (default(QuadVertex), default(QuadVertex));
        for (var i = 0; i < joints.Length; i++)
        {
            var along = joints[Math.Min(i + 1, joints.Length - 1)] - joints[Math.Max(i - 1, 0)];
            // The cross product with the direction to the viewer turns the ribbon's flat side to
            // the camera. There must be at least two joints, or the width below divides zero by
            // zero.
            var side = Vector3.Cross(along, list.View.Position - joints[i]).Normalized;
            side *= float.Lerp(startWidth, endWidth, i / (joints.Length - 1f)) / 2;
            var left = new QuadVertex(joints[i] - side, new(middle, uv.Top), color);
            var right = new QuadVertex(joints[i] + side, new(middle, uv.Bottom), color);
            if (i > 0)
                quads.Add(lastLeft, lastRight, right, left);
            (lastLeft, lastRight) = (left, right);
        }
    }
}
