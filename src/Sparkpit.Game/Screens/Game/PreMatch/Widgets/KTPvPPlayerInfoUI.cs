/*
 * Waits for the match to be prepared, then shows the icon and name of the chassis in use; with no
 * chassis, both stay as they were.
 */
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>Names and pictures the chassis that the player brings to a match.</summary>
public class KTPvPPlayerInfoUI : BusListener
{
    [Authored] public KTRobotStatsSO m_RobotStatsOfMine = null!;
    [Authored] public Image m_ThumbnailImage = null!;
    [Authored] public Label m_NameText = null!;
    [Authored] public Label? m_FormText;

    /// <summary>
    /// The first text read is kept, so later changes to the label do not show up here.
    /// </summary>
    public string? formBlueprintText => field ??= m_FormText?.Text;

    protected override void OnWake() => Listen(KTPvPEventCode.OnMatchPrepared, ShowChassis);

    private void ShowChassis()
    {
        if (m_RobotStatsOfMine.chassisInUse?.value is { } chassis)
        {
            chassis.CreateIconImage(m_ThumbnailImage);
            m_NameText.Text = chassis.GetDisplayName();
        }
    }
}
