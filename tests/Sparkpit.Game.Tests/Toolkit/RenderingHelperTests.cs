/*
 * Tests the rendering helpers one by one: the repainted texture, the setter of material
 * properties, the texture array and the depth passes. The colours are chosen so that the expected
 * pixels can be worked out by hand. NewRenderer puts a renderer with an empty mesh into the active
 * scene where only its material and distance matter.
 */
using Veyland.Optimizations;
using static Veyland.Optimizations.MaterialPropertySetter;

namespace Sparkpit.Game.Tests.Toolkit;

public sealed class RenderingHelperTests : EngineTest
{
    private static readonly Color s_red = new(1, 0, 0);
    private static readonly Color s_blue = new(0, 0, 1);

    /// <summary>
    /// 0.5 is neutral in all four. Saturation 0 turns red into grey 4C, about 0.3. Hue 5/6 lies a
    /// third of a turn above neutral, from red to green. Value 0.6 adds 0.2 to each channel, so 0
    /// becomes 33 and red stays at its limit. Contrast 0.1 keeps a fifth of the distance from the
    /// middle: 1 becomes 0.6 (99) and 0 becomes 0.4 (66).
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, "FF0000")]
    [InlineData(0.5f, 0f, 0.5f, 0.5f, "4C4C4C")]
    [InlineData(5f / 6, 0.5f, 0.5f, 0.5f, "00FF00")]
    [InlineData(0.5f, 0.5f, 0.6f, 0.5f, "FF3333")]
    [InlineData(0.5f, 0.5f, 0.5f, 0.1f, "996666")]
    public void A_repaint_adjusts_the_artwork_and_not_the_last_paint(
        float hue, float saturation, float value, float contrast, string hex)
    {
        var material = new Material { Texture = Texture.Solid(s_red) };
        var paint = new PaintableRenderTexture(1024, 1024) { material = material };
        // A first paint with other settings makes the difference visible: adjusting those pixels
        // again, instead of the artwork, would give another colour.
        material.SetVector("_HSVC", new Vector4(0.1f));
        paint.Update();

        material.SetVector("_HSVC", new Vector4(hue, saturation, value, contrast));
        paint.Update();

        Assert.Equal(hex, paint.Pixels[0, 0].ToHex());
        Assert.True(paint.IsFlat);
    }

    [Fact]
    public void Without_auto_clear_it_paints_over_and_without_a_material_it_does_nothing()
    {
        var paint = new PaintableRenderTexture(8, 8) { clearColor = s_blue };
        paint.Initialize();
        // Without a material, Update must not even clear, or the blue from Initialize would be
        // lost.
        paint.clearColor = Color.Clear;
        paint.Update();
        Assert.Equal(s_blue, paint.Pixels[0, 0]);

        paint.autoClearBeforeUpdate = false;
        // Red at 0.2 over blue leaves 0.2 red (33) and 0.8 blue (CC).
        paint.material = new Material { Texture = Texture.Solid(s_red.WithAlpha(0.2f)) };
        paint.Update();
        Assert.Equal("3300CC", paint.Pixels[0, 0].ToHex());
    }

    [Fact]
    public void The_setter_spares_the_shared_material_and_keeps_the_latest_entry_of_a_name_last()
    {
        var shared = new Material();
        var renderer = NewRenderer(shared);
        var gloss = new MaterialProperty { type = ShaderPropertyType.Range, propertyName = "_Gloss", floatValue = 3 };
        var setter = renderer.Entity.Add(new MaterialPropertySetter
        {
            m_MaterialProperties = [new() { propertyName = "_Color", colorValue = s_red }, gloss],
        });
        Assert.Equal(s_red, renderer.Material.Color);

        var blue = new MaterialProperty { propertyName = "_Color", colorValue = s_blue };
        // The old entry for the name is removed and the new one appended, so gloss moves to the
        // front. The renderer's material changes while the shared one stays white.
        setter.UpdateProperties(blue);

        Assert.Equal((s_blue, 3), (renderer.Material.Color, renderer.Material.GetFloat("_Gloss")));
        Assert.Equal(Color.White, shared.Color);
        Assert.Equal([gloss, blue], setter.m_MaterialProperties);
    }

    [Fact]
    public void A_texture_array_is_built_once_at_the_largest_size_and_published_but_never_from_nothing()
    {
        var asset = new TextureArraySO { propertyName = "_Floors" };
        // The failed read is not remembered: once textures are assigned, the same property builds
        // the array.
        Assert.Null(asset.texture2DArray);
        ExpectLogged("TextureArray need at least 1 texture.");

        asset.textureArray = [Texture.Solid(s_red), new Texture(() => Bitmap.Generate(4, 2, _ => s_blue))];
        var array = asset.texture2DArray!;

        Assert.Equal((2, 4, 4), (array.LayerCount, array.Width, array.Height));
        Assert.Equal((s_red, s_blue), (array.Pixels[3, 1], array.Pixels[0, 2]));
        Assert.Same(array, asset.texture2DArray);
        // A new material finds the array under the asset's property name although nobody set it
        // there, so it is published globally.
        Assert.Same(array, new Material().GetTexture("_Floors"));
    }

    [Fact]
    public void Depth_passes_hold_the_opaque_renderers_near_first_and_leave_with_the_component()
    {
        var (far, near, glass) = (NewRenderer(new(), z: 9), NewRenderer(new(), z: 2), NewRenderer(new() { Blend = Blend.Alpha }));
        // Two mode flags make two passes, plain depth first and then the one with normals. Glass
        // is left out because it blends.
        var depth = Entity.Spawn("Depth").Add(new CustomDepthTextureRenderer
        {
            m_DepthTextureMode = DepthTextureMode.Depth | DepthTextureMode.DepthNormals,
            m_InitialRenderers = [far, glass],
        });
        var camera = Scenes.Active.Add(new Entity("Camera") { Tag = Camera.MainTag }).Add(new Camera());
        Step();
        Assert.Equal(2, camera.DepthPasses.Count);

        // Added last but expected first: the order follows the distance, z 2 before z 9, not the
        // order of adding.
        depth.OnAddRenderer(near);
        Assert.Equal([false, true], camera.DepthPasses.Select(pass => pass.WithNormals));
        Assert.All(camera.DepthPasses, pass => Assert.Equal([near, far], pass.Renderers));

        depth.Enabled = false;
        // Adding a renderer to a disabled component must not bring its passes back.
        depth.OnAddRenderer(NewRenderer(new()));
        Assert.Empty(camera.DepthPasses);
    }

    private static MeshRenderer NewRenderer(Material material, float z = 0) => Scenes.Active
        .Add(new Entity("Mesh") { LocalPosition = new Vector3(0, 0, z) })
        .Add(new MeshRenderer { Mesh = new Mesh([], []), Material = material });
}
