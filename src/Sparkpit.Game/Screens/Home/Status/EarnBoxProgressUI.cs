/*
 * Compares the stored win count with the one seen at the previous wake to tell whether a pack was
 * won in between. OnWake sets the lamps and, after such a win, starts Celebrate, which opens the
 * box and then puts the lamps out.
 */
namespace Sparkpit.Screens;

/// <summary>A lamp for each win towards the next pack. When the pack is won, it lights them all and starts again.</summary>
public sealed class EarnBoxProgressUI : Component
{
    private const float FullSeconds = 0.25f, BurstSeconds = 0.1f, ShrinkSeconds = 0.25f, ShrinkInterval = 0.2f;

    /// <summary>
    /// Static, so it outlasts this component when the screen is left for a match and loaded again.
    /// </summary>
    private static readonly PerRun<int> previousCumulatedWinMatch = new(() => 0);

    [Authored] public PPrefIntVariable cumulatedWinMatch = null!;
    [Authored] public Image boxImg = null!;
    [Authored] public Sprite disableBoxSprite = null!;
    [Authored] public Sprite enableBoxSprite = null!;
    [Authored] public ParticleSystem earnBoxFX = null!;
    [Authored] public List<Image> progressNodes = [];

    protected override void OnWake()
    {
        var wins = cumulatedWinMatch.value;
        // With 5 lamps, a previous count of 4 and a count now of 0, 4 + 1 == 5 means the fifth win
        // came and reset the count. The next wake finds 0 + 1, so it does not celebrate again.
        var earnedABox = wins == 0 && previousCumulatedWinMatch.Value + 1 == progressNodes.Count;
        previousCumulatedWinMatch.Value = wins;
        foreach (var (index, node) in progressNodes.Index())
        {
            node.Entity.LocalScale = earnedABox || index < wins ? Vector3.One : Vector3.Zero;
        }

        if (earnedABox)
        {
            StartRoutine(Celebrate());
        }
    }

    private IEnumerator<Wait> Celebrate()
    {
        boxImg.Sprite = enableBoxSprite;
        yield return Wait.Seconds(FullSeconds);
        earnBoxFX.Play();
        yield return Wait.Seconds(BurstSeconds);
        boxImg.Sprite = disableBoxSprite;
        for (var i = progressNodes.Count - 1; i >= 0; i--)
        {
            // Lamps go out from last to first. Each starts 0.2 s after the one before but takes
            // 0.25 s, so they overlap slightly.
            progressNodes[i].Entity.TweenScale(0, ShrinkSeconds);
            yield return Wait.Seconds(ShrinkInterval);
        }
    }
}
