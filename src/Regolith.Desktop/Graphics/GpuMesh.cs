/*
 * Holds one welded sub-mesh in buffers and draws many copies of it with a single call. The
 * constructor uploads the corners, the indices and any bone weights, and records in a vertex array
 * how the shader inputs read them. After that, Draw has only the instance buffer to refill. The
 * calls that describe a buffer's inputs must keep to the field order of its struct.
 */
using Silk.NET.OpenGL;

namespace Regolith.Desktop.Graphics;

/// <summary>One sub-mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// The five inputs of a corner take locations 0 to 4, the six of an instance 5 to 10, and the
    /// weights 11 and 12. Another input would shift those behind it, here and in the shaders.
    /// </summary>
    private const uint FirstInstanceInput = 5;
    private const uint FirstWeightInput = 11;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly uint instanceBuffer;
    private readonly uint weightBuffer;
    private readonly uint indexCount;

    public GpuMesh(GL gl, WeldedMesh mesh)
    {
        (this.gl, layout, indexCount) = (gl, gl.GenVertexArray(), (uint)mesh.Indices.Count);
        (vertexBuffer, indexBuffer, instanceBuffer) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        // Bound before all else, since the vertex array records the index buffer and the inputs
        // that are set while it is bound.
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, [.. mesh.Indices], GLEnum.StaticDraw);
        UploadVertices(mesh);
        DescribeInstances();
        // Without weights the handle stays 0, which OpenGL skips when Dispose deletes the buffers.
        if (mesh.HasWeights)
            weightBuffer = UploadWeights(mesh);
    }

    public int Triangles => (int)indexCount / 3;

    public void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, instances, GLEnum.StreamDraw);
        gl.DrawElementsInstanced(GLEnum.Triangles, indexCount, GLEnum.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer, instanceBuffer, weightBuffer]);
    }

    private void UploadVertices(WeldedMesh mesh)
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData<Corner>(GLEnum.ArrayBuffer, [.. mesh.Vertices.Select(Corner.Of)], GLEnum.StaticDraw);
        var inputs = new VertexLayout<Corner>(gl, firstLocation: 0);
        inputs.Floats(3);
        inputs.Floats(3);
        inputs.Color();
        inputs.Floats(2);
        inputs.Floats(2);
    }

    private uint UploadWeights(WeldedMesh mesh)
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData<Pull>(GLEnum.ArrayBuffer, [.. mesh.Vertices.Select(Pull.On)], GLEnum.StaticDraw);
        var inputs = new VertexLayout<Pull>(gl, FirstWeightInput);
        inputs.Floats(4);
        inputs.Floats(4);
        return buffer;
    }

    private void DescribeInstances()
    {
        // An input remembers the buffer bound when it is described. The buffer may still be empty,
        // as Draw fills this same one later.
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        var inputs = new VertexLayout<MeshInstance>(gl, FirstInstanceInput, perInstance: true);
        inputs.Floats(4);
        inputs.Floats(4);
        inputs.Floats(4);
        inputs.Color();
        inputs.Floats(2);
        inputs.Floats(4);
    }

    private readonly record struct Pull(Vector4 Bones, Vector4 Weights)
    {
        public static Pull On(WeldedVertex welded)
        {
            // A vertex without weights of its own follows its single bone, so the buffer has an
            // entry for every vertex.
            var (bones, weights) = welded.Vertex.Weights ?? BoneWeights.Rigid(welded.Vertex.Bone);
            return new Pull(bones, weights);
        }
    }

    private readonly record struct Corner(
        Vector3 Position,
        Vector3 Normal,
        Color32 Color,
        Vector2 GlowAndBone,
        Vector2 Uv
    )
    {
        public static Corner Of(WeldedVertex welded)
        {
            var (vertex, normal) = welded;
            return new Corner(vertex.Position, normal, vertex.Color, new(vertex.Glow, vertex.Bone), vertex.Uv);
        }
    }
}
