using Nimbrel.PvP;
using Sparkpit.Content.Developer;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Screens;
using Sparkpit.Content.Stages;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Pilot;

/// <summary>Matches that skip the screens before them, and outcomes that are arranged instead of fought for.</summary>
public static class Sparring
{
    /// <summary>Loads a fight in the first arena, and returns as its countdown begins.</summary>
    public static void StartMatchAtOnce(this PilotRun run, Mode mode)
    {
        StarterLoadout.Fit();
        ArenaTable.ChosenMode.value = mode;
        Scenes.Load(SceneDefinition.Define(nameof(Sparring), scene =>
        {
            FightRig.AddTo(scene, FightOptions.PvP);
            UnpackScreen.AddTo(scene);
        }));
        run.Wait(0.1f);
        (mode == Mode.Battle ? StageCatalogue.Battles(1) : StageCatalogue.Duels(1))[0].Instantiate();

        var arena = ArenaTable.Scrapyard;
        if (mode == Mode.Battle)
        {
            Matchmaking.Matchmaker.SetupForBattleMode(arena, arena.numOfContestant - 1);
        }

        var match = KTPvPMatch.CreateMatch(arena, mode, Contestants.Local);
        for (var bot = 0; bot < arena.numOfContestant - 1; bot++)
        {
            Matchmaking.Matchmaker.battleBotIndex = bot;
            match.Contestants.Add(PlayerInfoVariable.Holding(Matchmaking.Matchmaker.FindOpponent(arena)));
        }

        var manager = Scenes.Find<PvPMatchManager>()!;
        manager.PrepareMatch(match);
        manager.StartMatch(match);
        run.WaitUntil(() => Matches.Player is not null);
    }

    /// <summary>
    /// Fights for that long, or until a robot is nearly beaten: so that an outcome arranged afterwards is still the one
    /// that the fight ends with.
    /// </summary>
    public static void FightAWhile(this PilotRun run, float seconds)
    {
        const float NearlyBeaten = 0.3f;
        var until = Time.Now + seconds;
        run.Fight(() => Time.Now >= until || Matches.Contestants.Any(robot => robot.Health < robot.MaxHealth * NearlyBeaten));
    }

    /// <summary>
    /// Destroys robots until the player has that rank. In a duel, 1 is a win and 2 a loss. <paramref name="asBeaten"/>
    /// brings each down as blows do, through the smoke and fire of a beaten robot, which a wreck keeps.
    /// </summary>
    public static void FinishAt(int rank, bool asBeaten = false)
    {
        foreach (var foe in Matches.Foes.Where(foe => !foe.IsDead).Skip(rank - 1).ToList())
        {
            Destroy(foe, asBeaten);
        }

        if (rank > 1)
        {
            Destroy(Matches.Player!, asBeaten);
        }
    }

    public static void Destroy(KTRobot robot, bool asBeaten)
    {
        const float Burning = 0.2f;
        if (asBeaten)
        {
            robot.Health = Math.Min(robot.Health, robot.MaxHealth * Burning);
        }

        robot.Health = 0;
    }

    /// <summary>Destroys the first living opponent, as if by a blow from that robot some time ago.</summary>
    public static void CreditKill(KTRobot killer, float secondsAgo = 0)
    {
        var victim = Matches.Foes.First(foe => !foe.IsDead && foe != killer);
        (victim.LastRobotCauseDamageToMe, victim.LastTimeReceiveDamage) = (killer, Time.Now - secondsAgo);
        victim.Health = 0;
    }
}
