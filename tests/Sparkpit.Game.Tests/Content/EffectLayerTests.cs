using Sparkpit.Content.Art;
using Sparkpit.Content.Robots;
using Sparkpit.Pilot;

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

    /// <summary>
    /// A wrecked robot's blast bursts from the middle of its body. Its flash, fire or smoke drawn where it is would be cut by
    /// the body's top, which then shows through as a hard-edged block; so each of them, as it goes to the graphics card, lies
    /// in front of the body seen from the chase camera, high behind it, looked at through its middle. The tumbling scraps
    /// are solid, and may come out of the body as they would.
    /// </summary>
    [Fact]
    public void A_wrecks_fireball_and_smoke_are_drawn_in_front_of_its_body()
    {
        var body = ChassisModels.Rookie.Collider;
        var eye = new Vector3(0, 30, -8);
        var view = new CameraView(eye, Quaternion.LookRotation(-eye), 50, 9 / 16f, 0.1f, 200);
        var blast = Effects.Explosion();
        Scenes.Active.Add(blast.Entity);
        var layers = blast.Entity.GetAllInChildren<ParticleSystem>().Where(layer => !layer.LiesFlat && layer.Tumble == 0).ToList();
        var (batch, seen, cut) = (new QuadBatch(), 0, new List<string>());
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            foreach (var layer in layers)
            {
                batch.Clear();
                layer.WriteQuads(batch, view);
                var vertices = batch.Vertices;
                for (var quad = 0; quad + 3 < vertices.Length; quad += 4)
                {
                    var middle = (vertices[quad].Position + vertices[quad + 1].Position + vertices[quad + 2].Position
                        + vertices[quad + 3].Position) / 4;
                    seen++;
                    if (ResultFraming.Enters(body, new Ray(eye, middle - eye)) is { } entry && entry < Vector3.Distance(eye, middle))
                    {
                        cut.Add($"{layer.Entity.Name} layer {layers.IndexOf(layer)} at {middle}, frame {frame}");
                    }
                }
            }
        }

        Assert.True(seen > 500, $"{seen} particles were drawn.");
        Assert.True(cut.Count == 0, $"{cut.Count} of {seen} lie behind the body's surface: {string.Join("; ", cut.Take(3))}.");
    }
}
