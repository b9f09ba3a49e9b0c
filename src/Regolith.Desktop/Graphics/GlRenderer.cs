using Silk.NET.OpenGL;
using Texture = Regolith.Engine.Rendering.Texture;

namespace Regolith.Desktop.Graphics;

/// <summary>Draws draw lists with OpenGL 3.3, into the window or into a picture.</summary>
public sealed partial class GlRenderer : IGraphics, IDisposable
{
    private const int SmoothingSamples = 4;

    private readonly GL gl;
    private readonly GpuCache<ShaderRecipe, ShaderProgram> programs;
    private readonly GpuCache<(Mesh Mesh, int SubMesh), GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<BoneTexture, GpuTexture> boneTextures;
    private readonly QuadStream quads;
    private readonly uint frameUniforms;
    private readonly uint noVertices;
    private readonly int samples;
    private RenderTarget? worldTarget;

    /// <param name="gl">Its context must be current whenever the renderer is used.</param>
    public GlRenderer(GL gl)
    {
        this.gl = gl;
        programs = new(recipe => new ShaderProgram(gl, recipe));
        meshes = new(key => new GpuMesh(gl, new WeldedMesh(key.Mesh, key.SubMesh)));
        textures = new(picture => new GpuTexture(gl, picture));
        boneTextures = new(bones => new GpuTexture(gl, bones));
        quads = new QuadStream(gl);
        frameUniforms = gl.GenBuffer();
        noVertices = gl.GenVertexArray();
        samples = Math.Min(SmoothingSamples, gl.GetInteger(GLEnum.MaxSamples));
        Device = new DeviceInfo(gl.GetStringS(GLEnum.Renderer), VideoMemoryMb(), gl.GetInteger(GLEnum.MaxTextureSize));

        gl.FrontFace(GLEnum.CW);
        gl.DepthFunc(GLEnum.Lequal);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.PolygonOffset(1, 2);
    }

    public DeviceInfo Device { get; }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many triangles the last picture's meshes had, all copies counted.</summary>
    public long Triangles { get; private set; }

    /// <summary>Draws into the window's back buffer.</summary>
    public void Draw(DrawList list, PictureQuality quality)
    {
        var (width, height) = quality.WorldSize(SizeOf(list));
        var smoothing = quality.IsSmoothed ? samples : 0;
        if (
            worldTarget is null
            || (worldTarget.Width, worldTarget.Height, worldTarget.Samples) != (width, height, smoothing)
        )
        {
            worldTarget?.Dispose();
            worldTarget = new RenderTarget(gl, width, height, smoothing);
        }
        Draw(list, worldTarget, RenderTarget.Window);
    }

    public Texture Capture(DrawList list)
    {
        var (width, height) = SizeOf(list);
        using var world = new RenderTarget(gl, width, height, samples);
        using var picture = new RenderTarget(gl, width, height, samples: 0);
        Draw(list, world, picture.Handle);
        return picture.Read();
    }

    /// <summary>Waits until all that was asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    public void Dispose()
    {
        worldTarget?.Dispose();
        programs.Dispose();
        meshes.Dispose();
        textures.Dispose();
        boneTextures.Dispose();
        quads.Dispose();
        gl.DeleteBuffer(frameUniforms);
        gl.DeleteVertexArray(noVertices);
    }

    private static (int Width, int Height) SizeOf(DrawList list) => ((int)list.View.Size.X, (int)list.View.Size.Y);

    // Only the world needs smoothed edges: the overlay is drawn after the resolve, at a quarter of the cost.
    private void Draw(DrawList list, RenderTarget world, uint destination)
    {
        (DrawCalls, Triangles) = (0, 0);
        gl.BindBufferBase(GLEnum.UniformBuffer, ShaderProgram.FrameBinding, frameUniforms);
        gl.BufferData<FrameUniforms>(GLEnum.UniformBuffer, [FrameUniforms.Of(list)], GLEnum.StreamDraw);
        DrawWorld(list, world);
        world.CopyInto(destination, SizeOf(list));
        DrawOverlay(list);
        meshes.EndPicture(list.SceneSerial);
        textures.EndPicture(list.SceneSerial);
        boneTextures.EndPicture(list.SceneSerial);
    }

    /// <summary>OpenGL has no common way to ask; this is the one extension that most drivers offer.</summary>
    private int VideoMemoryMb()
    {
        const GLEnum dedicatedKilobytes = (GLEnum)0x9047;
        return gl.IsExtensionPresent("GL_NVX_gpu_memory_info") ? gl.GetInteger(dedicatedKilobytes) / 1024 : 0;
    }
}
