using Nimbrel.GameManagement;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Packs;
using Sparkpit.Content.Screens;
using Sparkpit.Content.Sounds;

namespace Sparkpit.Content.Startup;

/// <summary>
/// The two kept-alive trees that start-up copies before the first scene. Their children wake in the order given here.
/// </summary>
public static class Managers
{
    /// <summary>The framework's services.</summary>
    public static Template<GameManager> Framework => Template.Define(GameManager.k_GameManagerName, () =>
    {
        var root = new Entity(GameManager.k_GameManagerName);
        var manager = root.Add(new GameManager { m_KeepAlive = true });
        root.Keep(new ApplicationLifecycleEventNotifier());
        root.Keep(new FPSRequest());
        root.Keep(new DisableMultipleTouch());
        root.Keep(new SceneManager());
        SoundSetup.AddManager(root.AddChild(nameof(SoundManager)));
        root.Keep(new HapticManager { m_IsEnableHaptic = SoundSetup.HapticsOn });
        root.AddChild(MessageBox.Build());
        root.AddChild(NoticeBanner.Build());
        return manager;
    });

    /// <summary>The game's own managers.</summary>
    public static Template<KTGameManager> Game => Template.Define(KTGameManager.KTGameManagerName, () =>
    {
        var root = new Entity(KTGameManager.KTGameManagerName);
        var manager = root.Add(new KTGameManager { m_KeepAlive = true });
        root.AddChild(Currencies.NewManager());
        root.AddChild(SimulatedServices.NewAdverts());
        root.AddChild(SimulatedServices.NewStore());
        root.Keep(new KTGachaCardGenerator { cardTemplates = Cards.Templates });
        root.Keep(new SavedDataManager { m_SavedDataSOs = SaveAssets });
        root.AddChild(AnalyticsSetup.Build());
        return manager;
    });

    /// <summary>In loading order: a record that reads another while it loads comes after it.</summary>
    private static List<SavedDataSO> SaveAssets =>
    [
        Contestants.SavedBots,
        Road.Trophies,
        Rankings.Board,
    ];

    /// <summary>Gives a manager a child of its own, since a duplicate singleton destroys its whole entity.</summary>
    private static void Keep(this Entity root, Component manager) => root.AddChild(manager.GetType().Name).Add(manager);
}
