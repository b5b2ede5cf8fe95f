/*
 * Builds the home screen's profile popup and ties it to the header's avatar button. AddTo lays out
 * the portrait, flag, name field and avatar grid, and the components added to those entities carry
 * the behaviour afterwards. The grid's choices and each picture made by PlayerAvatar are given the
 * same Contestants.Avatars manager, which is how a choice reaches the pictures.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.PvP;

namespace Sparkpit.Content.Screens;

/// <summary>Who the player is: a name to type, an avatar to pick, and a flag.</summary>
public static class ProfilePopup
{
    private const float PortraitSide = 210, ChoiceSide = 176;
    private const int Columns = 4;

    public static void AddTo(HomeLayout home)
    {
        var popup = home.Screen.Popup("Profile popup", 920, 1230, Words.Term("Profile-Title"));
        popup.Root.SortsAt(HomeLayout.OverlayOrder);
        var visibility = popup.Root.Fades();
        home.Header.AvatarButton.Clicked.Bind(visibility, it => it.Show());
        // Close is null only for a popup made with closable set to false; this one keeps the
        // default of true.
        popup.Close!.Clicked.Bind(visibility, it => it.Hide());

        var portrait = popup.Body.Plate("Portrait", At.TopLeft(PortraitSide, PortraitSide), Swatch.Blue).Rect;
        portrait.PlayerAvatar(At.Inset(16, 24, 16, 12));
        var flag = portrait.Icon("Flag", At.BottomRight(90, 64).By(18, -6), null);
        flag.Entity.Add(new NationalFlagUI { m_NationalFlagManagerSO = Contestants.Countries, m_NationalFlagImage = flag });
        AddNameField(popup.Body.Box("Naming", At.TopRight(560, PortraitSide)));

        // The body is 920 - 2 * 56 = 808 wide, and four cells of 176 with three gaps of 18 take
        // 758, so a fifth column would not fit.
        var choices = popup.Body.Well("Avatars", At.Inset(0, 0, 0, PortraitSide + Theme.Gap));
        choices.Add(
            new GridLayout { Columns = Columns, CellSize = new(ChoiceSide), Spacing = new(18), Alignment = Alignment.Center });
        Contestants.Avatars.m_InitialValue.ForEach(avatar => AddChoice(choices, avatar));
    }

    /// <summary>A picture that follows the avatar in use.</summary>
    public static void PlayerAvatar(this UiEntity parent, At at)
    {
        var face = parent.Icon("Avatar", at, Faces.All.First());
        face.Entity.Add(new PlayerAvatarUI { m_AvatarImage = face, m_AvatarManagerSO = Contestants.Avatars });
    }

    private static void AddNameField(UiEntity place)
    {
        place.Caption("Caption", At.TopStrip(48, 8), Words.Term("Profile-Name"), 34, Theme.MutedText, Alignment.Left);
        var field = place.TextField(
            "Name field", At.MiddleStrip(100), Words.Term("Profile-Hint"), PlayerNameInput.k_CharacterLimit);
        field.Rect.Icon("Pencil", At.TopRight(64, 64).By(8, 30), Symbols.Edit);
        field.Entity.Add(new PlayerNameInput
        {
            playerDatabase = Contestants.Database,
            playerName = Contestants.PlayerName,
            errorText = place.Caption("Taken", At.BottomStrip(48), Words.Term("Profile-Taken"), 34, Theme.BadText),
        });
    }

    private static void AddChoice(UiEntity grid, ItemSO avatar)
    {
        var tile = grid.Plate(avatar.Name, At.Size(ChoiceSide, ChoiceSide), Swatch.Navy).Rect;
        // Made before the face, so that it lies under the picture and shows as a green ground
        // around it.
        var mark = tile.Plate("Chosen", At.Fill, Swatch.Green).Rect;
        tile.Icon("Face", At.Inset(16, 22, 16, 12), avatar.GetThumbnailImage());
        var choice = tile.Add(new AvatarChoice { manager = Contestants.Avatars, avatar = avatar, mark = mark });
        tile.Tappable().Clicked.Bind(choice, it => it.Choose());
    }
}
