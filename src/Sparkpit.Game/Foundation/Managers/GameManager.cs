namespace Nimbrel.GameManagement;

/// <summary>The root of the framework's kept-alive managers.</summary>
public sealed class GameManager : StartupManager<GameManager>
{
    public const string k_GameManagerName = "GameManager";

    public static void AutoInstantiate_Resources() => Spawn(k_GameManagerName);
}
