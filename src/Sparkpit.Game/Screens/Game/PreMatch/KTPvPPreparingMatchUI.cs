/*
 * Readies the versus screen of a duel in two steps, each driven by an event. The opponent-found
 * event stores the opponent and names them; the match-prepared event writes the coin reward and
 * hands both to Present in the base class, which shows the robots and starts the countdown. The
 * first must come before the second, because Present reads the opponent stored by it.
 */
using Nimbrel.PvP;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>The versus screen of a duel, which also names both sides and the prize.</summary>
public class KTPvPPreparingMatchUI : VersusScreen
{
    [Authored] public ModeVariable chosenModeVariable = null!;
    [Authored] public PvPArenaVariable chosenArenaVariable = null!;
    [Authored] public KTPvPPlayerNameUI playerInfoUI = null!, opponentInfoUI = null!;
    [Authored] public Label matchRewardTMP = null!;
    [Authored] public List<KTPvPStatUI> statUIs = [];

    private PlayerInfoVariable infoOfOpponent = null!;

    protected override Mode Mode => chosenModeVariable.value;

    protected override void OnWake()
    {
        // In a battle even the base set-up is skipped, so this screen subscribes to nothing and
        // stays out of the way.
        if (Mode != Mode.Battle)
        {
            base.OnWake();
            Bus.Add(KTPvPEventCode.OnOpponentFounded, HandleOpponentFound);
            Bus.Add(KTPvPEventCode.OnMatchPrepared, HandleMatchPrepared);
        }
    }

    protected override void OnStart() => playerInfoUI.PersonalInfo = infoOfPlayer.value?.personalInfo;

    private void HandleOpponentFound(object[] parameters)
    {
        if (parameters is [_, PlayerInfoVariable opponent, ..])
        {
            (infoOfOpponent, opponentInfoUI.PersonalInfo) = (opponent, opponent.value?.personalInfo);
        }
    }

    private void HandleMatchPrepared(object[] parameters)
    {
        if (parameters is [PvPMatch match, ..])
        {
            matchRewardTMP.Text = PreMatchSteps.CoinRewardOf(chosenArenaVariable.value).ToRoundedText();
            Present(match, infoOfOpponent);
        }
    }
}
