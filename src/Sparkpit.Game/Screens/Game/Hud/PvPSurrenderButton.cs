using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>Asks whether the player means it, and then gives the round up. A round that ends meanwhile takes the question away.</summary>
public class PvPSurrenderButton : BusListener
{
    private bool _asking;

    private Button m_Button => field ??= Entity.Require<Button>();

    protected override void OnWake()
    {
        m_Button.Clicked.Add(Ask);
        Listen(KTLevelEventCode.OnLevelEnded, WithdrawQuestion);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_Button.Clicked.Remove(Ask);
        MessageManager.OnButtonClicked -= HandleAnswer;
    }

    private void Ask()
    {
        MessageManager.Title = LexoHelper.TranslateTerm(LexoTerm.PvP_SurrenderPopup_Title);
        MessageManager.Message = LexoHelper.TranslateTerm(LexoTerm.PvP_SurrenderPopup_Message);
        MessageManager.PositiveText = LexoHelper.TranslateTerm(LexoTerm.PvP_SurrenderPopup_KeepPlaying);
        MessageManager.NegativeText = LexoHelper.TranslateTerm(LexoTerm.PvP_SurrenderPopup_Leave);
        MessageManager.OnButtonClicked -= HandleAnswer;
        MessageManager.OnButtonClicked += HandleAnswer;
        MessageManager.Show();
        _asking = true;
    }

    private void HandleAnswer(MessageManager.ClickedEventData answer)
    {
        MessageManager.OnButtonClicked -= HandleAnswer;
        _asking = false;
        if (!answer.isPositive)
        {
            GameEventHandler.Invoke(KTPvPEventCode.OnLeaveInMiddleOfMatch, true);
            Scenes.Find<KTLevelController>()?.Surrender();
        }
    }

    // Otherwise the question would still stand over the result, offering to lose a round that is already over.
    private void WithdrawQuestion()
    {
        if (_asking)
        {
            _asking = false;
            MessageManager.OnButtonClicked -= HandleAnswer;
            MessageManager.Hide();
        }
    }
}
