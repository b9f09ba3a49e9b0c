namespace Regolith.Engine.Rendering;

/// <summary>How a surface combines with what is behind it.</summary>
public enum BlendMode
{
    Opaque = 0,

    /// <summary>Opaque, with holes where the alpha is below a half.</summary>
    Cutout = 1,

    /// <summary>See-through by its alpha.</summary>
    Fade = 2,

    /// <summary>See-through, with a colour that is already weighted by its alpha.</summary>
    Transparent = 3,
}

/// <summary>How a surface looks. Objects share materials; a renderer's own colours go through its overrides.</summary>
public sealed class Material(string name)
{
    /// <summary>First of all, so that the ground is being shaded while the rest is still being handed over.</summary>
    public const int GroundQueue = 1000;
    public const int OpaqueQueue = 2000;
    public const int CutoutQueue = 2450;

    /// <summary>Marks and shadows that lie on the ground, under everything else that is see-through.</summary>
    public const int DecalQueue = 2800;
    public const int TransparentQueue = 3000;

    private int? renderQueue;

    public string Name => name;
    public Color Color { get; set; } = Color.White;
    public BlendMode BlendMode { get; set; }

    /// <summary>0 is lit by the sun, 1 shines with its own colour.</summary>
    public float Glow { get; set; }

    /// <summary>For a see-through line or sprite: 0 covers what is behind it, 1 only adds light.</summary>
    public float Additive { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>The picture on a line.</summary>
    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    /// <summary>Replaces the standard flat lighting of a mesh.</summary>
    public SurfaceShader? Shader { get; set; }

    /// <summary>The shader's samplers, by name.</summary>
    public Dictionary<string, Texture> Textures { get; private set; } = [];

    /// <summary>The shader's <c>vec4</c> uniforms, by name.</summary>
    public Dictionary<string, Vector4> Values { get; private set; } = [];

    public bool WritesDepth => BlendMode is BlendMode.Opaque or BlendMode.Cutout;

    /// <summary>Lower queues are drawn first. Follows the blend mode unless set.</summary>
    public int RenderQueue
    {
        get =>
            renderQueue
            ?? BlendMode switch
            {
                BlendMode.Opaque => OpaqueQueue,
                BlendMode.Cutout => CutoutQueue,
                _ => TransparentQueue,
            };
        set => renderQueue = value;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Textures = new(Textures);
        copy.Values = new(Values);
        return copy;
    }

    internal void ResetRenderQueue() => renderQueue = null;
}

/// <summary>Changes to materials that use the standard lighting.</summary>
public static class StandardShaderUtils
{
    /// <summary>Switches a material to a blend mode, along with that mode's depth writing and render queue.</summary>
    public static void ChangeRenderMode(Material standardShaderMaterial, BlendMode blendMode)
    {
        if (!Enum.IsDefined(blendMode))
            return;

        standardShaderMaterial.BlendMode = blendMode;
        standardShaderMaterial.ResetRenderQueue();
    }
}
