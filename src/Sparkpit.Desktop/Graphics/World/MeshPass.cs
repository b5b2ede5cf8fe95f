/*
 * Shades the meshes of one shot at a time. Begin keeps the shot, then Draw hands the meshes to the
 * batcher, which calls Prepare ahead of each run to pick a shader variant and set the material's
 * uniforms. What holds for the whole shot is set once for each variant, when Use first picks it
 * after Begin, so Begin must come before Draw and again for each new shot.
 */
namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Shades meshes. There is a variant of Mesh.glsl for each mix of features, so that none pays for what it lacks.
/// </summary>
internal sealed class MeshPass
{
    private const float SmallestSheen = 1.5f;

    // Long enough that about two streaks cross any mesh, be it a saw or a floor.
    private static readonly Vector3 s_sheenAxis = new(1.5f, 2, 1.1f);

    private readonly Dictionary<(bool Lit, bool Textured, bool Glossy, bool Metallic), ShaderProgram> _variants = [];
    private readonly HashSet<ShaderProgram> _knowTheShot = [];
    private readonly MeshBatcher _batcher;
    private readonly TextureCache _textures;
    private readonly ShadowMap _shadows;
    private readonly Quality _quality;
    /// <summary>
    /// Kept in a field so that Draw does not allocate a delegate on each call.
    /// </summary>
    private readonly Action<MeshDraw> _prepare;
    private Shot _shot;

    public MeshPass(MeshBatcher batcher, TextureCache textures, ShadowMap shadows, Quality quality) =>
        (_batcher, _textures, _shadows, _quality, _prepare) = (batcher, textures, shadows, quality, Prepare);

    public void Begin(in Shot shot)
    {
        _shot = shot;
        // Programs keep their uniforms from earlier shots, so each must be described afresh.
        _knowTheShot.Clear();
    }

    public void Draw(ReadOnlySpan<MeshDraw> draws) => _batcher.Draw(draws, _shot.IsForTexture, _prepare);

    private void Prepare(MeshDraw draw)
    {
        var material = draw.Material;
        var (color, texture) = (material.Color, material.Texture);

        // Most paint is one flat colour, which needs no sampling.
        if (texture is { IsFlat: true })
        {
            (color, texture) = (color * texture.Pixels[0, 0], null);
        }

        var lit = material.Shading != Shading.Unlit;
        // Gloss and metal count only when lit, so unlit meshes need no more than two variants,
        // textured or not.
        var shader = Use(lit, texture is not null, lit && draw.Mesh.HasGloss, lit && draw.Mesh.HasMetal);
        var isOpaque = material.Blend == Blend.Opaque;
        shader.Set("uColor", color);
        // Dividing by the box's diagonal keeps the number of streaks alike at any size: a diagonal
        // of 3 gives (0.5, 0.67, 0.37). Below the smallest sheen the divisor stays at 1.5, so it
        // is never zero.
        shader.Set("uSheen", s_sheenAxis / Math.Max(draw.Mesh.Bounds.Size.Length(), SmallestSheen));
        shader.Set("uEmission", material.Emission);
        // Painted, opaque paint drawn straight to the screen gives (0, 1, 1, 1); the same paint in
        // a shot for a texture gives (0, 1, 1, 0).
        shader.Set("uMode", new Vector4(
            material.Shading == Shading.Painted ? 0 : 1,
            isOpaque ? 1 : 0,
            material.Blend == Blend.Additive ? 0 : 1,
            isOpaque && !_shot.IsForTexture ? 1 : 0));
        if (texture is not null)
        {
            _textures.Bind(texture);
            shader.Set("uTiling", new Vector4(material.TextureScale, material.ScrolledOffset.X, material.ScrolledOffset.Y));
        }
    }

    private ShaderProgram Use(bool lit, bool textured, bool glossy, bool metallic)
    {
        // The key holds only what varies by mesh and material; the filter's width and the terms
        // left out are read when a variant is compiled.
        if (!_variants.TryGetValue((lit, textured, glossy, metallic), out var shader))
        {
            _variants[(lit, textured, glossy, metallic)] = shader = new ShaderProgram(
                "Mesh",
                [
                    $"LIT {(lit ? 1 : 0)}",
                    $"TEXTURED {(textured ? 1 : 0)}",
                    $"GLOSSY {(glossy ? 1 : 0)}",
                    $"METALLIC {(metallic ? 1 : 0)}",
                    $"WIDE_FILTER {(_quality.HasWideShadowFilter ? 1 : 0)}",
                    .. PassMeter.LeftOut.Select(term => $"WITHOUT_{ToMacro(term)} 1"),
                ]);
        }

        shader.Use();
        // Add is true only the first time in a shot, and the program is already in use by then, as
        // the setters require.
        if (_knowTheShot.Add(shader))
        {
            Describe(shader, _shot.Atmosphere);
            _shadows.Describe(shader);
        }

        return shader;
    }

    /// <summary>
    /// Puts an underscore before each capital: "rimLight" becomes RIM_LIGHT.
    /// </summary>
    private static string ToMacro(string term) =>
        string.Concat(term.Select(letter => char.IsUpper(letter) ? $"_{letter}" : $"{char.ToUpperInvariant(letter)}"));

    private void Describe(ShaderProgram shader, Atmosphere air)
    {
        var fogDepth = Math.Max(air.FogEnd - air.FogStart, 1);
        shader.Set("uWorldToClip", _shot.WorldToClip);
        shader.Set("uEye", _shot.View.Position);
        shader.Set("uToSun", _shot.SunRotation * Vector3.Back);
        shader.Set("uSunColor", _shot.SunColor.WithAlpha(Math.Min(_shot.SunColor.G, 1)));
        shader.Set("uSkyLight", air.SkyLight);
        shader.Set("uGroundLight", air.GroundLight);
        shader.Set("uRimLight", air.RimLight);
        shader.Set("uFogColor", air.Fog ?? air.Horizon);
        // Lets the shader get the fog's share as distance * x + y: fog from 20 to 120 gives 0.01
        // and -0.2, so 0.5 at a distance of 70. The depth is held to at least 1, so an empty range
        // does not divide by zero.
        shader.Set("uFogRange", new Vector4(1 / fogDepth, -air.FogStart / fogDepth, 0, 0));
    }
}
