/*
 * Swaps a tab's two icons at once and brings its image container to the normal or highlighted
 * scale, either in one step or over time through a routine. A new animation stops the one before
 * it.
 */
namespace Nimbrel;

/// <summary>Animates one tab button between its normal and its highlighted look.</summary>
public class MainTabUnit : Component
{
    [Authored] public Vector3 normalScale = new(1, 1, 0);
    [Authored] public Vector3 highlightScale = new(1.2f, 1.2f, 0);
    [Authored] public Entity imgContainer = null!;
    [Authored] public Button? button;
    [Authored] public Label? title;
    [Authored] public Color color;
    [Authored] public Image activeIcon = null!;
    [Authored] public Image inActiveIcon = null!;

    private Routine? animationCR;

    /// <summary>
    /// Does nothing while the entity is inactive in the scene; ChangeStateImmediately has no such
    /// condition.
    /// </summary>
    public void ChangeState(bool isActive, float runTime)
    {
        if (Entity.ActiveInScene)
        {
            animationCR?.Stop();
            animationCR = StartRoutine(CR_ChangeState(isActive, runTime));
        }
    }

    public void ChangeStateImmediately(bool isActive)
    {
        ShowIcon(isActive);
        imgContainer.LocalScale = isActive ? highlightScale : normalScale;
    }

    private IEnumerator<Wait> CR_ChangeState(bool isActive, float runTime)
    {
        // Starts from the current scale, so a change that interrupts another goes on without a
        // jump.
        var (start, end) = (imgContainer.LocalScale, isActive ? highlightScale : normalScale);
        ShowIcon(isActive);
        for (var progress = 0f; progress < 1;)
        {
            // A run time of 0 finishes in one pass. With 0.25 seconds and frames of 0.1, progress
            // goes 0.4, 0.8, 1.2, and the clamped lerp ends exactly on the target.
            progress += runTime > 0 ? Time.Delta / runTime : 1;
            imgContainer.LocalScale = Vector3.LerpClamped(start, end, progress);
            yield return Wait.NextFrame;
        }
    }

    private void ShowIcon(bool isActive)
    {
        activeIcon.Entity.Active = isActive;
        inActiveIcon.Entity.Active = !isActive;
    }
}
