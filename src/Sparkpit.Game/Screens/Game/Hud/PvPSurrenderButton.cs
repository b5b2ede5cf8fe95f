using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>Asks whether the player means it, and then gives the round up.</summary>
public class PvPSurrenderButton : Component
{
    private Button m_Button => field ??= Entity.Require<Button>();

    protected override void OnWake() => m_Button.Clicked.Add(Ask);

    protected override void OnDestroy()
    {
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
    }

    private void HandleAnswer(MessageManager.ClickedEventData answer)
    {
        MessageManager.OnButtonClicked -= HandleAnswer;
        if (!answer.isPositive)
        {
            GameEventHandler.Invoke(KTPvPEventCode.OnLeaveInMiddleOfMatch, true);
            Scenes.Find<KTLevelController>()?.Surrender();
        }
    }
}
