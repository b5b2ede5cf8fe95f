using Sparkpit.Content.Art;

namespace Sparkpit.Game.Tests.Content;

public sealed class EffectLayerTests : GameTest
{
    public static TheoryData<string> Blows => ["impact", "electric impact", "explosion", "shell blast"];

    /// <summary>
    /// The white-hot heart of a blow or a blast is what makes it read as hot: nothing of its own that covers, fire, smoke,
    /// scraps or the flash's points, may be drawn over it, though its light, which only adds, is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Blows))]
    public void A_blows_white_hot_core_is_drawn_over_its_fire_smoke_and_scraps(string blow)
    {
        var effect = blow switch
        {
            "impact" => Effects.Impact(),
            "electric impact" => Effects.Impact(Effects.Arc),
            "explosion" => Effects.Explosion(),
            _ => Effects.Explosion(low: true),
        };
        var layers = effect.Entity.GetAllInChildren<ParticleSystem>();
        var core = layers.Single(layer => layer.Material == EffectLooks.Hot && layer.Burst == 1);
        var covering = layers.Where(layer => layer != core && layer.Material.Blend == Blend.Alpha && !layer.LiesFlat).ToList();

        Assert.NotEmpty(covering);
        Assert.All(covering, layer => Assert.True(
            layer.SortOrder < core.SortOrder,
            $"{layer.Entity.Name} is drawn at {layer.SortOrder}, over the core at {core.SortOrder}"));
        Assert.Contains(layers, layer => layer.Material == EffectLooks.HotLight && layer.SortOrder > core.SortOrder);
    }
}
