namespace Sparkpit.Robots;

/// <summary>
/// A gun that throws its head, the harder the faster the robot drives, whenever it has had it back for a cycle.
/// </summary>
public class HarpoonBehaviour : PartBehaviour
{
    [Authored] public HarpoonBulletCollider harpoonBulletCollider = null!;
    [Authored] public AimingLine _aimingLine = null!;

    protected override bool Fires => true;

    protected override IEnumerator<Wait> Start()
    {
        yield return Wait.For(base.Start());
        var enabled = Wait.Until(() => Enabled);
        var home = Wait.Until(() => harpoonBulletCollider.State == HarpoonBulletState.OnHome);
        while (true)
        {
            yield return enabled;
            harpoonBulletCollider.Launch(Math.Max(1, ktPart.RobotBaseBody?.Velocity.Length() ?? 0));
            _aimingLine.OffAimLine();
            yield return home;
            _aimingLine.OnAimLine();
            yield return Wait.Seconds(attackCycleTime);
        }
    }

    protected override void OnDestroy()
    {
        _aimingLine.OffAimLine();
        if (harpoonBulletCollider.Exists() && harpoonBulletCollider.Entity.ActiveInScene)
        {
            harpoonBulletCollider.Revoke();
        }
    }
}
