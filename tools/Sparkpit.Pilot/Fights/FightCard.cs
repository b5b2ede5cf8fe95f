using Sparkpit.AI;
using Sparkpit.Arenas;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Stages;
using Sparkpit.PvP;

namespace Sparkpit.Pilot;

/// <summary>A series of bouts between bots, over the stages of a mode in turn.</summary>
/// <param name="Stage">The name of the one stage to use.</param>
/// <param name="Seconds">How long a bout may last, if not as long as the arena's matches.</param>
public sealed record FightCard(Mode Mode, Lineup Lineup = Lineup.Catalogue, string? Stage = null, int Seed = 1, float? Seconds = null)
{
    private const int BoutsPerSeed = 100_000;

    /// <summary>About what a player brings to each arena. Hazards hurt by the arena, so the scores must fit.</summary>
    private static readonly float[] s_scores = [250, 500, 950, 1700, 3000];

    /// <summary>Starts the game afresh for that bout of the series, so that any one can be played again exactly.</summary>
    public Bout Open(PilotRun run, int number, Seat? seat = null)
    {
        run.StartOver(PilotOptions.BlankGame);
        run.Reseed((Seed * BoutsPerSeed) + number);
        var venues = Venues()
            .Where(venue => Stage is null || venue.Stage.Name.Equals(Stage, StringComparison.OrdinalIgnoreCase)).ToList();
        if (venues.Count == 0)
        {
            throw new PilotException($"No such stage. There are: {string.Join(", ", StageNames)}.");
        }

        var (stage, arena, boss) = venues[number % venues.Count];
        (ArenaTable.ChosenMode.value, ArenaTable.Chosen.value) = (Mode, arena);
        var entrants = boss is null ? Draw(arena.numOfContestant, s_scores[arena.index]) : Against(boss);
        return new Bout(run, stage, entrants, Seconds ?? arena.matchTime, seat);
    }

    /// <summary>Those that the series goes over in turn.</summary>
    public IEnumerable<string> StageNames => Venues().Select(venue => venue.Stage.Name).Distinct();

    private static RobotDesign AnyRobot() =>
        RobotDesigner.Equip(KTExtensionMethods.GetRandom(ChassisParts.All)!, ArenaTable.All[^1]);

    private static RobotDesign OneWeapon()
    {
        var armed = FrontWeapons.All.Concat(UpperWeapons.All).Where(part => part.GetAttack().value > 0);
        var weapon = KTExtensionMethods.GetRandom([.. armed])!;
        var chassis = KTExtensionMethods.GetRandom([.. ChassisParts.All.Where(body => body.SlotsOf(weapon.PartType).Count > 0)])!;
        List<KTPartSO> wheels = [.. chassis.SlotsOf(KTPartType.Wheels).Select(_ => WheelParts.Scout)];
        return weapon.PartType == KTPartType.Upper ? new(chassis, wheels, [weapon], []) : new(chassis, wheels, [], [weapon]);
    }

    private static List<Entrant> Against(BossSO boss)
    {
        var score = boss.chassisSO.GetTotalStatsScore();
        var own = new Robots.KTRobotStatsSO { chassisInUse = new ItemSOVariable { value = boss.chassisSO } };
        return [new(AnyRobot().CreateOpponentRobotStats(score), Drivers.Of(DifficultyType.Medium)), new(own, boss.AIProfile)];
    }

    private List<Entrant> Draw(int count, float score)
    {
        if (Lineup == Lineup.Mirror)
        {
            var robot = AnyRobot().CreateOpponentRobotStats(score);
            DifficultyType[] drivers = [DifficultyType.Insane, DifficultyType.Noob];
            return [.. Enumerable.Range(0, count).Select(i => new Entrant(robot, Drivers.Of(drivers[i % 2])))];
        }

        return [.. Enumerable.Range(0, count)
            .Select(_ => Lineup == Lineup.Weapons ? OneWeapon() : AnyRobot())
            .Select(design => new Entrant(design.CreateOpponentRobotStats(score), Drivers.Of(DifficultyType.Medium)))];
    }

    private IEnumerable<(Template<KTFightingStage> Stage, KTPvPArenaSO Arena, BossSO? Boss)> Venues() => Mode == Mode.Boss
        ? Bosses.Map.chapterList.SelectMany(chapter => chapter.bossList)
            .Select(boss => (boss.stage.GetStagePrefab(), ArenaTable.Scrapyard, (BossSO?)boss))
        : ArenaTable.All.SelectMany(arena =>
            (Mode == Mode.Battle ? StageCatalogue.Battles(arena.index + 1) : StageCatalogue.Duels(arena.index + 1))
                .Select(stage => (stage, arena, (BossSO?)null)));
}
