using Nimbrel.PvP;
using Sparkpit.Robots;

namespace Sparkpit.PvP;

/// <summary>One round: who is in it, who is still alive, the clock, and who has won.</summary>
public class KTLevelController : LevelController
{
    private const int SecondsWithoutAMatch = 30;

    [Authored] public TestMatchMakingSO? testMatchMakingSO;

    private readonly List<Competitor> competitors = [];
    private readonly List<Competitor> aliveCompetitor = [];
    private readonly Subscriptions _bus = new();
    private bool isVictory;
    private bool isDraw;
    private bool levelEnded;
    private bool isLevelStarted;
    private Competitor? localPlayer;
    private int remainingTime;

    /// <summary>Raised once for each competitor that dies.</summary>
    public event Action? OnRemoveAliveCompetitor;

    public event Action? OnTimeUp;

    /// <summary>No more driving or damage. A battle that only the player has left is still fought on by the bots.</summary>
    public bool IsFightOver => aliveCompetitor.Count <= 1 || remainingTime < 0;

    /// <summary>Whole seconds. The round ends when this drops below 0.</summary>
    public int RemainingTime => remainingTime;

    public IReadOnlyList<Competitor> Competitors => competitors;

    public IReadOnlyList<Competitor> AliveCompetitors => aliveCompetitor;

    private bool IsTest => testMatchMakingSO is { IsTest: true };

    public override bool IsVictory() => isVictory;

    /// <summary>The healthiest competitor wins; several with the same health make a draw.</summary>
    public override void EndLevel()
    {
        if (levelEnded)
        {
            return;
        }

        levelEnded = true;
        var winners = competitors.FindAll(competitor => competitors.All(other => competitor.Health >= other.Health));
        isDraw = winners.Count > 1;
        isVictory = !isDraw && localPlayer is not null && winners.Contains(localPlayer);
        GameEventHandler.Invoke(KTLevelEventCode.OnLevelEnded, winners);
        base.EndLevel();
    }

    /// <summary>Forces the result by destroying the other side.</summary>
    public virtual void SetVictory(bool victory)
    {
        foreach (var competitor in competitors.FindAll(competitor => competitor.IsLocal != victory))
        {
            competitor.Health = 0;
        }

        isVictory = victory;
        EndLevel();
    }

    public virtual void Surrender()
    {
        if (isLevelStarted && !levelEnded)
        {
            SetVictory(false);
        }
    }

    protected override void OnWake()
    {
        if (IsTest)
        {
            Time.Scale = 1;
        }

        _bus.Add(CompetitorStatusEventCode.OnCompetitorJoined, HandleCompetitorJoined);
        _bus.Add(CompetitorStatusEventCode.OnCompetitorLeft, HandleCompetitorLeft);
        _bus.Add(CompetitorStatusEventCode.OnHealthChanged, HandleCompetitorHealthChanged);
        _bus.Add(KTLevelEventCode.OnLevelStart, HandleLevelStarted);
        _bus.Add(UnpackEventCode.OnUnpackStart, SelfDestroying);
    }

    protected override void OnDestroy() => _bus.Clear();

    private void HandleCompetitorJoined(object[] parameters)
    {
        if (parameters is [Competitor competitor, ..] && !competitors.Contains(competitor))
        {
            competitors.Add(competitor);
            aliveCompetitor.Add(competitor);
            localPlayer = competitor.IsLocal ? competitor : localPlayer;
        }
    }

    private void HandleCompetitorLeft(object[] parameters)
    {
        if (parameters is [Competitor competitor, ..] && competitors.Remove(competitor))
        {
            aliveCompetitor.Remove(competitor);
            HandleCompetitorHealthChanged();
        }
    }

    private void HandleCompetitorHealthChanged()
    {
        if (!isLevelStarted)
        {
            return;
        }

        while (aliveCompetitor.Find(static competitor => competitor.IsDead) is { } dead)
        {
            aliveCompetitor.Remove(dead);
            OnRemoveAliveCompetitor?.Invoke();
        }

        if (aliveCompetitor.Count <= 1 || localPlayer is { IsDead: true })
        {
            EndLevel();
        }
    }

    private void HandleLevelStarted()
    {
        isLevelStarted = true;
        if (!IsTest)
        {
            StartRoutine(CR_CountdownMatchTime(Scenes.Find<PvPMatchManager>()?.GetCurrentMatchOfPlayer()));
        }
    }

    private IEnumerator<Wait> CR_CountdownMatchTime(PvPMatch? currentMatch)
    {
        remainingTime = currentMatch?.arenaSO is KTPvPArenaSO arena ? (int)arena.matchTime : SecondsWithoutAMatch;

        // Each second counts from the start, or the time by which every frame overshoots a second would slow the clock.
        var start = Time.Now;
        for (var second = 1; remainingTime >= 0; second++)
        {
            yield return Wait.Seconds(start + second - Time.Now);
            remainingTime--;
        }

        OnTimeUp?.Invoke();
        EndLevel();
    }

    private void SelfDestroying() => Entity.Destroy();
}
