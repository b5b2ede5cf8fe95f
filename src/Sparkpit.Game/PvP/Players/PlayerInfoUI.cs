/*
 * Copies name, avatar and flag from the contestant held in a variable onto the widgets. Nothing
 * here watches the variable, so a change shows only at the next ShowInfo; without a contestant the
 * widgets stay as they are.
 */
namespace Sparkpit.PvP;

/// <summary>Shows a contestant's name, avatar and flag.</summary>
public abstract class PlayerInfoUI : Component
{
    [Authored] public Label m_PlayerName = null!;
    [Authored] public Image m_AvatarImage = null!;
    [Authored] public Image m_NationalFlagImage = null!;
    [Authored] public PlayerInfoVariable m_InfoVariableOfMine = null!;

    public virtual void ShowInfo()
    {
        if (m_InfoVariableOfMine.value?.personalInfo is { } identity)
        {
            m_PlayerName.Text = identity.name;
            m_AvatarImage.Sprite = identity.avatar;
            m_NationalFlagImage.Sprite = identity.nationalFlag;
        }
    }
}
