namespace Sparkpit.Foundation;

/// <summary>Puts the application's notices on the bus, for listeners that are no components.</summary>
public sealed class ApplicationLifecycleEventNotifier : Component
{
    protected override void OnFocus(bool focused) =>
        GameEventHandler.Invoke(ApplicationLifecycleEventCode.OnApplicationFocus, focused);

    protected override void OnPause(bool paused) =>
        GameEventHandler.Invoke(ApplicationLifecycleEventCode.OnApplicationPause, paused);

    protected override void OnQuit() => GameEventHandler.Invoke(ApplicationLifecycleEventCode.OnApplicationQuit);
}
