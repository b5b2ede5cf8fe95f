/*
 * Shows a contestant's name, score and robot picture, or a vacant place when there is none.
 * Setting PlayerInfoVariable fills in everything but the picture, which is set separately through
 * RobotRenderTexture.
 */
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>One contestant's card in the line-up of a battle.</summary>
public class KTPvPBattleModePlayerUI : Component
{
    private const int VacantFrame = 0, PlayerFrame = 1, OpponentFrame = 2;

    [Authored] public KTPvPPlayerNameUI playerNameUI = null!;
    [Authored] public Label overallScore = null!;
    [Authored] public SpriteSwitcher playerBackgroundFrame = null!;
    [Authored] public RawImage robotRenderRawImage = null!;

    public PlayerInfoVariable? PlayerInfoVariable
    {
        get;
        set
        {
            field = value;
            playerNameUI.PersonalInfo = value?.value?.personalInfo;
            overallScore.Text = value?.value is KTPlayerInfo contestant ? contestant.robotStatsSO.value.ToRoundedText() : "";
            // The frame is chosen from the name widget's info, so that must be set first. A
            // variable that holds no contestant gets the vacant frame, like a null one.
            playerBackgroundFrame.ChangeSprite(GetFrameIndex(playerNameUI.PersonalInfo));
        }
    }

    public RenderTexture? RobotRenderTexture
    {
        get => robotRenderRawImage.Texture as RenderTexture;
        // A null texture also hides the image.
        set => (robotRenderRawImage.Texture, robotRenderRawImage.Entity.Active) = (value, value is not null);
    }

    protected override void OnWake() => playerNameUI.PersonalInfo = null;

    private static int GetFrameIndex(PersonalInfo? contestant) =>
        contestant is null ? VacantFrame : contestant.isLocal ? PlayerFrame : OpponentFrame;
}
