/*
 * Tests weapon colliders on hand-built weapons, so that timing and reach don't depend on a
 * catalogue model. Mount hangs a jointed piece on a robot, each test adds the behaviour and
 * collider under test, and the results are read from game events, sound and sparks. The
 * constructor subscribes to the damage event before any test body runs, so _damage holds every hit
 * from the start.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Robots;

public class HitColliderTests : RobotTest
{
    private readonly List<float> _damage = [];

    public HitColliderTests() =>
        GameEventHandler.AddActionEvent(RobotStatusEventCode.OnRobotDamaged, arguments => _damage.Add((float)arguments[1]));

    /// <summary>
    /// Looks through the whole scene for a looping source that plays above zero volume, so a source
    /// that runs muted counts as silent.
    /// </summary>
    private static bool SawIsHeard =>
        Scenes.FindAll<AudioSource>().Any(source => source is { Loop: true, IsPlaying: true, Volume: > 0 });

    [Fact]
    public void A_hammer_strikes_once_a_cycle_on_its_way_down_and_never_hurts_its_owner()
    {
        var (owner, victim) = (Spawn(), Spawn(z: 3.6f, yaw: 180));
        victim.MaxHealth = 1000;
        var arm = Mount(owner, new Vector3(0, 0.9f, 0.5f), new HingeJoint { Limits = (0, 110), MassScale = 2 });
        arm.AddBox(new Bounds(Vector3.Up * 2.6f, new Vector3(0.6f)));
        var smasher =
            arm.Add(new SmasherBehaviour { ktPart = arm.Require<KTPart>(), rb = arm.Get<Body>(), forceAxis = [KTAxis.Right] });
        arm.Add(new ImpactCollider { partBehaviour = smasher });

        RunUntil(() => _damage.Count > 0);
        RunFor(1.2f);
        // Comparing whole lists also checks the count: a second hit within the 1.2 s after the
        // first would make _damage longer and fail.
        Assert.Equal([smasher.ktPart.GetDamage()], _damage);
        Assert.Equal((1, owner), (owner.HealthPercentage, victim.LastRobotCauseDamageToMe));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_saw_grinds_five_times_a_second_and_falls_silent_when_it_parts_or_is_switched_off(bool switchedOff)
    {
        var owner = Spawn();
        RunFor(1);
        var blade = Mount(owner, Vector3.Forward * 2, new WeldJoint());
        blade.AddBox(new Bounds(default, new Vector3(0.5f)));
        var weapon = blade.Add(new PartBehaviour { ktPart = blade.Require<KTPart>() });
        var (disc, sparks) = (blade.AddChild("Disc"), blade.AddEffect(Effects.Sparks()));
        blade.Add(new SpinnerContinuousCollider { partBehaviour = weapon, spinnerTransform = disc, sparkVFX = sparks });

        // The collider is on a child, so only the body knows that it can be hurt.
        var post = Entity.Spawn("Post").Add(new KTPart()).Entity;
        post.Add(new Body { IsKinematic = true });
        post.AddChild("Skin", new Vector3(0, RideY, 2.8f)).Add(new BoxCollider());
        var hits = 0;
        GameEventHandler.AddActionEvent(CollisionEventCode.OnPartCollide, () => hits++);
        Drive(owner, Vector3.Forward, 2);
        // Five hits a second for 2 s make 10; the range leaves room for the time before contact.
        Assert.InRange(hits, 8, 10);
        Assert.True(SawIsHeard && sparks.IsPlaying);

        owner.EnabledAllParts(!switchedOff);
        // The switched-off saw is still pressed against the post, so only the switch can silence
        // it; the other saw stays enabled and backs away.
        Drive(owner, Vector3.Forward, 1, throttle: switchedOff ? 1 : -1);
        Assert.False(SawIsHeard || sparks.IsPlaying);
    }

    private static Entity Mount(KTRobot robot, Vector3 position, Joint joint)
    {
        var piece = BodyOf(robot).Entity.AddChild("Weapon", position);
        piece.Add(new Body { Mass = 3 });
        // The saw gets the hammer's asset too, since a part without one deals no damage.
        piece.Add(new ConnectedPart { PartSO = UpperWeapons.Hammer });
        piece.Add(joint).ConnectedBody = BodyOf(robot);
        return piece;
    }
}
