/*
 * Tests how a robot takes a hit, without any real contact. Strike raises OnPartCollide with a
 * made-up collision on the victim's body, and the tests read the outcome from the victim's
 * velocity and from Lost. The constructor spawns the victim and a hazard carrying the hammer's
 * asset, then lets the victim settle for a second, so that later motion comes from the strikes.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Robots;

public class HitPathTests : RobotTest
{
    private readonly KTRobot _victim;
    private readonly KTPart _hazard;

    public HitPathTests()
    {
        _victim = Spawn();
        _hazard = Entity.Spawn("Hazard").Add(new KTObstaclePart { PartSO = UpperWeapons.Hammer });
        RunFor(1);
    }

    private float Lost => _victim.MaxHealth - _victim.Health;

    [Fact]
    public void An_impact_pushes_and_hurts_once_in_half_a_second()
    {
        var speed = 0f;
        GameEventHandler.AddActionEvent(RobotStatusEventCode.OnRobotReceiveForce, arguments => speed = (float)arguments[2]);
        BodyOf(_victim).Entity.Require<KTPart>().Resistance = 0.25f;
        Strike(_hazard, 5f);
        Assert.Equal(5, BodyOf(_victim).Velocity.Z, 0.01f);
        RunFor(0.4f);
        Strike(_hazard, 5f);

        // A resistance of 0.25 lets 75% of the damage through, and the strike at 0.4 s adds
        // nothing. The one at 0.55 s counts, which makes 1.5 times the damage below.
        Assert.Equal(_hazard.GetDamage() * 0.75f, Lost, 0.001f);
        // A second push would have brought the speed back up to about 5.
        Assert.InRange(BodyOf(_victim).Velocity.Z, 0, 2.5f);
        Assert.InRange(speed, 4, 5);
        RunFor(0.15f);
        Strike(_hazard, 5f);
        Assert.Equal(_hazard.GetDamage() * 1.5f, Lost, 0.001f);
    }

    [Fact]
    public void Grazes_always_hurt_but_share_one_push_cooldown_and_a_callback_replaces_the_push()
    {
        var pushes = 0;
        Action<CollisionData> callback = _ => pushes++;
        // Forces of 0 and 0.1 are grazes: all three deal damage at once, with no half-second wait,
        // yet the callback runs only for the first.
        Strike(_hazard, 0, callback);
        Strike(_hazard, 0.1f, callback);
        Strike(_hazard, 0.1f, callback);
        Assert.Equal(1, pushes);
        Assert.Equal(3 * _hazard.GetDamage(), Lost, 0.001f);
        Assert.Equal(0, BodyOf(_victim).Velocity.Z, 0.01f);
    }

    [Fact]
    public void Own_parts_other_victims_and_bare_colliders_do_nothing_and_an_attacker_without_an_asset_only_pushes()
    {
        var bystander = Spawn(x: 10);
        Strike(_victim.ChassisInstance!, 5f);
        // Passes a bare collider where Strike passes a CollisionInfo, and must move nothing.
        GameEventHandler.Invoke(CollisionEventCode.OnPartCollide, _hazard, BodyOf(_victim).Entity.Require<Collider>(), 5f);
        Assert.Equal(0, BodyOf(_victim).Velocity.Z, 0.01f);
        Strike(Entity.Spawn("Bare").Add(new KTPart()), 5f);
        Assert.Equal((0, 1), (Lost, bystander.HealthPercentage));
        Assert.Equal(5, BodyOf(_victim).Velocity.Z, 0.01f);
    }

    [Theory]
    [InlineData(false, 4.99f, 5.01f)]
    [InlineData(true, 2.5f, 4.5f)]
    public void A_weaker_robot_pushes_less_once_the_robots_are_scored_and_is_remembered(bool scored, float least, float most)
    {
        var attacker = Spawn(x: 10);
        Spawn(ChassisParts.Rhino.With(), x: 20);
        if (scored)
        {
            _victim.CalcHighestOverallScore();
        }

        var weapon = BodyOf(attacker).Entity.AddChild("Weapon").Add(new ConnectedPart { PartSO = UpperWeapons.Hammer });
        attacker.ConsumeBooster(PvPBoosterType.Atk, 0.2f);
        attacker.ConsumeBooster(PvPBoosterType.Atk, 0.2f);
        Strike(weapon, 5f);

        Assert.InRange(BodyOf(_victim).Velocity.Z, least, most);
        // The weapon shares the hazard's asset, so their base damage is equal. Two boosters of 0.2
        // multiply rather than add: 1.2 * 1.2 = 1.44.
        Assert.Equal(_hazard.GetDamage() * 1.44f, Lost, 0.001f);
        Assert.Equal((attacker, 2), (_victim.LastRobotCauseDamageToMe, _victim._timeReceiveDamageDurationFromBot));
        RunFor(2.1f);
        Assert.Equal(0, _victim._timeReceiveDamageDurationFromBot);
    }

    private void Strike(KTPart attacker, params object[] forceAndCallback)
    {
        // The contact point is the centre of mass, so that the push doesn't also spin the victim.
        var hit = new CollisionInfo(BodyOf(_victim), Vector3.Forward * 30, BodyOf(_victim).WorldCenterOfMass);
        GameEventHandler.Invoke(CollisionEventCode.OnPartCollide, [attacker, hit, .. forceAndCallback]);
    }
}
