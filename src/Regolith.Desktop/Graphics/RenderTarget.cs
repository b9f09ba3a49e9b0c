using Silk.NET.OpenGL;
using Texture = Regolith.Engine.Rendering.Texture;

namespace Regolith.Desktop.Graphics;

/// <summary>An off-screen picture with a depth buffer.</summary>
internal sealed class RenderTarget : IDisposable
{
    /// <summary>The framebuffer of the window itself.</summary>
    public const uint Window = 0;

    private readonly GL gl;
    private readonly uint color;
    private readonly uint depth;
    private bool hasBeenCopied;

    /// <summary>Where the samples are merged first, if the driver refuses to do that on the way.</summary>
    private RenderTarget? stopover;

    /// <param name="samples">For each pixel, to smooth edges; 0 for a plain picture.</param>
    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height, Samples, Handle) = (gl, width, height, samples, gl.GenFramebuffer());
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        color = Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        depth = Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    /// <summary>Copies the picture into a framebuffer, which is left bound. Only a plain picture can be stretched.</summary>
    public void CopyInto(uint framebuffer, (int Width, int Height) size)
    {
        // A driver may refuse to merge samples into another format, and the window's is the system's choice.
        if (Samples > 0 && !hasBeenCopied && !TryBlit(framebuffer, size))
            stopover = new RenderTarget(gl, Width, Height, samples: 0);
        hasBeenCopied = true;

        if (stopover is not null)
            Blit(stopover.Handle, size);
        (stopover ?? this).Blit(framebuffer, size);
    }

    public Texture Read()
    {
        var picture = new Texture(Width, Height);
        var pixels = picture.Pixels.AsSpan();
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);

        // The rows arrive from the bottom. Reversing the whole and then each row turns them over.
        pixels.Reverse();
        for (var row = 0; row < Height; row++)
            pixels.Slice(row * Width, Width).Reverse();
        foreach (ref var pixel in pixels)
            pixel = pixel with { A = 255 };
        return picture;
    }

    public void Dispose()
    {
        stopover?.Dispose();
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers([color, depth]);
    }

    private bool TryBlit(uint framebuffer, (int Width, int Height) size)
    {
        // An earlier error must not pass for the answer.
        gl.GetError();
        Blit(framebuffer, size);
        return gl.GetError() == GLEnum.NoError;
    }

    private void Blit(uint framebuffer, (int Width, int Height) size)
    {
        var filter = size == (Width, Height) ? GLEnum.Nearest : GLEnum.Linear;
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Handle);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, size.Width, size.Height, ClearBufferMask.ColorBufferBit, filter);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
    }

    private uint Attach(GLEnum attachment, GLEnum format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
