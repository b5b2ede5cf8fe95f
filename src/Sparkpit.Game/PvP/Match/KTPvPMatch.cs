using Nimbrel.PvP;

namespace Sparkpit.PvP;

/// <summary>A match of any number of contestants, ranked by how long they survive.</summary>
public class KTPvPMatch : PvPMatch
{
    public const int WinningBattleRanks = 3;

    public Mode mode { get; set; }

    public List<PlayerInfoVariable> Contestants { get; } = [];

    /// <summary>Best rank first. It grows from the back as robots die, and is complete after the final round.</summary>
    public List<PlayerInfo> survivingContestantOrders { get; } = [];

    public int rankOfMine => GetRank(GetLocalPlayerInfo());

    public KTEndgameData? ktEndgameData => endgameData as KTEndgameData;

    public override bool isAbleToComplete => mode == Mode.Battle || base.isAbleToComplete;

    public override bool isVictory => mode == Mode.Battle ? rankOfMine is >= 1 and <= WinningBattleRanks : base.isVictory;

    public static KTPvPMatch CreateMatch(PvPArenaSO arena, Mode mode, params PlayerInfoVariable[] contestants)
    {
        var match = new KTPvPMatch { arenaSO = arena, mode = mode };
        match.Contestants.AddRange(contestants);
        return match;
    }

    public override PlayerInfo? GetLocalPlayerInfo() => Contestants.Find(entry => entry.value is { isLocal: true })?.value;

    public override PlayerInfo? GetOpponentInfo() => Contestants.Find(entry => entry.value is { isLocal: false })?.value;

    public override void PrepareMatch()
    {
        if (Contestants.Count == 0)
        {
            Log.Error(NoContestantsError);
            return;
        }

        NotifyEventMatchPrepared();
    }

    public override void EndRound(EndgameData data) =>
        base.EndRound(new KTEndgameData(data, Scenes.Find<KTLevelController>()?.RemainingTime ?? 0));

    /// <summary>Counted from 1; 0 for someone who is not ranked yet.</summary>
    public int GetRank(PlayerInfo? player) => player is null ? 0 : survivingContestantOrders.IndexOf(player) + 1;

    /// <summary>Ranks a contestant above all those ranked so far.</summary>
    public void AddSurvivor(PlayerInfo player) => survivingContestantOrders.Insert(0, player);

    public sealed record KTEndgameData : EndgameData
    {
        public KTEndgameData(EndgameData outcome, int secondsLeft)
            : base(outcome) => remainingTime = secondsLeft;

        public int remainingTime { get; }

        public bool isTimesUp => remainingTime <= 0;
    }
}
