/*
 * Wears a prop down with two hits sent as collision events, without a real collision, and follows
 * its health bar, its splinters and the bots' avoidance area. A second prop nearby shows that the
 * hits affect only the one they name.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Stages;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Arenas;

public class BreakableTests : FeatureTest
{
    [Theory]
    [InlineData("crate")]
    [InlineData("barrel")]
    [InlineData("wall")]
    public void A_prop_is_worn_down_by_the_hits_on_it_alone_and_then_clears_the_way(string kind)
    {
        var (prop, bystander) = (Place(Make(), z: 6).Require<ObstacleBreak>(), Place(Make(), x: 10).Require<ObstacleBreak>());
        var bar = prop.Entity.GetInChildren<HealthBarObstacle>()!;
        var weapon = Place(Obstacles.Saw(), x: -20).Require<KTPart>();
        // Scaled so that one hit takes 60% of full health: the first leaves 0.4 and the second
        // breaks the prop.
        weapon.DamageMultiplier = prop._maxHealPoint * 0.6f / weapon.GetDamage();

        GameEventHandler.Invoke(CollisionEventCode.OnPartCollide, weapon, prop._mainCollider, 0);
        RunFor(0.5f);
        Assert.Equal((1, 0.4f), (bar.canvasGroupFilled.Alpha, MathF.Round(bar._filler!.FillAmount, 3)));
        RunFor(2.5f);
        Assert.Equal(0, bar.canvasGroupFilled.Alpha);

        // The second hit arrives as a Contact instead of a collider, so both forms of the event
        // are covered.
        GameEventHandler.Invoke(
            CollisionEventCode.OnPartCollide, weapon,
            new Contact(Floor, prop._mainCollider, prop._mainrig, default, default, default), 0);
        RunFor(2.6f);
        Assert.False(bar.Exists() || BotsAvoid(prop.Entity) || bystander._objectBreak.Active);
        Assert.All(prop._splinters, splinter => Assert.False(splinter.Active));

        // The robot is spawned only now, and passing Z = 12 takes it through the place at 6 where
        // the prop stood.
        var robot = Spawn();
        Drive(robot, Vector3.Forward, 2);
        Assert.True(BodyOf(robot).Position.Z > 12);

        Entity Make() => kind switch { "crate" => Breakables.Crate(), "barrel" => Breakables.Barrel(), _ => Breakables.Wall() };
    }
}
