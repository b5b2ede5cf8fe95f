/*
 * Holds the splash screen's motto and loading line, each as a key, its English and its Chinese.
 */
namespace Sparkpit.Content.Terms;

/// <summary>The texts of the splash screen.</summary>
public static class SplashTerms
{
    public static TermTable Splash => TermTable.Define(() =>
    [
        ("Splash-Motto", "BUILD IT. BRAWL IT. BOLT IT BACK ON.", "拼装！开打！再拧回去！"),
        ("Splash-Loading", "Tightening bolts...", "正在拧紧螺栓..."),
    ]);
}
