namespace Sparkpit.Engine.Tests.Rendering;

public sealed class VirtualCameraTests : EngineTest
{
    private readonly Camera _camera;
    private readonly CameraBrain _brain;
    private readonly Entity _target;

    public VirtualCameraTests()
    {
        _camera = Entity.Spawn("Camera").Add(new Camera());
        _brain = _camera.Entity.Add(new CameraBrain { DefaultBlendTime = 1 });
        _target = Entity.Spawn("Target");
    }

    private Vector3 Eye => _camera.Entity.Position;

    [Fact]
    public void The_highest_priority_shows_and_disabling_it_blends_to_the_next_with_a_level_horizon()
    {
        var high = Place(new VirtualCamera { Priority = 1, FieldOfView = 40 }, x: 10);
        var low = Place(new VirtualCamera { FieldOfView = 80 }, x: 20);
        low.Entity.Rotation = Quaternion.Euler(60, 120, 0);
        Step();
        Assert.Equal((10, 40), (Eye.X, _camera.FieldOfView));

        high.Enabled = false;
        RunFor(0.5f);
        Assert.Equal(15, Eye.X, 0.01f);
        Assert.Equal(60, _camera.FieldOfView, 0.1f);
        Assert.Equal(0, _camera.Entity.Right.Y, 0.001f);

        RunFor(0.6f);
        Assert.Equal((20, false), (Eye.X, _brain.IsBlending));
    }

    [Fact]
    public void A_blend_that_is_cut_short_or_loses_its_camera_does_not_jump()
    {
        var first = Place(new VirtualCamera(), x: 0);
        Step();
        Place(new VirtualCamera(), x: 10);
        RunFor(0.25f);
        first.Entity.DestroyNow();
        RunFor(0.25f);
        Place(new VirtualCamera(), x: -10);
        Step();

        Assert.Equal(5, Eye.X, 0.05f);
    }

    /// <summary>The blend into a camera takes its own time if it has one, and the way back the brain's.</summary>
    [Fact]
    public void A_camera_with_its_own_blend_time_is_blended_to_in_that_time()
    {
        Place(new VirtualCamera(), x: 0);
        Step();
        var quick = Place(new VirtualCamera { Priority = 1, BlendInTime = 0.2f }, x: 10);
        RunFor(0.25f);
        Assert.Equal((10, false), (Eye.X, _brain.IsBlending));

        quick.Enabled = false;
        RunFor(0.5f);
        Assert.Equal(5, Eye.X, 0.05f);
    }

    [Fact]
    public void No_blend_time_cuts_and_a_disabled_brain_leaves_the_camera_alone()
    {
        Place(new VirtualCamera(), x: 0);
        Step();
        _brain.DefaultBlendTime = 0;
        var second = Place(new VirtualCamera(), x: 10);
        Step();
        Assert.Equal(10, Eye.X);

        _brain.Enabled = false;
        second.Entity.Position = Vector3.Zero;
        Step();
        Assert.Equal(10, Eye.X);
    }

    [Theory]
    [InlineData(FollowBinding.TargetYaw, -10, 0)]
    [InlineData(FollowBinding.World, 0, -10)]
    public void It_follows_a_tipped_target_at_its_offset_and_keeps_it_centred(FollowBinding binding, float x, float z)
    {
        _target.SetPose(new Vector3(3, 0, 4), Quaternion.Euler(30, 90, 170));
        Place(new VirtualCamera { Follow = _target, LookAt = _target, FollowOffset = new(0, 5, -10), Binding = binding });
        Step();

        Assert.Equal(0, Vector3.Distance(_target.Position + new Vector3(x, 5, z), Eye), 0.001f);
        Assert.Equal(0, Vector2.Distance(new Vector2(0.5f), _camera.WorldToViewport(_target.Position).XY), 0.001f);
    }

    [Fact]
    public void Damping_trails_on_its_own_axis_and_a_lost_target_holds_the_pose()
    {
        Place(new VirtualCamera { Follow = _target, LookAt = _target, Aims = false, Damping = new(1, 0, 0) });
        Step();
        _target.Position = new Vector3(100, 7, 0);
        RunFor(0.5f);
        Assert.Equal(90, Eye.X, 0.1f);
        Assert.Equal(7, Eye.Y, 0.001f);
        Assert.Equal(Quaternion.Identity, _camera.Entity.Rotation);

        var held = Eye;
        _target.DestroyNow();
        RunFor(0.5f);
        Assert.Equal(held, Eye);
    }

    [Fact]
    public void The_frequency_gain_alone_starts_a_shake_and_ends_it_back_at_the_centre()
    {
        var view = Place(new VirtualCamera());
        view.Noise.FrequencyGain = 1;
        var widest = 0f;
        for (var frame = 0; frame < 20; frame++)
        {
            Step();
            widest = MathF.Max(widest, Eye.Length());
        }

        Assert.InRange(widest, 0.1f, view.Noise.Shift.Length());

        view.Noise.FrequencyGain = 0;
        RunFor(0.3f);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (Eye, _camera.Entity.Rotation));
    }

    /// <summary>
    /// From a high wide view looking almost straight down to a close one that looks at a point beside it, a plain blend
    /// turns the point further off the middle of the picture on the way; one that keeps it in sight brings it in steadily, and
    /// still starts and ends on the two cameras' own views.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blend_with_a_focus_keeps_it_in_sight_on_the_way(bool focused)
    {
        var point = new Vector3(0, 0.4f, 1);
        var wide = Place(new VirtualCamera { FieldOfView = 80 });
        wide.Entity.Position = new Vector3(0, 40, -10);
        wide.Entity.LookAt(new Vector3(0, -28, 0));
        Step();
        var start = _camera.Entity.Rotation;

        var close = Place(new VirtualCamera { Priority = 1, FieldOfView = 52, BlendInTime = 0.5f });
        close.Entity.Position = new Vector3(-7, 15, 7);
        close.Entity.LookAt(point);
        close.BlendFocus = focused ? point : null;
        Step();
        Assert.True(Quaternion.Angle(start, _camera.Entity.Rotation) < 2, "the blend jumped as it began");

        var first = Vector3.Angle(_camera.Entity.Forward, point - Eye);
        var worst = first;
        while (_brain.IsBlending)
        {
            worst = Math.Max(worst, Vector3.Angle(_camera.Entity.Forward, point - Eye));
            Step();
        }

        Assert.Equal(0, Quaternion.Angle(close.Entity.Rotation, _camera.Entity.Rotation), 0.01f);
        Assert.True(focused ? worst < first + 0.5f : worst > first + 4,
            $"the point was at worst {worst:0.0} degrees off the middle, {first:0.0} at first");
    }

    /// <summary>
    /// From a narrow view high behind a point, looking almost straight down past it, so that the point stands up the
    /// picture, to a wider one from ahead of it and lower: the picture turns about the upright as it passes over the point.
    /// On the way the point stays between the heights at which the two pictures have it, and does not drop down the
    /// picture, where a result's board would lie over it.
    /// </summary>
    [Fact]
    public void A_focus_stays_between_its_places_in_the_two_pictures_as_the_view_turns_over_it()
    {
        var point = new Vector3(0, 0.4f, 0);
        var chase = Place(new VirtualCamera { FieldOfView = 38 });
        chase.Entity.Position = new Vector3(0, 30, -8);
        chase.Entity.LookAt(new Vector3(0, -20, 0));
        Step();

        var result = Place(new VirtualCamera { Priority = 1, FieldOfView = 52, BlendInTime = 0.4f });
        result.Entity.Position = new Vector3(1.5f, 16.5f, 4.2f);
        result.Entity.LookAt(point);
        result.BlendFocus = point;
        float Height() => Vector3.Transform(point - Eye, Quaternion.Inverse(_camera.Entity.Rotation)) is var local
            ? local.Y / (local.Z * MathF.Tan(_camera.FieldOfView * 0.5f * Maths.Deg2Rad)) : 0;
        var start = Height();
        List<float> heights = [];
        do
        {
            Step();
            heights.Add(Height());
        }
        while (_brain.IsBlending);

        Assert.True(start > 0.2f, $"the point starts at {start:0.00} of the half height");
        Assert.True(heights.Min() > -0.01f, $"the point dropped to {heights.Min():0.00} of the half height");
        Assert.Equal(0, Quaternion.Angle(result.Entity.Rotation, _camera.Entity.Rotation), 0.01f);
    }

    private static VirtualCamera Place(VirtualCamera camera, float x = 0)
    {
        var entity = Entity.Spawn("View");
        entity.Position = new Vector3(x, 0, 0);
        return entity.Add(camera);
    }
}
