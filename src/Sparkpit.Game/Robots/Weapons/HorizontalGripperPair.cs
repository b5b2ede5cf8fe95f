namespace Sparkpit.Robots;

/// <summary>Keeps the jaws under it working as one pair of tongs.</summary>
public class HorizontalGripperPair : Component
{
    private List<HorizontalGripperBehaviour> horizontalGripperBehaviours = [];

    protected override void OnWake() => horizontalGripperBehaviours = Entity.GetAllInChildren<HorizontalGripperBehaviour>();

    protected override void OnStart() => StartRoutine(Start());

    // The jaws are its own children, so these subscriptions end with it.
    private IEnumerator<Wait> Start()
    {
        yield return Wait.Seconds(horizontalGripperBehaviours[0].GetRandomDelayTime());
        foreach (var jaw in horizontalGripperBehaviours)
        {
            var others = horizontalGripperBehaviours.FindAll(other => other != jaw);
            jaw.isRunnable = true;
            jaw.OnGripped += (_, _) => others.ForEach(other => other.HandleWhenAnotherGripped());
            jaw.OnReleased += _ => others.ForEach(other => other.HandleWhenAnotherRelease());
            jaw.OnSetLastTime += (time, _) => others.ForEach(other => other.LastTime = time);
        }
    }
}
