using Sparkpit.Arenas;
using Sparkpit.Pilot;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Screens;

public sealed class SeatTests : FightTest
{
    /// <summary>
    /// The foe's middle is set over the stick's ring, as many of its radii up from its centre: within the ring's box, just
    /// outside it with the robot's near end still on the ring, and well clear.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1.1f, true, false)]
    [InlineData(5, false, false)]
    public void A_foe_counts_as_under_the_stick_wherever_any_of_it_is_drawn_on_the_ring(float radii, bool drawn, bool middle)
    {
        BeginFight(Mode.Normal);
        var (camera, ring) = (Camera.Main!, (UiEntity)The<PlayerController>().joystick.Ring);
        var body = Foe.ChassisInstance!.rb;
        var lift = Foe.GetTargetPoint() - body.Position;
        var ray = camera.ScreenRay(ring.WorldRect.Center + new Vector2(0, radii * ring.WorldRect.Height / 2));
        (body.IsKinematic, body.Velocity) = (true, Vector3.Zero);
        body.Position = ray.PointAt((Foe.GetTargetPoint().Y - ray.Origin.Y) / ray.Direction.Y) - lift;
        Run.Step();

        var seat = new Seat();
        seat.Watch([Player, Foe], seconds: 0);

        Assert.Equal((1, drawn ? 1 : 0, middle ? 1 : 0), (seat.Frames, seat.FoeUnderControls, seat.FoeMiddleUnderControls));
    }
}
