/*
 * Adds an avatar picture to any UI parent and ties it to the player's avatar data through a
 * component on the same entity.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.PvP;

namespace Sparkpit.Content.Screens;

/// <summary>Pictures of the player.</summary>
public static class Avatars
{
    /// <summary>Follows the avatar in use.</summary>
    public static Image PlayerAvatar(this UiEntity parent, At at)
    {
        // The first face is a starting picture; First throws if there are none.
        var face = parent.Icon("Avatar", at, Faces.All.First());
        face.Entity.Add(new PlayerAvatarUI { m_AvatarImage = face, m_AvatarManagerSO = Contestants.Avatars });
        return face;
    }
}
