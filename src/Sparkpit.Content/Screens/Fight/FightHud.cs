/*
 * Builds the overlay of a fight as two screens: the HUD itself, and a separate notice for the end
 * of time. AddTo makes both but returns the fader of the HUD alone. Two faders are nested: the
 * outer covers the whole HUD and is shown when a match starts, while the inner covers health bars,
 * controls and buttons and follows the start and end of a level. Damage numbers sit outside the
 * inner box, so hiding the controls leaves them alone.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Robots;
using Sparkpit.PvP;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The overlay of a fight: markers, controls, the view panel, surrender, and the notice that time is up.</summary>
public static class FightHud
{
    private const float ButtonSide = 120;
    private const float ChoiceHeight = 104, ChoiceInset = 16;
    private const float RaisedUntilResult = 410;

    public static CanvasGroupVisibility AddTo(Scene scene, bool isTutorial)
    {
        var screen = scene.Add(Ui.Screen("HUD", FightRig.HudOrder));
        screen.Add(new PvpUICanvas());
        screen.Add(new WorldLabelLayout());
        var fighting = screen.Box("While fighting", At.Fill);
        fighting.Box("Health bars", At.Fill).Add(new HealthBarSpawner { healthBarPrefab = FightMarkers.Bar });
        screen.Box("Damage", At.Fill).Add(new DamageTextManager
        {
            currentChosenModeVariable = ArenaTable.ChosenMode,
            textPrefab = FightMarkers.DamageNumber,
            poolAmount = 10,
            timePerText = 0.7f,
            mergeSeconds = 0.35f,
            flyingUpOffset = new Vector3(180, 50, 0),
            // It pops up beside the hit rather than on it, where the flash is, and drifts out under the robot's name.
            flyingUpSpeedCurve = Curve.Smooth((0, 0.5f), (0.4f, 0.85f), (1, 1)),
        });

        // The controller has to be among the children that AddFightControls makes, since its
        // joystick and brake button are used at once.
        var controller = fighting.AddFightControls().GetInChildren<PlayerController>()!;
        var stick = controller.joystick;
        Array.ForEach([stick.Ring, stick.Knob, controller.brakeButton!.Entity], control => control.Add(new KeepsLabelsClear()));
        AddViewPanel(fighting);
        // The HUD waits unshown for a match, while the inner box starts shown within it. Both must
        // be shown for the controls to be seen.
        var (hud, usable) = (screen.Fades(), fighting.Fades(shown: true));
        var events = screen.Add(new GameEventListeners());
        events.On(KTLevelEventCode.OnLevelStart).Bind(usable, it => it.Show());
        events.On(KTLevelEventCode.OnLevelEnded).Bind(usable, it => it.Hide());
        events.On(KTPvPEventCode.OnMatchStarted).Bind(hud, it => it.Show());
        if (!isTutorial)
        {
            var corner = At.TopLeft(ButtonSide, ButtonSide).By(Theme.Margin, -Theme.Margin);
            var surrender = fighting.IconButton("Surrender", corner, Swatch.Red, Symbols.Surrender).Entity;
            surrender.Add(new PvPSurrenderButton());
            surrender.Add(new KeepsLabelsClear());
        }

        AddTimeUp(scene, isTutorial);
        return hud;
    }

    private static void AddViewPanel(UiEntity parent)
    {
        // The order counts: a name's index sets its row and its place in _cameraViewButtons. The
        // name is also part of a word key, such as Fight-View-Chase, so renaming a view needs a
        // new term.
        string[] views = ["Chase", "Above", "Driver"];
        var corner = At.TopRight(ButtonSide, ButtonSide).By(-Theme.Margin, -Theme.Margin);
        var opener = parent.IconButton("View", corner, Swatch.Blue, Symbols.View);
        opener.Entity.Add(new KeepsLabelsClear());
        // Three choices make the panel 3 x 104 + 2 x 16 + 8 = 352 high, and it hangs 12 units
        // below the view button.
        var place = At.TopRight(290, (views.Length * ChoiceHeight) + (2 * ChoiceInset) + 8).By(
            -Theme.Margin, -Theme.Margin - ButtonSide - 12);
        var panel = parent.Plate("Views", place, Swatch.White);
        panel.FillDirection = FillDirection.Down;
        panel.Entity.Add(new CanvasGroup());
        // Initializers run in the order written, so the highlight is made before the choices and
        // lies behind their words. It shares Row with them, so it fits a choice exactly.
        parent.Add(new PVPCameraModeButton
        {
            _panelHolder = panel,
            _recImageSelectedButton = panel.Rect.Plate("Highlight", Row(0), Swatch.Blue).Rect,
            _cameraModeButton = opener,
            _cameraViewButtons = [.. views.Select(Choice)],
            _pprefModeCamera = FightCameras.SavedView,
        });

        // Offsets run downwards from the top inset: row 0 starts at -16, and row 2 at -16 - 208 =
        // -224, ending at -328 within the panel's 352.
        static At Row(int index) => At.TopStrip(ChoiceHeight, ChoiceInset).By(0, -ChoiceInset - (index * ChoiceHeight));

        Button Choice(string view, int index)
        {
            var row = panel.Rect.Box($"{view} view", Row(index));
            row.Text("Name", At.Inset(12, 8, 12, 0), Words.Term($"Fight-View-{view}"), 42, TextStyles.Strong);
            return row.Tappable(shrinks: false);
        }
    }

    /// <summary>
    /// It needs a screen of its own because its order, 11, must lie above the result's 10, while
    /// the HUD stays at 0.
    /// </summary>
    private static void AddTimeUp(Scene scene, bool isTutorial)
    {
        var screen = scene.Add(Ui.Screen("Time up", FightRig.TimeUpOrder));
        if (isTutorial)
        {
            // The tutorial's result is a victory whoever held out, so the notice must be gone by then.
            screen.Add(new PvpUICanvas());
        }

        var texts = screen.Box("Texts", At.Center(1000, 780));
        screen.Add(new PvPTimeUpGameOverUI
        {
            chosenModeVariable = ArenaTable.ChosenMode,
            m_IsFTUE = isTutorial,
            m_TimeUpText = texts.Title("Title", At.TopStrip(130).By(0, 10), LexoTerm.PvP_GameOverUI_Timeup, 104),
            m_SummaryText = texts.Caption("Summary", At.TopStrip(70).By(0, -114), "", 50),
            // Over the fight, up by the clock, clear of the player's robot, which the fight camera has a little above
            // the middle; under the result's title once that comes up.
            m_RaisedUntilResult = RaisedUntilResult,
        });
    }
}
