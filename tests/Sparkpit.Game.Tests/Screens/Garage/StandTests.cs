using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Screens;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Screens;

public sealed class StandTests : GarageTest
{
    /// <summary>Of a part of the body or wheels whose lowest point is this near the pad's top, the robot stands on it.</summary>
    private const float Standing = 0.15f;

    /// <summary>
    /// Every boss, the largest robots there are, on the service pad: whatever it stands on (wheels, tracks, legs, seen from
    /// above) lies on the pad's top inside its striped border. A front weapon may reach over the edge, as on any robot.
    /// </summary>
    [Fact]
    public void Every_boss_stands_on_the_service_pad_inside_its_striped_border()
    {
        Own([.. BossChassis.All]);
        Tap("Garage tab", "Special tab");
        var (width, depth, corner) = WorkshopRoom.ServiceDeck;
        var inner = new Vector2((width / 2) - corner, (depth / 2) - corner);
        var over = new List<string>();
        foreach (var boss in BossChassis.All)
        {
            Tap(boss.Name);
            Assert.Equal(boss.guid, Preview.ChassisInstance!.PartSO!.guid);
            var feet = MeshRenderer.ShownIn(Preview.Entity).Where(renderer =>
                renderer.Bounds.Min.Y < WorkshopRoom.ServicePad.Y + Standing
                && renderer.Entity.GetInParent<KTPart>()?.PartSO?.PartType is not (KTPartType.Front or KTPartType.Upper)).ToList();
            Assert.NotEmpty(feet);
            var (reach, part) = feet.SelectMany(renderer => renderer.Mesh.Vertices.Select(vertex =>
            {
                var at = renderer.Entity.TransformPoint(vertex.Position) - WorkshopRoom.ServicePad;
                var beyond = Vector2.Max(Vector2.Abs(new Vector2(at.X, at.Z)) - inner, Vector2.Zero).Length() - corner;
                return (beyond, renderer.Entity.Name);
            })).MaxBy(each => each.beyond);
            if (reach > 0)
            {
                over.Add($"{boss.Name}'s {part} by {reach:0.00} m");
            }
        }

        Assert.Equal([], over);
    }
}
