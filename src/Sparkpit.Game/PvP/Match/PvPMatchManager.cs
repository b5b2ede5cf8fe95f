/*
 * Takes a match through prepare, start, end of round and end of match, with status checks before
 * the match is touched. Each of these steps changes the match first, which fires the match's own
 * events, and then raises the assigned event code with the match as argument. Started matches stay
 * in a list until EndMatch, and GetCurrentMatchOfPlayer searches that list. Ending the deciding
 * round does not complete the match; EndMatch has to be called separately.
 */
using Sparkpit.PvP;

namespace Nimbrel.PvP;

/// <summary>Moves matches through their life when the screens ask it to, and announces each step on the bus.</summary>
public class PvPMatchManager : Component
{
    [Authored] public EventCode? m_MatchPreparedEventCode;
    [Authored] public EventCode? m_MatchStartedEventCode;
    [Authored] public EventCode? m_MatchCompletedEventCode;
    [Authored] public EventCode? m_RoundCompletedEventCode;
    [Authored] public EventCode? m_FinalRoundCompletedEventCode;
    [Authored] public PlayerInfoVariable m_InfoOfOpponent = null!;

    private readonly List<PvPMatch> m_InProgressMatches = [];

    /// <summary>Null before the match has started and after it has ended.</summary>
    public PvPMatch? GetCurrentMatchOfPlayer() => m_InProgressMatches.Find(match => match.GetLocalPlayerInfo() is not null);

    public virtual void PrepareMatch(PvPMatch match)
    {
        if (match.status != PvPMatch.Status.Waiting)
        {
            return;
        }

        match.PrepareMatch();
        // Filled before the event, so that listeners find the opponent here.
        m_InfoOfOpponent.value = match.GetOpponentInfo();
        NotifyEvent(m_MatchPreparedEventCode, match);
    }

    public virtual void StartMatch(PvPMatch match)
    {
        if (match.status == PvPMatch.Status.InProgress)
        {
            return;
        }

        match.StartMatch();
        m_InProgressMatches.Add(match);
        NotifyEvent(m_MatchStartedEventCode, match);
    }

    public virtual void EndRound(PvPMatch match, PlayerInfo? winner, bool isAnyContestantAFK)
    {
        if (match.isCompleted)
        {
            return;
        }

        match.EndRound(PvPMatch.CreateEndgameData(match, winner, isAnyContestantAFK));
        NotifyEvent(m_RoundCompletedEventCode, match);
        if (match.isAbleToComplete)
        {
            EndFinalRound(match);
        }
    }

    /// <summary>
    /// Runs after the ordinary round event, so the last round raises both.
    /// </summary>
    public virtual void EndFinalRound(PvPMatch match) => NotifyEvent(m_FinalRoundCompletedEventCode, match);

    public virtual void EndMatch(PvPMatch match)
    {
        // A second call stops here, so the arena counts a match once.
        if (match.isCompleted)
        {
            return;
        }

        match.EndMatch();
        match.arenaSO.CountMatch(match.isVictory, isAbandoned: match.endgameData is { isAnyContestantAFK: true });
        // Removed before the event: listeners that ask for the current match no longer get this
        // one.
        m_InProgressMatches.Remove(match);
        NotifyEvent(m_MatchCompletedEventCode, match);
    }

    protected virtual void NotifyEvent(EventCode? eventCode, params object[] parameters)
    {
        if (eventCode?.eventCode is { } member)
        {
            GameEventHandler.Invoke(member, parameters);
        }
    }
}
