namespace Sparkpit.Content.Terms;

/// <summary>The screens between the play button and the fight.</summary>
public static class PreMatchTerms
{
    public static TermTable PreMatch => TermTable.Define(() =>
    [
        ("PreMatch-Versus", "VS", "VS"),
        ("PreMatch-StartsIn", "STARTS IN {second}", "{second} 秒后开战"),
        ("PreMatch-Prize", "Prize", "奖金"),
        ("PreMatch-TopPrize", "Top prize", "头名奖金"),
        ("PreMatch-FindingRivals", "Finding rivals", "正在寻找对手"),
    ]);
}
