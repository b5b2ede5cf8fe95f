namespace Nimbrel;

/// <summary>The tags whose <see cref="InternalLogger"/>s are heard.</summary>
public sealed class InternalLoggerSetting : Asset
{
    public const string ResourceName = "Nimbrel/InternalLoggerSetting";
    public const string DefaultTag = "default";

    [Authored] public List<string> EnabledTags = [DefaultTag];

    private static readonly PerRun<InternalLoggerSetting?> instance = new();

    public static InternalLoggerSetting Instance => instance.Value = instance.Value.OrNull()
        ?? Assets.Find<InternalLoggerSetting>(ResourceName)
        ?? throw new InvalidOperationException($"The content defines no \"{ResourceName}\".");
}
