using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Pilot;

/// <summary>
/// The boss map in each of its states, a boss fight from its versus screen to its prize, and each boss facing the
/// player's robot as the fight's camera sees them, out of each other's reach: see <see cref="Arena"/>.
/// </summary>
internal sealed class BossesChapter : Chapter
{
    public override void Photograph(PilotRun run)
    {
        run.SkipTutorial(medals: 100);
        run.Tap("Boss");
        run.ShootAfter(("map", 0.5f));
        run.Tap("Fight");
        run.WaitUntil(() => Scenes.Find<KTModelRenderer>() is not null);
        run.ShootAfter(("versus", 1.5f));
        run.WaitForFight();
        run.Fight(until: () => Matches.Foes.Any(boss => boss.Health < boss.MaxHealth));
        run.Shoot("fight");
        Matches.Foes.Single().Health = 0;
        run.ShootAfter(("won", 2.5f));
        run.Tap("Continue");
        run.ShootAfter(("unlock", 1.6f));

        Bosses.Map.Advance();
        run.UnpackUntil(() => Matches.IsHome);
        run.Tap("Claim");
        run.UnpackUntil(() => Sight.FindButton("Back") is not null);
        run.ShootAfter(("map-claimed", 0.5f));
        run.Tap("Next chapter");
        run.ShootAfter(("map-locked", 0.3f));
        run.Tap("Next chapter");
        run.Tap("Next chapter");
        run.ShootAfter(("map-coming-soon", 0.3f));

        foreach (var boss in BossChassis.All.Select(boss => boss.Name).ToList())
        {
            run.StartOver(PilotOptions.BlankGame);
            var arena = new Arena(run);
            arena.Player(ChassisParts.Rookie.With(UpperWeapons.Hammer), z: -6);
            var identity = Bosses.Map.Bosses.First(fight => fight.chassisSO.Name == boss).botInfo;
            arena.Bot(Assets.Find<KTChassisSO>(boss)!.With(), z: 1, yaw: 200, identity: identity);
            run.ShootAfter(($"facing-{boss}", 1.5f));
        }
    }
}
