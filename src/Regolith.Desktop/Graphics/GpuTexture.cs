/*
 * Uploads a picture or a table of bones as a texture, and sends a picture's changed rows when it
 * is next bound. The private constructor leaves the new texture bound, so that the public ones can
 * set its sampling and contents. Pictures go through Upload, which premultiplies colours by alpha
 * where needed, and then Send, which picks the OpenGL call. Bone textures have no picture and are
 * never sent again.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Regolith.Engine.Rendering.Texture;

namespace Regolith.Desktop.Graphics;

/// <summary>A texture on the graphics card, kept in step with its picture.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly TextureTarget target;
    private readonly Texture? picture;

    public GpuTexture(GL gl, Texture picture)
        : this(gl, picture.Layers > 1 ? TextureTarget.Texture2DArray : TextureTarget.Texture2D)
    {
        this.picture = picture;
        SetSampling(picture.Filter, picture.Repeats);
        // The result is dropped because the whole picture is uploaded next; Bind then need only
        // send what changes later.
        picture.TakeChangedRows();
        Upload(picture, 0, picture.Height);
    }

    public GpuTexture(GL gl, BoneTexture bones)
        : this(gl, TextureTarget.Texture2D)
    {
        // Texels here are numbers to be read exactly, so neighbours must not be blended. Nearest
        // also needs no smaller sizes, and none are made.
        SetSampling(TextureFilter.Point, repeats: false);
        var (width, height) = ((uint)bones.Width, (uint)bones.Height);

        // Widened here once, so that software renderers need not unpack half floats for every vertex.
        fixed (byte* texels = bones.Texels)
            gl.TexImage2D(target, 0, InternalFormat.Rgba32f, width, height, 0, GLEnum.Rgba, GLEnum.HalfFloat, texels);
    }

    private GpuTexture(GL gl, TextureTarget target)
    {
        (this.gl, this.target, handle) = (gl, target, gl.GenTexture());
        gl.BindTexture(target, handle);
    }

    /// <summary>Binds it to the active texture unit.</summary>
    public void Bind()
    {
        // Binding comes first, since an upload goes to the texture that is bound.
        gl.BindTexture(target, handle);
        if (picture?.TakeChangedRows() is { Count: > 0 } rows)
            Upload(picture, rows.First, rows.Count);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void SetSampling(TextureFilter filter, bool repeats)
    {
        var (shrunk, enlarged) = filter switch
        {
            TextureFilter.Point => (GLEnum.Nearest, GLEnum.Nearest),
            TextureFilter.Linear => (GLEnum.Linear, GLEnum.Linear),

            // Blending two sizes would double the cost of every pixel under software rendering.
            _ => (GLEnum.LinearMipmapNearest, GLEnum.Linear),
        };
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(target, GLEnum.TextureMinFilter, (int)shrunk);
        gl.TexParameter(target, GLEnum.TextureMagFilter, (int)enlarged);
        gl.TexParameter(target, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(target, GLEnum.TextureWrapT, (int)wrap);
    }

    private void Upload(Texture source, int firstRow, int rowCount)
    {
        // A change in any layer sends them all, because Send replaces the whole array at once.
        if (source.Layers > 1)
            (firstRow, rowCount) = (0, source.Height);
        // In a picture 64 wide, two rows from row 10 on are the 128 pixels that start at 640.
        var rows = source.Pixels.AsSpan(firstRow * source.Width, rowCount * source.Width);
        // Data keeps its values whatever its alpha, and opaque pixels would not change. Only the
        // rows being sent are tested, which is enough as each pixel is weighted on its own.
        if (source.IsData || IsOpaque(rows))
            Send(source, rows, firstRow, rowCount);
        else
            SendPremultiplied(source, rows, firstRow, rowCount);
        // Needed after a partial upload too, as the smaller sizes are made from the full one.
        if (source.Filter == TextureFilter.Mipmaps)
            gl.GenerateMipmap(target);
    }

    // The largest pictures come first, long before the runtime would think of optimising these two loops.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsOpaque(ReadOnlySpan<Color32> pixels)
    {
        foreach (ref readonly var pixel in pixels)
            if (pixel.A != 255)
                return false;
        return true;
    }

    // Filtering straight alpha would bleed the colour of invisible pixels into every edge.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SendPremultiplied(Texture source, ReadOnlySpan<Color32> rows, int firstRow, int rowCount)
    {
        // The rented array may be longer than asked for. That does no harm, as Send goes by the
        // row count and reads only the part filled here.
        var weighted = ArrayPool<Color32>.Shared.Rent(rows.Length);
        for (var i = 0; i < rows.Length; i++)
        {
            var (r, g, b, a) = rows[i];
            // A pixel of (200, 100, 50) with alpha 128 is sent as (100, 50, 25), rounded down,
            // with its alpha kept. The picture itself stays as it was.
            weighted[i] = a == 255 ? rows[i] : new((byte)(r * a / 255), (byte)(g * a / 255), (byte)(b * a / 255), a);
        }
        Send(source, weighted, firstRow, rowCount);
        ArrayPool<Color32>.Shared.Return(weighted);
    }

    private void Send(Texture source, ReadOnlySpan<Color32> rows, int firstRow, int rowCount)
    {
        const InternalFormat stored = InternalFormat.Rgba8;
        var (width, height, layers) = ((uint)source.Width, (uint)rowCount, (uint)source.Layers);
        fixed (Color32* first = rows)
        {
            // The layers lie below one another in the picture: 256 rows in 4 layers make 64 rows
            // each. A plain picture gets its storage when sent whole, which the constructor does
            // first, so that later parts can be written into it.
            if (layers > 1)
                gl.TexImage3D(
                    target,
                    0,
                    stored,
                    width,
                    height / layers,
                    layers,
                    0,
                    GLEnum.Rgba,
                    GLEnum.UnsignedByte,
                    first
                );
            else if (rowCount == source.Height)
                gl.TexImage2D(target, 0, stored, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, first);
            else
                gl.TexSubImage2D(target, 0, 0, firstRow, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        }
    }
}
