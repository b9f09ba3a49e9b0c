/*
 * Turns one finished particle into a mesh instance or a textured quad on the draw list. DrawMesh
 * and DrawSprite first drop what is out of view or under a pixel across, then orient the rest by
 * Facing. Both take their final size from SizeSeenFrom, which shrinks wide particles close to the
 * eye; culling and the choice of mesh use the size before that.
 */
namespace Regolith.Engine.Particles;

public sealed partial record Emitter
{
    private const float SmallestPixels = 1;
    private const float CoarseBelowPixels = 22;
    private const float SpeckBelowPixels = 8;
    private const float JustAboveGround = 0.03f;

    // Within this distance of the eye a particle gives way, the more so the wider it looks (size over distance).
    private const float InTheFace = 9;
    private const float WidestUntouched = 0.3f;
    private const float WidestShown = 0.75f;

    private void DrawMesh(DrawList list, Mesh mesh, in Particle particle)
    {
        var extent = particle.Size * MathF.Max(1, Stretch);
        // Ground is y = 0, so a mesh wholly below it is skipped.
        if (particle.Position.Y < -extent / 2 || !IsWorthDrawing(list.View, particle.Position, extent))
            return;

        var pixels = PixelsAcross(list.View, particle.Position, extent);
        if (CoarseMesh is not null && pixels < CoarseBelowPixels)
            mesh = CoarseMesh;
        // Speck is read after the swap above, so a coarse mesh brings its own speck.
        if (mesh.Speck is { } speck && pixels < SpeckBelowPixels)
            mesh = speck;
        var world = Facing switch
        {
            ParticleFacing.Level => Matrix4x4.CreateScale(1, Stretch, 1) * Matrix4x4.CreateRotationY(particle.Turn),
            ParticleFacing.Flight => Matrix4x4.CreateScale(1, 1, Stretch)
                * Matrix4x4.CreateRotationZ(particle.Turn)
                * Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(particle.Heading)),
            _ => Matrix4x4.CreateScale(1, 1, Stretch) * Matrix4x4.CreateFromAxisAngle(particle.Heading, particle.Turn),
        };
        world *= Matrix4x4.CreateScale(SizeSeenFrom(list.View.Position, particle));
        // Set after the scaling, which would otherwise multiply the position too.
        world.Translation = particle.Position;
        for (var i = 0; i < mesh.SubMeshes.Count; i++)
            list.AddMesh(mesh, i, Material, world, particle.Color, particle.Glow);
    }

    private void DrawSprite(DrawList list, Sprite sprite, in Particle particle)
    {
        ref readonly var view = ref list.View;
        if (!IsWorthDrawing(view, particle.Position, particle.Size * Stretch))
            return;

        var (center, half) = (particle.Position, SizeSeenFrom(view.Position, particle) / 2);
        var (sin, cos) = MathF.SinCos(particle.Turn);
        var queue = Material.TransparentQueue;
        Vector3 right;
        Vector3 up;
        switch (Facing)
        {
            case ParticleFacing.Level:
                center.Y = MathF.Max(center.Y, JustAboveGround);
                (right, up) = (new Vector3(cos, 0, sin), new Vector3(-sin, 0, cos));
                queue--;
                break;
            case ParticleFacing.Flight:
                right = particle.Heading * Stretch;
                // Square to both flight and line of sight, so the streak shows its broad side.
                // Seen exactly end on, the cross product is zero and the quad has no width.
                up = Vector3.Cross(particle.Heading, center - view.Position).Normalized;
                break;
            default:
                // Brought toward the eye, at the same size on screen, a round glow is not cut off by the ground.
                var nearer = MathF.Min(0.5f, half / Vector3.Distance(center, view.Position));
                center = Vector3.Lerp(center, view.Position, nearer);
                // Shrinks by the same share as the distance: half 1 at distance 10 becomes 0.9 at
                // distance 9.
                half *= 1 - nearer;
                (right, up) = (view.Right * cos + view.Up * sin, view.Up * cos - view.Right * sin);
                break;
        }
        var color = Color32.Premultiplied(particle.Color, particle.Glow);
        list.Quads(sprite.Texture, queue).Add(center, right * half, up * half, sprite.Uv, color);
    }

    /// <summary>A blast at a steered unit's feet must not wall up the view. What lies flat on the ground cannot.</summary>
    private float SizeSeenFrom(Vector3 eye, in Particle particle)
    {
        var distance = Vector3.Distance(eye, particle.Position);
        if (distance >= InTheFace || (Facing == ParticleFacing.Level && Mesh is null))
            return particle.Size;

        // The ends are given wide first, so the result is 1 up to 0.3 of the distance and 0 from
        // 0.75. At distance 6, size 3 gives 0.56 here and 0.5 for distance below; the larger wins,
        // and about 1.67 is drawn. A wide particle within 3 units shrinks to nothing.
        var slightness = Scalar.InverseLerp(WidestShown * distance, WidestUntouched * distance, particle.Size);
        return particle.Size * MathF.Max(slightness, Scalar.InverseLerp(InTheFace / 3, InTheFace, distance));
    }

    private static bool IsWorthDrawing(in View view, Vector3 position, float extent) =>
        view.Sees(position, extent) && PixelsAcross(view, position, extent) >= SmallestPixels;

    /// <summary>
    /// Uses depth along the view, so the same extent covers fewer pixels farther off in a
    /// perspective view.
    /// </summary>
    private static float PixelsAcross(in View view, Vector3 position, float extent) =>
        extent * view.PixelsPerUnit(view.DepthOf(position));
}
