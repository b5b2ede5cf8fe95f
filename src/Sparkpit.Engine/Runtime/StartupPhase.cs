namespace Sparkpit.Engine;

/// <summary>The moments of start-up at which a game can run code. Assets are loaded before the first.</summary>
public enum StartupPhase
{
    BeforeSplash,
    BeforeFirstScene,
    AfterFirstScene,
}
