using Sparkpit.AI;

namespace Sparkpit.Game.Tests.AI;

public sealed class DangerSenseTests : BotTest
{
    /// <summary>The sense runs out the samples behind first; when one is closed, its ring must still be the whole one.</summary>
    [Theory]
    [InlineData(0, -17, true)]
    [InlineData(-17, -17, true)]
    [InlineData(0, 0, false)]
    [InlineData(-14.5f, 0, false)]
    [InlineData(0, 17, false)]
    public void A_bot_is_hemmed_in_only_by_what_is_behind_it_and_keeps_every_open_sample(float x, float z, bool hemmed)
    {
        var bot = SpawnBot(x: x, z: z);
        StartLevel();

        Assert.Equal(hemmed, BrainOf(bot).Danger.IsInDangerousZone(out var ring, AIBotController.VectorBehindAngles));
        if (hemmed)
        {
            List<Vector3> whole = [];
            NavMeshHelper.TryGetReachablePointsFromSource(CarOf(bot), whole, angles: 30, maxDistanceMultiplier: 1);
            Assert.Equal(whole, ring);
            Assert.InRange(ring.Count, 1, 11);
        }
    }
}
