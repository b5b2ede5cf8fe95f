using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Screens;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Screens;

/// <summary>
/// The bosses are the largest robots there are, and each of the workshop's stands must hold every one of them: whatever
/// it stands on (wheels, tracks, legs, seen from above) lies on the stand's top. A front weapon may reach over the edge,
/// as on any robot.
/// </summary>
public sealed class StandTests : GarageTest
{
    /// <summary>Of a part of the body or wheels whose lowest point is this near the stand's top, the robot stands on it.</summary>
    private const float Standing = 0.15f;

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
            over.AddRange(Overhang(boss, Preview, WorkshopRoom.ServicePad,
                at => Vector2.Max(Vector2.Abs(at) - inner, Vector2.Zero).Length() - corner));
        }

        Assert.Equal([], over);
    }

    /// <summary>The main screen's podium shows the saved robot, which may be a boss once one is beaten.</summary>
    [Fact]
    public void Every_boss_equipped_stands_on_the_main_screens_podium()
    {
        Own([.. BossChassis.All]);
        var podium = Scenes.Find<PodiumRobot>()!.Entity.Require<KTRobot>();
        var over = new List<string>();
        foreach (var boss in BossChassis.All)
        {
            GearSaver.Instance.EquipGear(boss, KTPartSlot.Body);
            Tap("Garage tab", "Main tab");
            Assert.Equal(boss.guid, podium.ChassisInstance!.PartSO!.guid);
            over.AddRange(Overhang(boss, podium, WorkshopRoom.Podium, at => at.Length() - WorkshopRoom.PodiumRadius));
        }

        Assert.Equal([], over);
    }

    /// <summary>How far past the stand's edge the robot's feet reach, as "boss's part by N m", or nothing.</summary>
    private static IEnumerable<string> Overhang(KTPartSO boss, KTRobot robot, Vector3 stand, Func<Vector2, float> beyondEdge)
    {
        var feet = MeshRenderer.ShownIn(robot.Entity).Where(renderer =>
            renderer.Bounds.Min.Y < stand.Y + Standing
            && renderer.Entity.GetInParent<KTPart>()?.PartSO?.PartType is not (KTPartType.Front or KTPartType.Upper)).ToList();
        Assert.NotEmpty(feet);
        var (reach, part) = feet.SelectMany(renderer => renderer.Mesh.Vertices.Select(vertex =>
        {
            var at = renderer.Entity.TransformPoint(vertex.Position) - stand;
            return (beyondEdge(new Vector2(at.X, at.Z)), renderer.Entity.Name);
        })).MaxBy(each => each.Item1);
        return reach > 0 ? [$"{boss.Name}'s {part} by {reach:0.00} m"] : [];
    }
}
