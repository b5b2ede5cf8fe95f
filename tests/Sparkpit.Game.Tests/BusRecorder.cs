namespace Sparkpit.Game.Tests;

/// <summary>Writes down each raise of some bus keys as "Key(arguments)", assets by their names.</summary>
public sealed class BusRecorder
{
    private readonly List<string> _raised = [];

    public BusRecorder(params Enum[] keys)
    {
        foreach (var key in keys)
        {
            GameEventHandler.AddActionEvent(key, arguments =>
                _raised.Add($"{key}({string.Join(", ", arguments.Select(Describe))})"));
        }
    }

    public static BusRecorder Of<TCode>()
        where TCode : struct, Enum => new([.. Enum.GetValues<TCode>().Cast<Enum>()]);

    /// <summary>What has been raised since the last call.</summary>
    public List<string> Take()
    {
        var raised = _raised.ToList();
        _raised.Clear();
        return raised;
    }

    private static string? Describe(object? argument) => argument switch
    {
        Asset asset => asset.Name,
        Component component => component.GetType().Name,
        _ => argument?.ToString(),
    };
}
