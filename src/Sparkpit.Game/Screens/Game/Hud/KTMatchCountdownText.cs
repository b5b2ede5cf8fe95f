using System.Globalization;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>The seconds left in the round, shown while it is being fought.</summary>
public class KTMatchCountdownText : BusListener
{
    [Authored] public Label countdownText = null!;

    /// <summary>What is shown and hidden: the text with whatever frames it.</summary>
    [Authored] public Entity clock = null!;

    private KTLevelController? levelController;
    private int? _shownSeconds;

    protected override void OnStart()
    {
        levelController = Scenes.Find<KTLevelController>();
        Hide();
        Listen(KTLevelEventCode.OnLevelStart, Show);
        Listen(KTLevelEventCode.OnLevelEnded, Hide);
    }

    protected override void OnLateUpdate()
    {
        if (levelController.Exists() && clock.Active && levelController.RemainingTime != _shownSeconds)
        {
            _shownSeconds = levelController.RemainingTime;
            countdownText.Text = levelController.RemainingTime.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Show() => clock.Active = true;

    private void Hide() => clock.Active = false;
}
