using Silk.NET.OpenGL;

namespace Regolith.Desktop.Graphics;

/// <summary>Describes the fields of a struct in the bound buffer, one after another, as shader inputs.</summary>
internal unsafe ref struct VertexLayout<T>(GL gl, uint firstLocation, bool perInstance = false)
    where T : unmanaged
{
    private uint location = firstLocation;
    private int offset;

    public void Floats(int count) => Add(count, GLEnum.Float, sizeof(float));

    /// <summary>Four bytes, read as 0…1.</summary>
    public void Color() => Add(4, GLEnum.UnsignedByte, sizeof(byte));

    private void Add(int count, GLEnum type, int size)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, type != GLEnum.Float, (uint)sizeof(T), (void*)offset);
        gl.VertexAttribDivisor(location++, perInstance ? 1u : 0u);
        offset += count * size;
    }
}
