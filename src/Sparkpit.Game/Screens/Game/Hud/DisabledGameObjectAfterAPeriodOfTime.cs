namespace Sparkpit.Screens;

/// <summary>Switches its entity off again some time after it was switched on.</summary>
public class DisabledGameObjectAfterAPeriodOfTime : Component
{
    [Authored] public float disableTime;

    private float elapsedTime;

    protected override void OnEnable() => elapsedTime = 0;

    protected override void OnUpdate()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime >= disableTime)
        {
            Entity.Active = false;
        }
    }
}
