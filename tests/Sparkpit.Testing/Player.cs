namespace Sparkpit.Testing;

/// <summary>
/// The person who plays, without the rights of root, so that a file closed to them stays closed. When the tests run as
/// root, that is the user nobody; otherwise it is whoever runs them.
/// </summary>
public static class Player
{
    /// <summary>The player's user and group number, when it is not the test's own.</summary>
    public static string? Id { get; } = Environment.IsPrivilegedProcess ? "65534" : null;

    /// <summary>The program and arguments that run a program as the player.</summary>
    public static (string Program, string[] Arguments) Command(string program, params string[] arguments) => Id is null
        ? (program, arguments)
        : ("setpriv", [$"--reuid={Id}", $"--regid={Id}", "--clear-groups", program, .. arguments]);
}

/// <summary>A test that needs a player other than root and the rights of root to set things up for them.</summary>
public sealed class PlayerTheoryAttribute : TheoryAttribute
{
    public PlayerTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux() || Player.Id is null)
        {
            Skip = "Needs Linux and the rights of root.";
        }
    }
}
