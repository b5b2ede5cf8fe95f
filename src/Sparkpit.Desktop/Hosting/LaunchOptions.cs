namespace Sparkpit.Desktop;

/// <summary>What the command line asks for. Whatever it leaves out is null.</summary>
internal sealed record LaunchOptions(
    string? DataFolder, (int Width, int Height)? Size, int? Seed, bool DeveloperMode, string? Scene);
