namespace Sparkpit.Screens;

/// <summary>A button of the dock, which owns one tab of the main screen.</summary>
public interface IDockerButton : ISelectionResponse
{
    ButtonType ButtonType { get; }

    /// <summary>Raised when the button becomes selected.</summary>
    EventCode EventCode { get; }

    DockerTab? DockerTab { get; }

    Button Button { get; }
}
