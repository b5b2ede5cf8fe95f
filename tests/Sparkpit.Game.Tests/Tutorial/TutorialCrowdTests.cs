/*
 * Plays a script of pauses and hits to a TutorialCrowd and checks its level after each entry,
 * where the seconds count from the entry before.
 */
using Sparkpit.Tutorial;

namespace Sparkpit.Game.Tests.Tutorial;

public sealed class TutorialCrowdTests : GameTest
{
    [Fact]
    public void The_crowd_rises_at_most_every_three_seconds_and_calms_down_a_level_every_ten()
    {
        var crowd = new TutorialCrowd(Entity.Spawn("Crowd").Add(new GameEventListeners()));
        crowd.Begin();
        (float Seconds, bool Hit, int Level)[] script =
        [
            (0.5f, true, 1), (2, true, 2), (1, true, 2), (2.2f, true, 3), (3.2f, true, 3), (8.5f, false, 3), (2, false, 2),
            (10, false, 1), (15, false, 1),
        ];

        // The hit at 3.5 s follows the rise at 2.5 s too closely and is ignored; the one at 5.7 s
        // counts. The hit at 8.9 s lifts nothing but delays the calming, so level 3 still holds at
        // 17.4 s. Level 1 is the floor.
        foreach (var (seconds, hit, level) in script)
        {
            RunFor(seconds);
            if (hit)
            {
                crowd.Rise();
            }

            Assert.Equal(level, crowd.Level);
        }
    }
}
