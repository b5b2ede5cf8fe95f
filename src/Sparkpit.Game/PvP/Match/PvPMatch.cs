/*
 * Holds the state of one match: its contestants, the rounds played, a status and the data of the
 * deciding round. The status goes from Waiting through StartMatch to InProgress and through
 * EndMatch to Completed. EndRound adds to the list of rounds, from which the score, the completion
 * check and the round numbers are worked out anew on each read. A step that succeeds ends by
 * raising its event, and derived matches can override the steps and the rules for completion and
 * victory.
 */
using Sparkpit.PvP;

namespace Nimbrel.PvP;

/// <summary>A best-of-N series of rounds between two contestants.</summary>
public class PvPMatch
{
    protected const string NoContestantsError = "Bruhhh???";

    public event Action? onMatchPrepared;

    public event Action? onMatchStarted;

    public event Action? onMatchCompleted;

    public event Action? onRoundCompleted;

    public enum Status
    {
        Waiting,
        InProgress,
        Completed,
    }

    public Status status { get; set; }

    public List<Round> rounds { get; set; } = [];

    public PvPArenaSO arenaSO { get; set; } = null!;

    public PlayerInfo? contestantA { get; set; }

    public PlayerInfo? contestantB { get; set; }

    /// <summary>How the deciding round ended; null until then.</summary>
    public EndgameData? endgameData { get; set; }

    public int totalNumOfRounds => arenaSO.numOfRounds;

    public int currentNumOfRounds => rounds.Count;

    /// <summary>
    /// Ends early once a side has its majority; the round count also ends a series in which draws
    /// left neither side with enough.
    /// </summary>
    public virtual bool isAbleToComplete => currentNumOfRounds == totalNumOfRounds
        || GetTotalNumOfWonRounds(contestantA) == RoundsToWin
        || GetTotalNumOfWonRounds(contestantB) == RoundsToWin;

    public bool isCompleted => status == Status.Completed;

    public bool isTournament => arenaSO.isTournament;

    public bool isContainsLocalPlayer => contestantA is { isLocal: true } || contestantB is { isLocal: true };

    /// <summary>
    /// Stays false until a deciding round has set endgameData.
    /// </summary>
    public virtual bool isVictory => endgameData is not null && endgameData.winner == GetLocalPlayerInfo();

    /// <summary>
    /// Integer division rounds half the rounds up: 3 rounds need 2 wins, 5 need 3.
    /// </summary>
    private int RoundsToWin => (totalNumOfRounds + 1) / 2;

    public static PvPMatch CreateMatch(PvPArenaSO arena, PlayerInfo? contestantA, PlayerInfo? contestantB) =>
        new() { arenaSO = arena, contestantA = contestantA, contestantB = contestantB };

    public static EndgameData CreateEndgameData(PvPMatch match, PlayerInfo? winner, bool isAnyContestantAFK) =>
        new(match, winner, isAnyContestantAFK);

    public void NotifyEventMatchPrepared() => onMatchPrepared?.Invoke();

    public void NotifyEventMatchStarted() => onMatchStarted?.Invoke();

    public void NotifyEventMatchCompleted() => onMatchCompleted?.Invoke();

    public void NotifyEventRoundCompleted() => onRoundCompleted?.Invoke();

    public T? Cast<T>()
        where T : PvPMatch => this as T;

    public virtual PlayerInfo? GetLocalPlayerInfo() =>
        contestantA is { isLocal: true } ? contestantA : contestantB is { isLocal: true } ? contestantB : null;

    /// <summary>
    /// Returns contestantA when neither side is local, and null when both are.
    /// </summary>
    public virtual PlayerInfo? GetOpponentInfo() =>
        contestantA is not { isLocal: true } ? contestantA : contestantB is { isLocal: true } ? null : contestantB;

    public virtual void PrepareMatch()
    {
        if (contestantA is null || contestantB is null)
        {
            Log.Error(NoContestantsError);
            return;
        }

        NotifyEventMatchPrepared();
    }

    public virtual void StartMatch()
    {
        status = Status.InProgress;
        NotifyEventMatchStarted();
    }

    public virtual void EndMatch()
    {
        status = Status.Completed;
        NotifyEventMatchCompleted();
    }

    /// <summary>When someone has walked out, the winner is handed every round still needed to take the match.</summary>
    public virtual void EndRound(EndgameData data)
    {
        // In a best of 5 a winner with 1 round gets 3 - 1 = 2 more; a normal round adds 1, also
        // for a draw, whose winner is null.
        var roundsWon = data.isAnyContestantAFK ? RoundsToWin - GetTotalNumOfWonRounds(data.winner) : 1;
        for (var i = 0; i < roundsWon; i++)
        {
            rounds.Add(new Round(this, data.winner));
        }

        if (isAbleToComplete)
        {
            // Set before the event below, so that its listeners can read the outcome.
            endgameData = data;
        }

        NotifyEventRoundCompleted();
    }

    /// <summary>
    /// Passing null counts the draws.
    /// </summary>
    public int GetTotalNumOfWonRounds(PlayerInfo? contestant) => rounds.Count(round => round.winner == contestant);

    public void RemoveAllListeners() => onMatchPrepared = onMatchStarted = onMatchCompleted = onRoundCompleted = null;

    /// <summary>
    /// A draw has no loser. A winner other than contestantA is taken to be contestantB.
    /// </summary>
    private PlayerInfo? LoserTo(PlayerInfo? winner) => winner is null ? null : winner == contestantA ? contestantB : contestantA;

    public record EndgameData(PvPMatch match, PlayerInfo? winner, bool isAnyContestantAFK)
    {
        public PlayerInfo? loser => match.LoserTo(winner);

        public PlayerInfo? contestantAFK => isAnyContestantAFK ? loser : null;
    }

    public sealed class Round(PvPMatch owner, PlayerInfo? roundWinner)
    {
        public PvPMatch match => owner;

        public PlayerInfo? winner => roundWinner;

        public PlayerInfo? loser => match.LoserTo(winner);

        /// <summary>
        /// Looked up by reference in the match's list, so it is -1 until the round has been added.
        /// </summary>
        public int roundIndex => match.rounds.IndexOf(this);

        public int round => roundIndex + 1;
    }
}
