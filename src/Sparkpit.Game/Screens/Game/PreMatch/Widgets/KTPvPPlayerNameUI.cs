using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>A contestant's face, flag and name.</summary>
public class KTPvPPlayerNameUI : Component
{
    [Authored] public Image avatar = null!;
    [Authored] public Image flagIcon = null!;
    [Authored] public Label nameTMP = null!;

    /// <summary>Null hides the flag and leaves the rest as it is.</summary>
    public PersonalInfo? PersonalInfo
    {
        get;
        set
        {
            (field, flagIcon.Entity.Active) = (value, value is not null);
            if (value is not null)
            {
                (avatar.Sprite, flagIcon.Sprite, nameTMP.Text) = (value.avatar, value.nationalFlag, value.name);
            }
        }
    }
}
