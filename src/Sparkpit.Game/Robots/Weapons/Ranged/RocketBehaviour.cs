namespace Sparkpit.Robots;

/// <summary>A launcher that shows a rocket and its sight line for half of each cycle, and then fires it.</summary>
public class RocketBehaviour : PartBehaviour
{
    private const float Volume = 0.15f;

    /// <summary>The rocket shown on the rack; those fired are copies of it.</summary>
    [Authored] public RocketBulletCollider rocketPrefab = null!;
    [Authored] public AimingLine? _aimingLine;

    private Entity? rocketWorldSpaceContainer;

    protected override bool Fires => true;

    protected override IEnumerator<Wait> Start()
    {
        yield return Wait.For(base.Start());
        yield return Wait.EndOfFrame;
        rocketWorldSpaceContainer = Targeting.NewContainer(this, "_RocketBulletContainer");
        yield return Wait.For(CR_Shoot());
    }

    protected override void OnDestroy()
    {
        rocketWorldSpaceContainer?.Destroy();
        _aimingLine?.OffAimLine();
    }

    protected virtual IEnumerator<Wait> CR_Shoot()
    {
        var (rack, halfCycle) = (rocketPrefab.Entity, Wait.Seconds(attackCycleTime / 2));
        while (true)
        {
            yield return Wait.Until(() => Enabled);
            yield return halfCycle;
            _aimingLine?.OnAimLine();
            rack.Active = true;
            yield return halfCycle;
            _aimingLine?.OffAimLine();
            Copier.Instantiate(rocketPrefab, rack.Position, rack.Rotation, rocketWorldSpaceContainer).Launch();
            rack.Active = false;
            SoundManager.Instance.PlaySFX(SFX.MissileShoot, Volume);
        }
    }
}
