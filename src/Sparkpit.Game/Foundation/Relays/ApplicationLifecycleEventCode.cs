namespace Sparkpit.Foundation;

/// <summary>The application's notices on the bus, with the arguments of each event.</summary>
[EventCode]
public enum ApplicationLifecycleEventCode
{
    /// <summary>The window gained or lost focus: whether it has it, a bool. Nothing hears it.</summary>
    OnApplicationFocus,

    /// <summary>The game was paused or resumed: whether it is paused, a bool.</summary>
    OnApplicationPause,

    /// <summary>The game is quitting; no arguments.</summary>
    OnApplicationQuit,
}
