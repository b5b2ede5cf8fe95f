/*
 * Runs a long six-robot pile-up to check that nobody leaves the ring and that the simulation
 * repeats exactly. Scrum restarts the game with a fixed seed, builds floor, walls and robots, and
 * returns the final positions for the test to compare. Anything in a run that depends on unseeded
 * randomness or leftover state would break the equality.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Robots;

public class ScrumTests : RobotTest
{
    private const float RingRadius = 14;

    [Fact]
    public void Six_robots_ramming_each_other_and_the_walls_stay_in_the_ring_and_do_the_same_every_time()
    {
        var first = Scrum();
        // A corner of the square ring is 14 * 1.41 = 19.8 m from the middle, so the limit of 21
        // allows for it.
        Assert.All(first, position => Assert.True(position.Length() < RingRadius * 1.5f, $"A robot ended at {position}."));
        Assert.Equal(first, Scrum());
        Assert.Equal(first, Scrum());
    }

    private Vector3[] Scrum()
    {
        Restart(seed: 3);
        Slab(Vector3.Up * (FloorTop - 0.5f), new Vector3(40, 1, 40));
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var wall = Slab(Quaternion.Euler(0, yaw, 0) * Vector3.Forward * RingRadius, new Vector3(30, 8, 0.5f), isWall: true);
            wall.Entity.Rotate(Vector3.Up, yaw);
        }

        var robots =
            Enumerable.Range(0, 6).Select(i => Spawn(ChassisParts.All[i].With(), (i * 4) - 10, (i % 2 * 8) - 4)).ToList();
        for (var second = 0; second < 20; second++)
        {
            // Goals reach 28 m out on each axis, twice the distance to the walls, so robots keep
            // being driven into them.
            var goals = robots.ConvertAll(_ => new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f)) * RingRadius * 2);
            for (var frame = 0; frame < 60; frame++)
            {
                robots.ForEach(robot => Steer(robot, (goals[robots.IndexOf(robot)] - robot.GetTargetPoint()).Flat));
                Step();
            }
        }

        return [.. robots.Select(robot => robot.GetTargetPoint())];
    }
}
