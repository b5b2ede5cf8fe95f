/*
 * Fills three places on the main tab with the trophy road button, the boss button and the row of
 * lamps for wins towards a pack. Each method builds the pictures and labels first, then hands them
 * to one component together with the shared variables that it works from, such as those of
 * ArenaTable and WinStreak. No state is kept here: the components own the behaviour once they are
 * added.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Packs;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Startup;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>How the player is getting on, as the main tab shows it: the road, the bosses and the wins towards a pack.</summary>
public static class StatusWidgets
{
    public static void AddTo(MainTab tab)
    {
        AddRoadButton(tab.RoadPlace);
        AddBossButton(tab.BossPlace);
        AddWinStreak(tab.StreakPlace);
    }

    private static void AddRoadButton(UiEntity place)
    {
        // At.Fill stretches with the place, so the skin is drawn at its full detail instead of
        // being shrunk to a height.
        var button = place.BlankButton("Trophy road button", At.Fill, Skins.Button(Swatch.Blue));
        var face = button.Face;
        face.Icon("Trophy", At.Left(132, 132).By(20, 0), Icons.Trophy);
        face.Icon("Reward", At.Right(112, 112).By(-Theme.Gap, 0), Icons.Pack);
        var arena = face.Title("Arena", At.TopLeft(400, 68).By(172, -12), LexoTerm.Text_Arena, 56, align: Alignment.Left);
        var medals =
            face.Caption(
                "Medals", At.TopRight(280, 68).By(-160, -12), "<sprite name=Medal> {value}", 52, align: Alignment.Right);
        var highest = face.FillBar("Progress", At.Bottom(684, 52).By(6, 20), Swatch.Navy);
        // The highest fill's parent is the fill area inside the track's rim. Placing the second
        // fill there gives both the same bounds, and being added later it lies on top: amber for
        // the current progress over navy for the highest.
        var current = highest.Entity.Parent!.Rect.Image("Current", At.Fill, Skins.BarFill(Swatch.Amber));
        // Copied so that both fills have ends of the same size; a bar 52 high may have its skin
        // scaled down.
        current.DetailScale = highest.DetailScale;
        button.Entity.Add(new KTOpenTrophyRoadButton
        {
            openButton = button,
            trophyRoadSO = Road.Trophies,
            currentHighestArenaVariable = ArenaTable.Highest,
            arenaTxtParamsManager = arena.Entity.Require<LocalizedLabel>(),
            currentMedalsText = new TextAdapter(medals),
            highestAchievedProgressImage = highest,
            roundedProgressBar = highest.Track.Add(new RoundedProgressBar { m_FillImage = current }),
            claimableCountText = button.Rect.Badge("", 72),
        });
    }

    private static void AddBossButton(UiEntity place)
    {
        var button = place.BlankButton("Boss", At.Fill, Skins.Button(Swatch.Red));
        // A click raises only this bus key; nothing here holds a reference to the map.
        button.Raises(BossFightEventCode.OnBossMapOpened);
        var face = button.Face;
        face.Icon("Icon", At.Left(120, 120).By(26, 16), Icons.Skull);
        face.Title("Caption", At.TopRight(312, 66).By(-20, -16), Words.Term("Home-Boss"), 60);
        // The locked and coming soon wells share this place, so they cover each other if both are
        // active. The component below is given both groups.
        var status = At.BottomRight(312, 54).By(-20, 14);
        var locked = face.Well("Locked", status);
        var soon = face.Well("Coming soon", status);
        soon.Caption("Text", At.Inset(10, 0), LexoTerm.Text_ComingSoon, 32);

        var balance = face.Box("Balance", At.Fill);
        var power = PowerBar.AddTo(balance, At.BottomRight(164, 32).By(-24, 24));
        // Apply overwrites the anchors, pivot, position and size that PowerBar gave the label. It
        // now spans 156 to 6 to the left of its parent's left edge, which puts the words beside
        // the bar instead of on it.
        At.Left(150, 48).By(-156, 2).Apply(power.State.Rect);
        // The initialiser also creates the chapter, threshold, node and hand entities. They are
        // made in the order written, before Add receives the component. The hand hangs from the
        // button's root and not its face, so it does not sink with a press.
        button.Entity.Add(new KTOpenBossMapButton
        {
            button = button,
            chapterNameTxt = face.Caption("Chapter", At.TopRight(312, 40).By(-20, -78), "", 30),
            unlockAtTrophyGroup = locked,
            localizationParamsManager =
                locked.Caption("Threshold", At.Inset(10, 0), LexoTerm.ButtonTitle_BattleMode_Locked, 32)
                    .Entity.Require<LocalizedLabel>(),
            comingSoonGroup = soon,
            m_RPSGroup = balance,
            stateText = power.State,
            m_Arrow = power.Pointer,
            m_CurveX = power.PointerX,
            m_RPSCalculatorSO = Bosses.BossBalance,
            bossKTRobotStatsSO = Bosses.BossStats,
            playerKTRobotStatsSO = RobotTemplates.PlayerStats,
            firstNode = balance.Row("Nodes", At.BottomLeft(132, 36).By(20, 14), 4).Image("Node", At.Size(36, 36), null),
            previousBossSprite = Skins.RoundButton(Swatch.Green),
            currentBossSprite = Skins.RoundButton(Swatch.Gold),
            nextBossSprite = Skins.RoundButton(Swatch.Navy),
            m_RequiredNumOfMedalsToUnlockVariable = ModeGates.BossMedals,
            m_HighestAchievedMedalsVariable = ArenaTable.HighestMedals,
            currentChosenModeVariable = ArenaTable.ChosenMode,
            _handFTUE = button.Rect.HiddenHand(At.Center(0, 0).By(-110, -50)),
            _pPrefBoolFTUEBattleBoss = TutorialFlags.BossHighlight,
        });
    }

    private static void AddWinStreak(UiEntity place)
    {
        var well = place.Well("Win streak", At.Inset(40, 6));
        well.Caption("Caption", At.Left(240, 60).By(Theme.Gap, 2), Words.Term("Home-Streak"), 32);
        // Lamps of 60 with gaps of 10 must fit in 220: three take 200, but four would need 270.
        // The row ends 116 from the well's right side, just clear of the pack, which starts at 112
        // and sticks out by 12.
        var lamps = well.Row("Lamps", At.Right(220, 64).By(-116, 0), spacing: 10);
        var box = well.Icon("Pack", At.Right(124, 124).By(12, 6), PackGrade.Classic.Picture);

        // The one picture of a model that the main screen shows from its first frame: a screen built ahead has it taken
        // among the splash's frames instead.
        (PackGrade.Classic.Picture.Texture as Snapshot)?.TakeAhead();
        // The number of lamps is read from WinsForABox when the widget is built, so a later change
        // to that value adds or removes none. Zero would give an empty row.
        well.Add(new EarnBoxProgressUI
        {
            cumulatedWinMatch = WinStreak.Wins,
            boxImg = box,
            disableBoxSprite = PackGrade.Classic.Picture,
            enableBoxSprite = PackGrade.Ultra.Picture,
            earnBoxFX = box.Rect.AddParticles("Burst", CanvasEffects.StarBurst(Swatch.Gold.Light)),
            progressNodes = [.. Enumerable.Range(0, WinStreak.WinsForABox.initialValue).Select(_ => Lamp(lamps))],
        });
    }

    /// <summary>
    /// Returns the star and not its socket, so the progress nodes are the stars and the sockets
    /// stay as they are. The negative inset makes the star 68 wide on a socket of 60.
    /// </summary>
    private static Image Lamp(UiEntity row) =>
        row.Image("Socket", At.Size(60, 60), Skins.RoundButton(Swatch.Navy)).Rect.Icon("Star", At.Inset(-4), Icons.Score);
}
