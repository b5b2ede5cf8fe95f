namespace Sparkpit.Foundation;

/// <summary>The application's notices on the bus.</summary>
[EventCode]
public enum ApplicationLifecycleEventCode
{
    /// <summary>[has focus]</summary>
    OnApplicationFocus,

    /// <summary>[is paused]</summary>
    OnApplicationPause,

    OnApplicationQuit,
}
