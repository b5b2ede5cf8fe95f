/*
 * Serves modes other than the duel; in a duel it subscribes to nothing. Found opponents go into a
 * queue as their events come in, and once the camera's flight ends a routine takes them out one at
 * a time, filling a card for each. When the line-up is full it has the manager prepare the match,
 * and the event of a prepared match starts the countdown on the second label. Two flags tell the
 * pause handler which of the two stages the player is in.
 */
using Nimbrel.PvP;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>The line-up of a battle: reveals the opponents one by one, then prepares the match and counts down to it.</summary>
public class KTPvPPreparingBattleModeMatchUI : ComposeCanvasElementVisibilityController
{
    private const float ShortestReveal = 0.7f, LongestReveal = 1.5f;
    private const float PrepareDelay = 0.1f;
    private const float FirstPlaceMultiplier = 2;

    [Authored] public ModeVariable chosenModeVariable = null!;
    [Authored] public PvPArenaVariable chosenArenaVariable = null!;
    [Authored] public Label searchingForOpponentText = null!;
    [Authored] public Label lookingForOpponentTimerTMP = null!;
    [Authored] public KTPvPMatchMakingSO matchmakingSO = null!;
    [Authored] public Label matchStartInTimerTMP = null!;
    [Authored] public PlayerInfoVariable infoOfPlayer = null!;
    [Authored] public Label matchRewardTMP = null!;
    [Authored] public KTPvPBattleModePlayerUI playerInfoUI = null!;
    [Authored] public List<KTPvPBattleModePlayerUI> opponentInfoUIs = [];

    private readonly Subscriptions _bus = new();
    private readonly List<PlayerInfoVariable> opponentInfoVariables = [];
    /// <summary>
    /// Keeps the parameters of events that arrive before the reveal is ready for them, so that no
    /// opponent is lost and their order holds.
    /// </summary>
    private readonly Queue<object[]> _parametersFounded = [];
    private string matchStartInOriginText = "";
    private bool _isSearchingOpponent;
    private bool _isMatching;

    public void PrepareMatch(PvPArenaSO arena)
    {
        (_isSearchingOpponent, _isMatching) = (false, true);
        // The player goes in last, after the opponents in the order of their reveal.
        Scenes.Find<PvPMatchManager>()
            ?.PrepareMatch(KTPvPMatch.CreateMatch(arena, Mode.Battle, [.. opponentInfoVariables, infoOfPlayer]));
    }

    protected override void OnWake()
    {
        if (chosenModeVariable.value != Mode.Normal)
        {
            // Read before a countdown can write to the label, because the countdown needs the
            // authored text each time it is given one.
            matchStartInOriginText = matchStartInTimerTMP.Text;
            _bus.Add(KTPvPEventCode.OnOpponentFounded, _parametersFounded.Enqueue);
            _bus.Add(KTPvPEventCode.OnCompleteCamRotation, HandleFlyOverEnded);
            _bus.Add(KTPvPEventCode.OnMatchPrepared, HandleMatchPrepared);
            _bus.Add(KTPvPEventCode.OnMatchStarted, Hide);
        }
    }

    protected override void OnDestroy() => _bus.Clear();

    protected override void OnPause(bool paused)
    {
        PreMatchSteps.ReportQuit(ref _isSearchingOpponent, Mode.Battle, "SearchingOpponent");
        PreMatchSteps.ReportQuit(ref _isMatching, Mode.Battle, "MatchStarting");
    }

    private void HandleFlyOverEnded() => StartRoutine(RevealOpponents());

    private void HandleMatchPrepared(object[] parameters)
    {
        if (parameters is [PvPMatch match, ..])
        {
            StartRoutine(Prepare(match));
        }
    }

    private IEnumerator<Wait> RevealOpponents()
    {
        var (arena, modelRendererSpawner) = ((KTPvPArenaSO)chosenArenaVariable.value, Scenes.Find<KTModelRendererSpawner>());
        var secondsCount = StartRoutine(PreMatchSteps.CountUp(lookingForOpponentTimerTMP));
        (_isSearchingOpponent, matchStartInTimerTMP.Entity.Active) = (true, false);
        playerInfoUI.PlayerInfoVariable = infoOfPlayer;
        playerInfoUI.RobotRenderTexture = modelRendererSpawner?.SpawnPlayerModelRenderer();
        matchRewardTMP.Text = (PreMatchSteps.CoinRewardOf(arena) * FirstPlaceMultiplier).ToRoundedText();
        ShowImmediately();
        // The player fills one place: an arena for 6 contestants reveals 5 opponents, and needs as
        // many cards in the list.
        while (opponentInfoVariables.Count < arena.numOfContestant - 1)
        {
            yield return Wait.Seconds(Rng.Range(ShortestReveal, LongestReveal));
            // The random pause comes first and holds even for an opponent already queued, so cards
            // never appear all at once; a late opponent prolongs it.
            yield return Wait.Until(() => _parametersFounded.Count > 0);
            if (_parametersFounded.Dequeue() is not [KTPvPArenaSO, PlayerInfoVariable opponent, ..])
            {
                yield break;
            }

            // The count of opponents so far is the index of the next free card, so it must be read
            // before the new one is added.
            var card = opponentInfoUIs[opponentInfoVariables.Count];
            opponentInfoVariables.Add(opponent);
            card.RobotRenderTexture = modelRendererSpawner?.SpawnOpponentModelRenderer(opponent);
            card.PlayerInfoVariable = opponent;
            SoundManager.Instance.PlaySFX(KTSFX.UIOpponentAppear);
        }

        searchingForOpponentText.Entity.Active = false;
        secondsCount.Stop();
        yield return Wait.Seconds(PrepareDelay);
        PrepareMatch(arena);
    }

    private IEnumerator<Wait> Prepare(PvPMatch match)
    {
        matchStartInTimerTMP.Entity.Active = true;
        yield return Wait.For(PreMatchSteps.CountDownToStart(
            matchStartInTimerTMP, matchStartInOriginText, matchmakingSO.preparingMatchDuration, match));
        // Lowered once the countdown is over, so a later pause no longer finds the match starting.
        _isMatching = false;
    }
}
