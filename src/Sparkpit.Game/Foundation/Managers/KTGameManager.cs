namespace Sparkpit.Foundation;

/// <summary>The root of the game's own kept-alive managers. It keeps the screen awake while the game runs.</summary>
public sealed class KTGameManager : StartupManager<KTGameManager>
{
    public const string KTGameManagerName = "KTGameManager";

    /// <summary>Assets that must listen for the whole run although no scene refers to them.</summary>
    [Authored] public List<Asset> m_PersistentSOs = [];

    public static void AutoInstantiate_Resources() => Spawn(KTGameManagerName);

    protected override void OnStart() => App.KeepScreenAwake = true;

    protected override void OnQuit() => App.KeepScreenAwake = false;
}
