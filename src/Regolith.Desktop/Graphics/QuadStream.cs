/*
 * Takes a batch of quads at four vertices each and draws any run of them as indexed triangles.
 * Load must come before Draw, which uses the vertex array that Load leaves bound.
 */
using Silk.NET.OpenGL;

namespace Regolith.Desktop.Graphics;

/// <summary>The buffers through which quads, new in every picture, reach the graphics card.</summary>
internal sealed unsafe class QuadStream : IDisposable
{
    private const int IndicesPerQuad = 6;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int capacity;

    public QuadStream(GL gl)
    {
        (this.gl, layout, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        var inputs = new VertexLayout<QuadVertex>(gl, firstLocation: 0);
        inputs.Floats(3);
        inputs.Floats(2);
        inputs.Color();
    }

    public void Load(ReadOnlySpan<QuadVertex> vertices)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, vertices, GLEnum.StreamDraw);
        // Capacity counts quads, and growing makes room for twice the need: 400 vertices are 100
        // quads, so indices for 200 are made. Smaller loads reuse them, as the pattern never
        // depends on the vertices.
        if (vertices.Length / 4 > capacity)
            Grow(vertices.Length / 2);
    }

    /// <summary>
    /// The last argument is an offset in bytes: quad 10 starts at 10 * 6 * 4 = 240.
    /// </summary>
    public void Draw(int firstQuad, int quadCount) =>
        gl.DrawElements(
            GLEnum.Triangles,
            (uint)(quadCount * IndicesPerQuad),
            GLEnum.UnsignedInt,
            (void*)(firstQuad * IndicesPerQuad * sizeof(int))
        );

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private void Grow(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * IndicesPerQuad];
        // Each quad becomes two triangles that share a diagonal. Quad 2 gets 8, 9, 10 and 8, 10,
        // 11.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        capacity = quads;
    }
}
