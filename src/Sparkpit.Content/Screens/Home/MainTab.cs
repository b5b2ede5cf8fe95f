/*
 * Builds the main tab: a place for the road under the header, and a group of play modes stacked up
 * from the dock. The duel and battle buttons are made here and wired to shared variables for the
 * chosen mode, the medals and the tickets. The road, boss and streak places are returned as bare
 * boxes for other features to fill. The PlayModeGroup is returned too, so that the scene can bind
 * the dock's buttons to it.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Startup;
using Sparkpit.Screens;
using Sparkpit.Tutorial;

namespace Sparkpit.Content.Screens;

/// <summary>The middle tab: the ways to play, under the player's robot.</summary>
/// <param name="RoadPlace">Under the header, 1008 by 170. Hidden until the first match.</param>
/// <param name="BossPlace">Beside the battle button and of its size, 492 by 200.</param>
/// <param name="StreakPlace">Over the play button, 680 by 96.</param>
public sealed record MainTab(UiEntity Root, PlayModeGroup PlayModes, UiEntity RoadPlace, UiEntity BossPlace, UiEntity StreakPlace)
{
    private const float PlayWidth = 680, PlayHeight = 210, StreakHeight = 96, ModeWidth = 492, ModeHeight = 200;
    /// <summary>
    /// Heights are measured from the screen's foot, each from the one below: the play button at 220
    /// + 44 = 264, the streak at 264 + 210 + 12 = 486 and the modes a gap above 582. A change to
    /// one height moves those over it.
    /// </summary>
    private const float PlayY = HomeLayout.DockHeight + 44;
    private const float StreakY = PlayY + PlayHeight + 12;
    private const float ModeY = StreakY + StreakHeight + Theme.Gap;

    public static MainTab AddTo(UiEntity screen)
    {
        var root = HomeDock.Panel(screen, "Main", ButtonType.Main).Rect;
        // The offset is negative because the strip hangs from the top: down past the header and
        // one gap.
        var road = root.Box("Road place", At.TopStrip(170, Theme.Margin).By(0, -HomeLayout.HeaderHeight - Theme.Gap));
        road.Add(new FTUETrophyRoad());

        var modes = root.Box("Play modes", At.Fill);
        // The fade belongs to this box, so the group can hide the buttons, streak and boss place
        // without hiding the road place, which is a child of the root.
        var group = modes.Add(new PlayModeGroup { visibility = modes.Fades(shown: true) });
        var streak = modes.Box("Streak place", At.Bottom(PlayWidth, StreakHeight).By(0, StreakY));
        var boss = modes.Box("Boss place", At.BottomLeft(ModeWidth, ModeHeight).By(Theme.Margin, ModeY));
        AddBattle(modes, At.BottomRight(ModeWidth, ModeHeight).By(-Theme.Margin, ModeY));
        AddPlay(modes, At.Bottom(PlayWidth, PlayHeight).By(0, PlayY));
        return new MainTab(root, group, road, boss, streak);
    }

    /// <summary>The duel is the first match too, so its button also ends the tutorial.</summary>
    private static void AddPlay(UiEntity parent, At at)
    {
        var button = parent.BlankButton("Play", at, Skins.Button(Swatch.Amber));
        button.Face.Title("Caption", At.TopStrip(116, Theme.Margin).By(0, -14), LexoTerm.Text_Play, 98);
        // Used for both the mode caption and the locked well, so that the well covers the caption
        // exactly.
        var footnote = At.BottomStrip(52, Theme.Margin).By(0, 12);
        button.Face.Caption("Mode", footnote, Words.Term("Home-Duel"), 40);
        var shutter = button.Face.Well("Locked", footnote);
        var threshold = shutter.Caption("Threshold", At.Fill, LexoTerm.ButtonTitle_BattleMode_Locked, 36);
        // One hand serves two components, the duel button and the click handler bound at the end.
        var hand = button.Rect.HiddenHand(At.Center(0, 0).By(210, 20));

        // Unlocking rests on two variables, the medals required and the highest ever reached, and
        // not on the current count. The label is fetched from the caption's entity so that the
        // component can put the number into its text.
        button.Entity.Add(new PVPPlayDuelModeButton
        {
            m_PlayButton = button,
            m_CurrentChosenModeVariable = ArenaTable.ChosenMode,
            m_RequiredNumOfMedalsToUnlockVariable = ModeGates.DuelMedals,
            m_HighestAchievedMedalsVariable = ArenaTable.HighestMedals,
            _unlockTrophyGroup = shutter,
            _localizationParamsManager = threshold.Entity.Require<LocalizedLabel>(),
            _handFTUE = hand,
            _pPrefBoolFTUEDuel = TutorialFlags.DuelHighlight,
        });
        // Bound in addition to the duel component on the same button, so one tap serves both.
        button.Clicked.Bind(button.Entity.Add(new FTUEPvpButton { ftueHand = hand }), first => first.OnClick());
    }

    private static void AddBattle(UiEntity parent, At at)
    {
        var button = parent.BlankButton("Battle", at, Skins.Button(Swatch.Violet));
        var face = button.Face;
        // Has to be the first image under the face: the sprite switcher below finds its target by
        // searching there, and an image added earlier could be taken instead.
        face.Icon("Icon", At.Left(132, 132).By(20, 0), Icons.Crown);
        face.Title("Caption", At.TopRight(312, 66).By(-20, -16), LexoTerm.ButtonTitle_Battle, 54);
        face.Caption("Mode", At.TopRight(312, 40).By(-20, -78), Words.Term("Home-Battle"), 30);
        var status = face.Well("Status", At.BottomRight(312, 54).By(-20, 14));
        // Lies in the same place as the threshold caption after it, so the two are meant to be
        // seen one at a time.
        var tickets = status.Caption("Tickets", At.Inset(10, 0), Words.Term("Home-Tickets"), 36);
        var threshold = status.Caption("Threshold", At.Inset(10, 0), LexoTerm.ButtonTitle_BattleMode_Locked, 32);

        // Works like the duel's component, with a ticket count besides. The sprites' order
        // matters, since a switcher picks by position: the crown first, the lock second.
        button.Entity.Add(new PvPPlayBattleModeButton
        {
            m_PlayButton = button,
            m_CurrentChosenModeVariable = ArenaTable.ChosenMode,
            m_RequiredNumOfMedalsToUnlockVariable = ModeGates.BattleMedals,
            m_HighestAchievedMedalsVariable = ArenaTable.HighestMedals,
            m_TicketCountProgressVariable = ModeGates.Tickets,
            m_SpriteSwitcher = button.Entity.Add(
                new SpriteSwitcher { imageTarget = face.GetInChildren<Image>()!, sprites = [Icons.Crown, Icons.Lock] }),
            m_LocalizeParamsManager = tickets.Entity.Require<LocalizedLabel>(),
            unlockAtLocalizeParamsManager = threshold.Entity.Require<LocalizedLabel>(),
            _handFTUE = button.Rect.HiddenHand(At.Center(0, 0).By(-110, -50)),
            _pPrefBoolFTUEBattleRoyal = TutorialFlags.BattleHighlight,
        });
    }
}
