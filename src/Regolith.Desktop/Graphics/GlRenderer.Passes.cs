/*
 * Draws the two layers of a picture: DrawWorld fills an off-screen target with the list's batches
 * and sky, and DrawOverlay lays the interface over the finished copy. DrawWorld walks one ordered
 * span of batches, with DrawUpTo stopping between queues, and each batch becomes one draw call.
 * For a draw, a program is picked by shader files and switches, then its textures, uniforms and
 * surface state are set. OpenGL keeps its state between methods, so the order of these calls
 * matters.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Regolith.Engine.Rendering.Texture;

namespace Regolith.Desktop.Graphics;

public sealed partial class GlRenderer
{
    private const int BoneUnit = 0;
    private const int FirstMaterialUnit = 1;

    private void DrawWorld(DrawList list, RenderTarget target)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, target.Handle);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        gl.Enable(GLEnum.DepthTest);
        // Clearing the depth obeys the depth mask, which the overlay of the last picture left off.
        gl.DepthMask(true);
        gl.ClearColor(list.Background.R, list.Background.G, list.Background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        var batches = list.InDrawOrder();
        DrawUpTo(Material.GroundQueue, ref batches);

        // A software renderer's threads start on the ground's pixels now, while this one works through the vertices.
        gl.Flush();
        DrawUpTo(Material.CutoutQueue, ref batches);
        // Drawn after the solid queues, so that their depth can hide it, and before the rest, so
        // that blended batches find it beneath them.
        if (list.Atmosphere.Sky is { } sky)
            DrawSky(sky, list.View, target);
        DrawUpTo(int.MaxValue, ref batches);
    }

    /// <summary>Draws the batches up to and including a queue, and takes them off the span.</summary>
    private void DrawUpTo(int lastQueue, ref ReadOnlySpan<Batch> batches)
    {
        // Stops at the first batch of a later queue, so the span must be sorted by queue. As it is
        // passed by reference, the next call goes on where this one ended.
        for (; batches is [var batch, ..] && batch.RenderQueue <= lastQueue; batches = batches[1..])
        {
            if (batch is MeshBatch copies)
                DrawMeshes(copies);
            else
                DrawQuads((QuadBatch)batch);
        }
    }

    private void DrawMeshes(MeshBatch batch)
    {
        var material = batch.Material;
        var program = UseMaterial("Mesh.vert", material, SkinningOf(batch));
        if (batch.Bones is { } bones)
        {
            // Unit 0 is kept for the bones. Material textures start at unit 1, so both stay bound
            // for the draw.
            ChooseUnit(program["bones"], BoneUnit);
            boneTextures[bones].Bind();
        }
        SetSurfaceState(material.WritesDepth, cullsBackFaces: !material.DoubleSided);

        // Pushed back a little, the ground never fights with the marks and shadows that lie on it.
        Switch(GLEnum.PolygonOffsetFill, material.RenderQueue == Material.GroundQueue);
        var mesh = meshes[(batch.Mesh, batch.SubMesh)];
        mesh.Draw(batch.Instances);
        Switch(GLEnum.PolygonOffsetFill, false);
        DrawCalls++;
        Triangles += (long)mesh.Triangles * batch.Instances.Length;
    }

    /// <summary>
    /// Cross-fading and weights count only together with bones: a weighted mesh drawn without them
    /// gets no switch at all.
    /// </summary>
    private static ShaderSwitches SkinningOf(MeshBatch batch) =>
        batch.Bones is null
            ? ShaderSwitches.None
            : ShaderSwitches.SKINNED
                | (batch.CrossFades ? ShaderSwitches.CROSS_FADE : 0)
                | (batch.Mesh.HasWeights ? ShaderSwitches.WEIGHTED : 0);

    private void DrawSky(Material sky, in View view, RenderTarget target)
    {
        // Software renderers shade even hidden pixels, and from the usual height the ground hides all of the sky.
        var horizon = (int)(view.HorizonRow() / view.Size.Y * target.Height);
        // Row 270 of a view 1080 high becomes row 180 of a target 720 high. With the horizon at
        // the top edge or above it, no row of sky is left to draw.
        if (horizon >= target.Height)
            return;

        var program = UseMaterial("Sky.vert", sky, ShaderSwitches.None);
        // One triangle twice as wide and as high as the view covers all of it, as its long side
        // passes through the view's far corner.
        ReadOnlySpan<Vector3> corners =
        [
            view.Through(Vector2.Zero),
            view.Through(new Vector2(0, view.Size.Y * 2)),
            view.Through(new Vector2(view.Size.X * 2, 0)),
        ];
        gl.Uniform3(program["throughCorner"], MemoryMarshal.Cast<Vector3, float>(corners));
        SetSurfaceState(isSolid: true, cullsBackFaces: false);
        // Must follow SetSurfaceState, which turns depth writing on for a solid surface.
        gl.DepthMask(false);
        gl.BindVertexArray(noVertices);
        gl.Scissor(0, horizon, (uint)target.Width, (uint)(target.Height - horizon));
        Switch(GLEnum.ScissorTest, true);
        gl.DrawArrays(GLEnum.Triangles, 0, 3);
        // Left on, the scissor would also cut the later batches, the copy into the destination and
        // the next picture's clear.
        Switch(GLEnum.ScissorTest, false);
        DrawCalls++;
    }

    private void DrawQuads(QuadBatch batch)
    {
        UseQuadProgram(batch.Texture, ShaderSwitches.None);
        SetSurfaceState(isSolid: false, cullsBackFaces: false);
        quads.Load(batch.Vertices);
        quads.Draw(0, batch.Vertices.Length / 4);
        DrawCalls++;
    }

    private void DrawOverlay(DrawList list)
    {
        // The world may have been drawn at a smaller size, so the viewport returns to that of the
        // view. The framebuffer is the one that CopyInto left bound.
        gl.Viewport(0, 0, (uint)list.View.Size.X, (uint)list.View.Size.Y);
        gl.Disable(GLEnum.DepthTest);
        SetSurfaceState(isSolid: false, cullsBackFaces: false);
        quads.Load(list.Overlay.Vertices);
        foreach (var run in list.Overlay.Runs)
        {
            var program = UseQuadProgram(run.Texture, ShaderSwitches.OVERLAY);
            gl.Uniform2(program["pictureSize"], list.View.Size);
            quads.Draw(run.FirstQuad, run.QuadCount);
            DrawCalls++;
        }
    }

    private ShaderProgram UseQuadProgram(Texture texture, ShaderSwitches switches)
    {
        if (texture == Texture.White)
            switches |= ShaderSwitches.PLAIN;
        var program = programs[new ShaderRecipe("Quad.vert", "Quad.frag", switches)];
        program.Use();
        Bind(program["mainTexture"], 0, texture);
        return program;
    }

    private ShaderProgram UseMaterial(string vertexFile, Material material, ShaderSwitches switches)
    {
        switches |= material.Shader is null ? 0 : ShaderSwitches.SURFACE;
        switches |= material.BlendMode switch
        {
            BlendMode.Opaque => 0,
            BlendMode.Cutout => ShaderSwitches.CUTOUT,
            _ => ShaderSwitches.BLENDED,
        };
        var program = programs[new ShaderRecipe(vertexFile, "Mesh.frag", switches, material.Shader)];
        program.Use();
        // Fade with an additive share of 0.25 gives (1, 0.75); any other blend mode has 0 in the
        // first place.
        if (!material.WritesDepth)
            gl.Uniform2(program["blending"], material.BlendMode == BlendMode.Fade ? 1f : 0f, 1 - material.Additive);

        var unit = FirstMaterialUnit;
        foreach (var (name, texture) in material.Textures)
            Bind(program[name], unit++, texture);
        // Materials with the same recipe share one program and its uniforms, so the values are
        // written again at each use.
        foreach (var (name, value) in material.Values)
            gl.Uniform4(program[name], value);
        return program;
    }

    private void Bind(int sampler, int unit, Texture texture)
    {
        // The unit is chosen first because looking up a texture may create it, and that binds it
        // to whichever unit is active.
        ChooseUnit(sampler, unit);
        textures[texture].Bind();
    }

    private void ChooseUnit(int sampler, int unit)
    {
        gl.Uniform1(sampler, unit);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
    }

    private void SetSurfaceState(bool isSolid, bool cullsBackFaces)
    {
        Switch(GLEnum.Blend, !isSolid);
        Switch(GLEnum.CullFace, cullsBackFaces);
        gl.DepthMask(isSolid);
    }

    private void Switch(GLEnum capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
