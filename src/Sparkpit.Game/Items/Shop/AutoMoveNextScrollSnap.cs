namespace Qvn.IAP;

/// <summary>Turns a carousel's pages at a fixed interval, except while the player is dragging it.</summary>
public class AutoMoveNextScrollSnap : Component
{
    [Authored] public float timeToMoveNext = 5;
    [Authored] public PagedView scrollSnap = null!;

    private Routine? _turning;

    protected override void OnEnable() => _turning = StartRoutine(TurnPages());

    protected override void OnDisable() => _turning?.Stop();

    private IEnumerator<Wait> TurnPages()
    {
        while (true)
        {
            yield return Wait.Seconds(timeToMoveNext);
            if (!scrollSnap.IsDragging)
            {
                scrollSnap.NextPage();
            }
        }
    }
}
