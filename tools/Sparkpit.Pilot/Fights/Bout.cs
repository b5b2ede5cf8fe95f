using Nimbrel.Utils;
using Sparkpit.Arenas;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Robots;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Pilot;

/// <summary>One round between bots on a real stage, under the real level controller, with no screens.</summary>
public sealed class Bout
{
    /// <summary>As long as the countdown, in which the robots settle and their weapons wake.</summary>
    private const float ReadySeconds = 3;

    /// <summary>Enough for the stages to set out their random obstacles.</summary>
    private const int MatchesPlayed = 10;

    private readonly PilotRun _run;
    private readonly KTLevelController _level;
    private readonly Referee _referee;
    private readonly Seat? _seat;
    private readonly float _start, _limit;

    /// <param name="seat">Puts the player in the first robot's place, when given.</param>
    public Bout(PilotRun run, Template<KTFightingStage> stage, IReadOnlyList<Entrant> entrants, float seconds, Seat? seat = null)
    {
        ArenaTable.Scrapyard.totalNumOfWonMatches_Normal = MatchesPlayed;
        (_run, _limit, _seat, Entrants, Stage) = (run, seconds, seat, entrants, stage.Instantiate());
        if (seat is not null)
        {
            seat.Dress(Scenes.Active);
        }

        _level = Entity.Spawn("Level").Add(new KTLevelController());
        _level.Entity.Add(new PvPCheckBotImmobilized { _currentChosenModeVariable = ArenaTable.ChosenMode });
        _level.LevelEnded += _ => IsOver = true;
        List<Entity> starts = [.. Stage.contestantSpawnPoints];
        starts.Shuffle();
        Robots = [.. entrants.Select((entrant, i) => Enter(entrant, starts[i], i))];
        Robots.ForEach(robot => robot.CalcHighestOverallScore());
        run.Wait(ReadySeconds);
        GameEventHandler.Invoke(KTLevelEventCode.OnLevelStart);

        // Without a match the level would allow only half a minute, so the bout keeps the time itself.
        _level.StopAllRoutines();
        (_start, _referee) = (Time.Now, _level.Entity.Add(new Referee(Robots)));
    }

    public KTFightingStage Stage { get; }

    public IReadOnlyList<Entrant> Entrants { get; }

    /// <summary>In the order of the entrants.</summary>
    public List<KTRobot> Robots { get; }

    public float Seconds => Time.Now - _start;

    public bool IsOver { get; private set; }

    public void Play(float seconds = float.PositiveInfinity)
    {
        for (var until = Seconds + seconds; !IsOver && Seconds < until;)
        {
            _run.Step();
            _seat?.Watch(Robots, Seconds);
            if (Seconds >= _limit)
            {
                _level.EndLevel();
            }
        }
    }

    public BoutResult Finish()
    {
        Play();
        var best = Robots.FindAll(robot => robot.Health == Robots.Max(other => other.Health));
        return new BoutResult(
            Stage.Entity.Name.Replace(Copier.CopySuffix, ""), Entrants, Robots.ConvertAll(robot => robot.HealthPercentage),
            Winner: best.Count == 1 ? Entrants[Robots.IndexOf(best[0])] : null, Seconds,
            IsKnockout: _level.AliveCompetitors.Count <= 1, _referee.Stalls, _referee.Escapes, _referee.HazardKills);
    }

    private KTRobot Enter(Entrant entrant, Entity start, int index)
    {
        var robot = RobotTemplates.Bot.Instantiate(start.Position, start.Rotation, _level.Entity);
        var identity = index == 0 && _seat is not null ? Seat.Player : Contestants.Database.botInfos[index];
        robot.Entity.Layer = GameLayers.FirstBot - index;
        robot.SetInfo(new PlayerInfoVariable { value = new KTBotInfo(identity, entrant.Robot, entrant.Driver) });
        robot.BuildRobot();
        return robot;
    }
}
