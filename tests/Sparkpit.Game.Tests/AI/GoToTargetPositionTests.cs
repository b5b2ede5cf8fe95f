/*
 * Checks GoToTargetPosition with a bare actor in place of a robot: the agent plans, the walker
 * moves, and Update is called by hand.
 */
using Sparkpit.AI;

namespace Sparkpit.Game.Tests.AI;

public sealed class GoToTargetPositionTests : BotTest
{
    [Theory]
    [InlineData(10, true)]
    [InlineData(40, false)]
    public void An_actor_is_led_round_a_wall_to_a_target_that_has_a_way_to_it(float wallWidth, bool arrives)
    {
        // The yard is 40 wide, so a wall of 10 leaves 15 free at each end, while one of 40 closes
        // it off.
        Wall(0, 0, wallWidth, 2);
        StartLevel();
        var walker = new Walker { Position = new Vector3(0, FloorTop + 0.05f, -8) };
        // The agent must not move its own entity, since the walker does the moving.
        var agent = Entity.Spawn("Agent").Add(new NavAgent { MovesEntity = false });
        agent.Warp(walker.Position);
        var target = Waypoint(0, 8).Entity;
        target.Position += Vector3.Up;
        var walk = new GoToTargetPosition { targetPosition = target, navMeshAgent = agent };
        walk.Init(walker);
        Assert.Equal(arrives, walk.IsClearPathFound());

        for (var step = 0; step < 100; step++)
        {
            walk.Update();
        }

        Assert.Equal((arrives, arrives), (walk.ReachTargetPosition, walk.PathFound));
    }

    private sealed class Walker : GoToTargetPosition.IMoveActor
    {
        public Vector3 Position { get; set; }

        public Vector3 GetPosition() => Position;

        /// <summary>
        /// Each update moves the walker by the whole flat direction, regardless of frame time.
        /// </summary>
        public void SetMoveDirection(Vector3 direction) => Position += direction.Flat;
    }
}
