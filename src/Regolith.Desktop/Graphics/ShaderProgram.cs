/*
 * Builds a shader program from a recipe and hands out its uniform locations. Each stage's source
 * is a preamble with the version, the switches and the shared frame code, followed by the stage's
 * own file; the fragment stage ends with the surface, if there is one. A failed compile or link
 * throws with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Regolith.Desktop.Graphics;

/// <summary>The switches of the shaders in the Shaders folder. Each combination is compiled when first needed.</summary>
[Flags]
internal enum ShaderSwitches
{
    None = 0,
    /// <summary>
    /// The names are written into the shaders as defines, so renaming one here means renaming it
    /// there.
    /// </summary>
    SKINNED = 1,
    CROSS_FADE = 2,
    SURFACE = 4,
    CUTOUT = 8,
    BLENDED = 16,
    OVERLAY = 32,
    PLAIN = 64,
    WEIGHTED = 128,
}

/// <summary>Says which program is meant: two shader files, their switches, and perhaps a surface to append.</summary>
internal readonly record struct ShaderRecipe(
    string VertexFile,
    string FragmentFile,
    ShaderSwitches Switches,
    SurfaceShader? Surface = null
);

/// <summary>A compiled and linked pair of shaders.</summary>
internal sealed class ShaderProgram : IDisposable
{
    /// <summary>
    /// The renderer binds its frame buffer to this same point, so one upload serves the programs
    /// that have the block.
    /// </summary>
    public const uint FrameBinding = 0;

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// A missing uniform is remembered too, as -1, so the driver is asked once for each name.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, ShaderRecipe recipe)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        var preamble = Preamble(recipe.Switches);
        Attach(GLEnum.VertexShader, preamble + Read(recipe.VertexFile), recipe.VertexFile);
        // Line numbers restart at the surface, so errors in it match its own source. The directive
        // needs a line to itself, so the fragment file must end with a line break.
        Attach(
            GLEnum.FragmentShader,
            $"{preamble}{Read(recipe.FragmentFile)}#line 1\n{recipe.Surface?.Source}",
            recipe.Surface?.Name ?? recipe.FragmentFile
        );
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"Cannot link {recipe}: {gl.GetProgramInfoLog(handle)}");

        // The largest uint is OpenGL's answer for a block that the program lacks.
        var frameBlock = gl.GetUniformBlockIndex(handle, "Frame");
        if (frameBlock != uint.MaxValue)
            gl.UniformBlockBinding(handle, frameBlock, FrameBinding);
    }

    /// <summary>A uniform's location; setting one that the program lacks does nothing.</summary>
    public int this[string uniform] =>
        locations.TryGetValue(uniform, out var known)
            ? known
            : locations[uniform] = gl.GetUniformLocation(handle, uniform);

    public void Use() => gl.UseProgram(handle);

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Preamble(ShaderSwitches switches)
    {
        // SKINNED with WEIGHTED gives two defines. None is zero, so it never passes the test.
        var defines = Enum.GetValues<ShaderSwitches>()
            .Where(one => (switches & one) != 0)
            .Select(one => $"#define {one}\n");
        return $"#version 330 core\n{string.Concat(defines)}{Read("Frame.glsl")}";
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(GLEnum stage, string source, string name)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"Cannot compile the shader {name}: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // An attached shader is only marked here; OpenGL frees it along with the program.
        gl.DeleteShader(shader);
    }
}
