namespace Regolith.Engine.Rendering;

/// <summary>
/// A look that is computed for each pixel, such as the ground's or the sky's. The GLSL 3.30 source declares its own
/// uniforms (see <see cref="Material.Textures"/> and <see cref="Material.Values"/>) and defines
/// <c>vec4 surface()</c>, the finished colour with straight alpha. It may use:
/// <list type="bullet">
/// <item><c>vec3 worldPosition</c>, <c>vec2 uv</c> and <c>vec4 tint</c>. For the sky, <c>worldPosition</c> minus
/// <c>cameraPosition</c> is the direction looked in;</item>
/// <item><c>vec3 cameraPosition</c>, <c>vec3 toSun</c>, <c>vec3 hazeColor</c> and <c>float time</c> (game
/// seconds);</item>
/// <item><c>vec3 lightOn(vec3 normal)</c>, which is 1 on level ground, and
/// <c>vec3 hazed(vec3 color, vec3 worldPosition)</c>.</item>
/// </list>
/// </summary>
public sealed class SurfaceShader(string name, string source)
{
    public string Name => name;
    public string Source => source;
}
