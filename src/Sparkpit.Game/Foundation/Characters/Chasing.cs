namespace Nimbrel.StateMachineBehaviour;

/// <summary>Runs after the first enemy that was in view when the state was entered.</summary>
public sealed class Chasing : WalkingBehaviour
{
    [Authored] public TriggerEvent visionTrigger = null!;
    [Authored] public string enemyTag = "";
    [Authored] public float ChasingSpeed = 1;

    private Entity? target;

    public override void OnBehaviourEnable() =>
        target = visionTrigger.GetEnteredObjects().Find(seen => seen.Exists() && seen.Entity.Tag == enemyTag)?.Entity;

    public override void UpdateBehaviour()
    {
        if (target.Exists())
        {
            UpdateMoving(target.Position, ChasingSpeed);
        }
        else
        {
            Move(Vector3.Zero);
        }
    }
}
