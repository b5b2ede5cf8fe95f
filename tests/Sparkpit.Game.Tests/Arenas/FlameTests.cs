using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Stages;
using Sparkpit.Robots;
using Xunit.Abstractions;

namespace Sparkpit.Game.Tests.Arenas;

public sealed class FlameTests(ITestOutputHelper output) : FeatureTest
{
    /// <summary>The flame guns of the catalogue, and the stages' flamer.</summary>
    public static TheoryData<string> Flames => ["Flamer", "FlameHead", "obstacle"];

    /// <summary>
    /// A player judges a flame's reach by its puffs: they must run out to where it stops burning, and not beyond, nor far out
    /// of its sides. Over a few cycles of spraying, every drawn puff of every layer is measured against the burning volume.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flames))]
    public void A_flame_is_drawn_out_to_where_it_burns_and_no_further(string flame)
    {
        var gun = flame == "obstacle"
            ? Place(Obstacles.Flamer(live: 2), z: 4).Require<GunBehaviour>()
            : Spawn(ChassisParts.Rookie.With(FrontWeapons.All.Concat(UpperWeapons.All).Single(part => part.Name == flame)))
                .Entity.GetAllInChildren<GunBehaviour>().Single();
        StartLevel();
        var burns = gun.continuousTriggerCollider.Entity.Require<Collider>();
        var layers = gun.particle.Entity.GetAllInChildren<ParticleSystem>();

        var (outside, short_, sprays) = (0f, float.PositiveInfinity, 0);
        for (var time = 0f; time < 10; time += FrameSeconds)
        {
            Step();
            if (!gun.IsShooting)
            {
                continue;
            }

            sprays++;
            var mouth = gun.particle.Entity;
            var end = burns.ClosestPoint(mouth.Position + (mouth.Forward * 50));
            foreach (var puff in layers.SelectMany(layer => layer.Drawn()))
            {
                outside = Math.Max(outside, Vector3.Distance(puff.Middle, burns.ClosestPoint(puff.Middle)));
                short_ = Math.Min(short_, Vector3.Distance(puff.Middle, end));
            }
        }

        output.WriteLine($"{flame}: furthest outside {outside:0.00} m, nearest the end {short_:0.00} m, {sprays} frames");
        Assert.True(sprays > 60, "It hardly sprayed.");
        Assert.InRange(outside, 0, 0.5f);
        Assert.InRange(short_, 0, 0.6f);
    }
}
