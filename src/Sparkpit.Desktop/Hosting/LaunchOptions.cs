namespace Sparkpit.Desktop;

/// <summary>What the command line asks for. Whatever it leaves out is null.</summary>
/// <param name="Bench">Times a battle in place of play.</param>
/// <param name="Headless">Times it without a window.</param>
internal sealed record LaunchOptions(
    string? DataFolder, (int Width, int Height)? Size, int? Seed, bool DeveloperMode, string? Scene, bool Bench, bool Headless);
