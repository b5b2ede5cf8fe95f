/*
 * Setup shows the wins so far at once, and PlayIncreaseAnimation then pops in the nodes from there
 * up to the new total. Setup must come first, as it sets the starting count.
 */
namespace Sparkpit.Screens;

/// <summary>The wins towards the next box, as a row of nodes that light up.</summary>
public class KTPvPEarnBoxProgressUI : Component
{
    private const float PopSeconds = 0.25f;
    private const float SecondsBetweenNodes = 0.2f;

    [Authored] public Image boxImg = null!;
    [Authored] public Sprite disableBoxSprite = null!;
    [Authored] public Sprite enableBoxSprite = null!;
    [Authored] public List<Image> progressNodes = [];

    private int currentNodeAmount;

    public void Setup(int activeNodeAmount)
    {
        currentNodeAmount = activeNodeAmount;
        for (var node = 0; node < progressNodes.Count; node++)
        {
            progressNodes[node].Entity.LocalScale = node < activeNodeAmount ? Vector3.One : Vector3.Zero;
        }
    }

    public void PlayIncreaseAnimation(int targetActiveNodeAmount) => StartRoutine(LightNodes(targetActiveNodeAmount));

    private IEnumerator<Wait> LightNodes(int target)
    {
        boxImg.Sprite = disableBoxSprite;
        // With 2 nodes lit and a target of 3, only the node at index 2 pops. A target beyond the
        // row stops at its last node.
        for (var node = currentNodeAmount; node < Math.Min(target, progressNodes.Count); node++)
        {
            // The pop is not waited for: it takes 0.25 seconds and the next begins after 0.2, so
            // they overlap slightly.
            progressNodes[node].Entity.TweenScale(1, PopSeconds).Eased(Ease.BackOut);
            yield return Wait.Seconds(SecondsBetweenNodes);
        }

        if (target >= progressNodes.Count)
        {
            boxImg.Sprite = enableBoxSprite;
        }
    }
}
