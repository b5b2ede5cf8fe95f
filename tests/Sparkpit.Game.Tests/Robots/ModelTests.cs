/*
 * Checks the shapes of the wheel, weapon, chassis and boss models without driving a robot. Each
 * test walks a whole catalogue, so a new model is covered as soon as it is listed in its All
 * collection. Most limits compare a model's meshes with the mounts, collider or radius that it
 * declares, so changing one side alone can fail a test here.
 */
using Sparkpit.Content.Robots;

namespace Sparkpit.Game.Tests.Robots;

public class ModelTests : EngineTest
{
    /// <summary>
    /// How far around an upper mount, measured flat, the shell must stay below the pad.
    /// </summary>
    private const float PadRadius = 0.42f;

    private static IEnumerable<ChassisModel> AllChassis => ChassisModels.All.Concat(BossModels.All);

    [Fact]
    public void Every_model_builds_sound_meshes_within_its_triangle_budget()
    {
        (IEnumerable<PartModel> Models, int Budget)[] kinds =
            [(WheelModels.All, 550), (WeaponModels.All, 1600), (ChassisModels.All, 5500), (BossModels.All, 8000)];

        Assert.All(kinds, kind => Assert.All(kind.Models, model =>
        {
            var meshes = MeshRenderer.ShownIn(model.Display()).Select(renderer => renderer.Mesh).ToList();
            var triangles = meshes.Sum(mesh => mesh.TriangleCount);
            Assert.True(triangles <= kind.Budget, $"{model.Name} has {triangles} triangles");
            // A NaN or infinity in any component carries through the sum into the length, so one
            // check covers position and normal.
            Assert.True(
                meshes.SelectMany(mesh => mesh.Vertices).All(v => float.IsFinite((v.Position + v.Normal).Length())), model.Name);
        }));
    }

    [Fact]
    public void A_chassis_asked_for_its_mesh_on_many_threads_at_once_builds_one_which_its_display_shows()
    {
        var chassis = ChassisModels.Mako.Grown(1.25f);
        var meshes = new Mesh[12];
        // As many threads as slots are allowed, to let the first requests for the mesh overlap.
        Parallel.For(0, meshes.Length, new ParallelOptions { MaxDegreeOfParallelism = meshes.Length }, i => meshes[i] = chassis.Mesh);

        Assert.All(meshes, mesh => Assert.Same(meshes[0], mesh));
        // Building again afterwards must not replace the mesh that was already handed out.
        chassis.BuildMeshes();
        Assert.Contains(meshes[0], MeshRenderer.ShownIn(chassis.Display()).Select(renderer => renderer.Mesh));
    }

    [Fact]
    public void Every_boss_covers_half_as_much_ground_again_as_the_largest_normal_robot()
    {
        var largest = ChassisModels.All.Max(Footprint);

        // If the largest normal robot covered 6 m², a boss would need at least 9 m².
        Assert.All(BossModels.All, boss => Assert.True(
            Footprint(boss) >= 1.5f * largest, $"{boss.Name} covers {Footprint(boss):0.0} m², where {largest:0.0} is normal"));

        static float Footprint(ChassisModel chassis)
        {
            var size = MeshRenderer.BoundsOf(chassis.Display()).Size;
            return size.X * size.Z;
        }
    }

    [Fact]
    public void Every_wheel_casts_with_a_far_coarser_stand_in_that_fills_its_tyre() => Assert.All(WheelModels.All, wheel =>
    {
        var (mesh, standIn) = (wheel.Mesh, wheel.Mesh.ShadowStandIn!);
        // Multiplying avoids integer division: a wheel of 500 triangles allows at most 99 here.
        Assert.True(standIn.TriangleCount * 5 < mesh.TriangleCount, wheel.Name);
        Assert.Equal(mesh.Bounds.Size.X, standIn.Bounds.Size.X, 0.001f);
        // A coarse polygon inside a circle falls a little short of its diameter, so 95% is enough,
        // but it may not stick out.
        Assert.InRange(standIn.Bounds.Size.Y, 1.9f * WheelModel.Radius, 2 * WheelModel.Radius + 0.001f);
        Assert.InRange(standIn.Bounds.Size.Z, 1.9f * WheelModel.Radius, 2 * WheelModel.Radius + 0.001f);
        Assert.True(Vector3.Distance(mesh.Bounds.Center, standIn.Bounds.Center) < 0.001f, wheel.Name);
    });

    [Fact]
    public void Every_mount_is_clear_of_shell_and_collider_and_within_reach_of_the_nose() => Assert.All(AllChassis, chassis =>
    {
        // A chassis without a Nose passes, since null is read as the largest float.
        Assert.True((chassis.Nose ?? float.MaxValue) > chassis.Collider.Max.Z, $"{chassis.Name}: front mount");
        foreach (var pad in chassis.UpperMounts)
        {
            // Max throws on an empty sequence, so each pad also needs at least one shell vertex
            // within PadRadius.
            var highest = chassis.Mesh.Vertices.Where(v => (v.Position - pad).Flat.Length() < PadRadius).Max(v => v.Position.Y);
            Assert.True(highest < pad.Y + 0.01f, $"{chassis.Name}: the shell stands {highest - pad.Y} above a pad");
            Assert.True(pad.Y > chassis.Collider.Max.Y && chassis.Collider.Max.Z - pad.Z < 1.9f, $"{chassis.Name}: upper mount");
        }
    });

    [Fact]
    public void Every_weapon_starts_at_its_mount_and_stays_off_the_floor() => Assert.All(WeaponModels.All, weapon =>
    {
        // A front weapon grows forward from z = 0 and an upper one upward from y = 0, so a
        // different axis is checked for each.
        var (foot, whole) = (weapon.Base.Mesh.Bounds.Min, MeshRenderer.BoundsOf(weapon.Display()).Min);
        Assert.True(Math.Abs(weapon.IsFront ? foot.Z : foot.Y) < 0.02f, $"{weapon.Name} starts at {foot}");
        // Heights are relative to the mount, so the floor lies at -FrontMountHeight; upper weapons
        // are exempt.
        Assert.True(!weapon.IsFront || whole.Y > -WeaponModel.FrontMountHeight, $"{weapon.Name} reaches down to {whole.Y}");
    });
}
