namespace Sparkpit.Engine.Rendering;

/// <summary>
/// How a mesh, line or particle looks. Copies of a template share their materials, so code that changes one at run time
/// takes its own first: see <see cref="Renderer.OwnMaterial"/> and <see cref="Copy"/>.
/// </summary>
public sealed class Material
{
    public const string ColorName = "_Color";
    public const string EmissionName = "_EmissionColor";
    public const string TextureName = "_MainTex";

    /// <summary>The <see cref="ColorAdjustment"/> that <see cref="RenderTexture.Blit"/> applies.</summary>
    public const string AdjustmentName = "_HSVC";

    private Dictionary<string, Vector4> _values = [];
    private Dictionary<string, Texture?> _textures = [];

    /// <summary>Plain lit vertex colours. Shared by everything that names no material: never change it.</summary>
    public static Material Default { get; } = new();

    public Shading Shading { get; init; }

    public Blend Blend { get; set; }

    public bool IsDoubleSided { get; init; }

    public Color Color
    {
        get => GetColor(ColorName, Color.White);
        set => SetColor(ColorName, value);
    }

    /// <summary>Light that the whole surface gives off, on top of its vertices' own glow.</summary>
    public Color Emission
    {
        get => GetColor(EmissionName, Color.Black);
        set => SetColor(EmissionName, value);
    }

    public Texture? Texture
    {
        get => GetTexture(TextureName);
        set => SetTexture(TextureName, value);
    }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Moves the texture by itself, in UV units per scaled second.</summary>
    public Vector2 TextureScroll { get; set; }

    /// <summary>The offset with the scrolling so far.</summary>
    public Vector2 ScrolledOffset => TextureOffset + (TextureScroll * Time.Now) - Vector2.Truncate(TextureScroll * Time.Now);

    public bool Has(string name) => _values.ContainsKey(name) || _textures.ContainsKey(name);

    public Color GetColor(string name, Color fallback = default) => Color.FromVector(GetVector(name, fallback.ToVector()));

    public float GetFloat(string name, float fallback = 0) => GetVector(name, new Vector4(fallback)).X;

    public Vector4 GetVector(string name, Vector4 fallback = default) => _values.GetValueOrDefault(name, fallback);

    public Texture? GetTexture(string name) => _textures.TryGetValue(name, out var own) ? own : GlobalTextures.Get(name);

    public void SetColor(string name, Color value) => _values[name] = value.ToVector();

    public void SetFloat(string name, float value) => _values[name] = new Vector4(value);

    public void SetVector(string name, Vector4 value) => _values[name] = value;

    public void SetTexture(string name, Texture? value) => _textures[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._values = new(_values);
        copy._textures = new(_textures);
        return copy;
    }
}
