/*
 * Moves between tab pages by sliding the old one out as the new one comes in. ChangeTab clamps the
 * index, raises AnimatonIsRunning and starts Slide, and the flag drops when that routine ends.
 * Slide reads currentTab for the leaving page and updates it only after the last placement, so
 * both steps rely on one slide at a time.
 */
namespace Nimbrel;

/// <summary>
/// Slides tab pages sideways. Callers wait for <see cref="AnimatonIsRunning"/> to clear before the next change.
/// </summary>
public class Tabview : Component
{
    [Authored] public List<UiEntity> rectTransforms = [];
    [Authored] public float snappingTime = 0.2f;

    public UiEntity SelfRect => this.Rect;

    /// <summary>Changes when a slide ends.</summary>
    public int currentTab { get; private set; }

    public bool AnimatonIsRunning { get; set; }

    public int GetTabCount() => rectTransforms.Count;

    public void ChangeTab(int tab)
    {
        // With no tabs this gives 0, which equals the initial currentTab, so no slide starts.
        tab = Maths.Clamp(tab, 0, Math.Max(0, GetTabCount() - 1));
        if (tab != currentTab)
        {
            AnimatonIsRunning = true;
            StartRoutine(CommonCoroutine.Wait(Slide(tab), () => AnimatonIsRunning = false));
        }
    }

    private IEnumerator<Wait> Slide(int tab)
    {
        var (leaving, entering) = (rectTransforms[currentTab], rectTransforms[tab]);
        // From tab 0 to 2 at width 400, the new page runs from 400 to 0 and the old from 0 to
        // -400.
        var distance = SelfRect.Size.X * (currentTab < tab ? 1 : -1);
        entering.SiblingIndex = 0;
        leaving.SiblingIndex = int.MaxValue;
        Place(0);
        yield return Wait.NextFrame;

        for (var elapsed = 0f; elapsed < snappingTime;)
        {
            elapsed += Time.Delta;
            Place(Maths.Clamp01(elapsed / snappingTime));
            yield return Wait.NextFrame;
        }

        Place(1);
        entering.SiblingIndex = int.MaxValue;
        currentTab = tab;
        yield return Wait.NextFrame;

        void Place(float progress)
        {
            leaving.AnchoredPosition = leaving.AnchoredPosition with { X = -distance * progress };
            entering.AnchoredPosition = entering.AnchoredPosition with { X = distance * (1 - progress) };
        }
    }
}
