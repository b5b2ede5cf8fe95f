namespace Sparkpit.DevTools;

/// <summary>On a text field, it keeps the name of the stage that a developer wants to fight on.</summary>
public class CheatTestStageInputField : Component
{
    private static readonly PerRun<string?> s_stageName = new();

    /// <summary>Null until the field has been edited.</summary>
    public static string? stageName => s_stageName.Value;

    protected override void OnWake() => Entity.Require<TextField>().EditEnded.Add(text => s_stageName.Value = text);
}
