namespace Sparkpit.Desktop.Tests;

/// <summary>A test that needs an X display and xdotool. It is skipped without them, except in CI, where it must run.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        var hasXdotool = Variable("PATH").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, "xdotool")));
        if (Variable("CI") != "true" && (Variable("DISPLAY") == "" || !hasXdotool))
        {
            Skip = "Needs an X display and xdotool; try xvfb-run.";
        }
    }

    private static string Variable(string name) => Environment.GetEnvironmentVariable(name) ?? "";
}
