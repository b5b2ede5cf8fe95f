namespace Sparkpit.Foundation;

/// <summary>Moves on from the first scene of the build to the second, the splash screen.</summary>
public sealed class InitializationLoader : Component
{
    private const int SplashIndex = 1;

    protected override void OnStart() => Scenes.Load(Scenes.BuildList[SplashIndex]);
}
