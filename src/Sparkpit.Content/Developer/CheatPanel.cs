/*
 * Builds the developer overlay as one screen template. The tab toggles the panel's Active flag,
 * and the panel's scrolling list holds every row. A cheat row gets its behaviour from the
 * component added to its button, while a scene row binds its click to Leave, which folds the panel
 * and loads the scene. Row gives both kinds the same size, with the caption doing duty as name and
 * label.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Screens;
using Sparkpit.Content.Startup;
using Sparkpit.DevTools;
using Sparkpit.Tutorial;

namespace Sparkpit.Content.Developer;

/// <summary>
/// What <c>--dev</c> adds to every scene: a tab at the screen's edge that folds out the cheats and the test scenes.
/// </summary>
public static class CheatPanel
{
    /// <summary>Over everything, the buttons that the tutorial lifts over its dimming included.</summary>
    private const int Order = Spotlight.LiftedOrder + 1;

    private const int LongestStageName = 40;
    private const float Width = 560, RowHeight = 96;

    public static Template<Entity> Panel => Template.Define(CheatMode.TemplateName, Entity () =>
    {
        var screen = Ui.Screen(CheatMode.TemplateName, Order);
        var panel = screen.Panel("Cheats", At.Left(Width, 1460).By(110, 0));
        var tab = screen.Button("Dev", At.Left(104, RowHeight).By(0, 240), Swatch.Violet, "DEV");
        // The tab hangs on the screen and not on the panel, so it stays there to be clicked while
        // the panel is inactive.
        tab.Clicked.Bind(panel, it => it.Active = !it.Active);
        var list = panel.ScrollList("List", At.Inset(8)).Content;
        AddCheats(list);
        list.TextField("Stage name", At.Size(0, RowHeight), "Stage name", LongestStageName).Entity
            .Add(new CheatTestStageInputField());
        foreach (var scene in (SceneDefinition[])[SandboxScene.Sandbox, TestRingScene.TestRing, ProvingScene.Proving])
        {
            // Each pass of the loop has its own scene variable, so a row's handler keeps the scene
            // it was made for.
            Row(list, scene.Name, Swatch.Green).Clicked.Bind(panel, it => Leave(it, scene));
        }

        Row(list, "Restart", Swatch.Green).Clicked.Bind(panel, it => Leave(it, BootScenes.Initialization));
        Row(list, "Delete data", Swatch.Red).Entity.Add(new CheatDeleteData());
        // The panel starts folded, so the first click on the tab opens it.
        panel.Active = false;
        return screen;
    });

    private static void AddCheats(UiEntity list)
    {
        Add("+ Coins", new CheatCurrencyButton { currency = Currencies.Coins, amount = 1_000_000 });
        Add("+ Gems", new CheatCurrencyButton { currency = Currencies.Gems, amount = 10_000 });
        Add("+ Medals", new CheatCurrencyButton { currency = Currencies.Medals, amount = 50 });
        Add("+ Ticket", new CheatBattleModeTicket { m_TicketCountProgressVariable = ModeGates.Tickets });
        Add("+ Cards", new CheatGearCardButton
        {
            m_BodyManagerSO = PartManagers.Body,
            m_PreviewBodyVariable = GaragePreview.Chassis,
        });
        Add("Opponent leaves", new CheatWinPvPButton());
        Add("Skip tutorial", new CheatSkipAllFTUEButton
        {
            m_PprefFTUEList = [.. TutorialFlags.All],
            wheelSlot = Loadout.Slot(KTPartSlot.Wheels_1),
            firstWheel = WheelParts.Scout,
        });

        // Takes the shared CheatButton type, so a new cheat of that type needs one line above and
        // no click binding here.
        void Add(string caption, CheatButton cheat) => Row(list, caption, Swatch.Blue).Entity.Add(cheat);
    }

    private static Button Row(UiEntity list, string caption, Swatch swatch) =>
        list.Button(caption, At.Size(0, RowHeight), swatch, caption);

    private static void Leave(UiEntity panel, SceneDefinition scene)
    {
        // Folds before asking for the load, so the panel is already inactive when the scene
        // changes.
        panel.Active = false;
        Scenes.Load(scene);
    }
}
