namespace Sparkpit.Engine.Hosting;

/// <summary>What the engine needs from the machine that it runs on.</summary>
public interface IHost
{
    /// <summary>In pixels.</summary>
    Vector2 DisplaySize { get; }

    InputState Input { get; }

    WindowState Window { get; }

    TimeProvider Clock { get; }

    IPlatform Platform { get; }

    /// <summary>An existing folder that belongs to the game.</summary>
    string DataFolder { get; }

    /// <summary>Shows the frame that has just been worked out.</summary>
    void Present();
}
