namespace Sparkpit.Robots;

/// <summary>
/// A gun that warns, sweeps a beam upwards, and rests. The beam does no harm itself: it carries the hit collider onto the
/// robot that it touches. A step of the cycle that finds the gun switched off is skipped.
/// </summary>
public class LazerGunBehavior : PartBehaviour
{
    private const float Volume = 0.5f, WarningScale = 0.5f, WarningFadeSeconds = 0.2f, BeamOvershoot = 1;

    /// <summary>How far from the face that the beam meets towards the middle of the robot struck its burn is drawn.</summary>
    private const float BurnInset = 0.5f;

    [Authored] public float _rotateDuration = 2;

    /// <summary>Degrees below level, like <see cref="_angleStart"/>.</summary>
    [Authored] public float _angleEnds = 10;
    [Authored] public float _angleStart = 30;
    [Authored] public float _nextBehavior = 2;
    [Authored] public float _inactiveInSecond = 2;
    [Authored] public float _activeInSecond = 5;
    [Authored] public Entity? _aimingLine;
    [Authored] public Entity _collider = null!;
    [Authored] public Entity _pointFire = null!;
    [Authored] public LineRenderer _lineLazer = null!;
    [Authored] public ParticleSystem _triggerWarningVFX = null!;
    [Authored] public ParticleSystem _triggerVFX = null!;
    [Authored] public float _lengthLazer = 100;

    private int _layerMaskIgnoreThisLayer;
    private bool _isOnLazer;

    protected override bool Fires => true;

    protected override IEnumerator<Wait> Start()
    {
        _layerMaskIgnoreThisLayer = Targeting.LayersOfOthers(Entity);
        Tilt(_angleStart, 1);
        (Action Act, Wait Then)[] cycle =
        [
            (Warn, Wait.Seconds(_inactiveInSecond)),
            (OpenFire, Wait.Seconds(_activeInSecond)),
            (CeaseFire, Wait.Seconds(_nextBehavior)),
        ];
        while (true)
        {
            yield return Wait.Until(() => Enabled);
            foreach (var (act, then) in cycle)
            {
                if (Enabled)
                {
                    act();
                }

                yield return then;
            }
        }
    }

    protected override void OnPhysicsStep()
    {
        Hit hit = default;
        var strikes = _isOnLazer && Targeting.Look(_pointFire, _lengthLazer, _layerMaskIgnoreThisLayer, out hit);
        _collider.Active = _triggerVFX.Entity.Active = strikes;
        _lineLazer.Points[1] = Vector3.Forward * (strikes ? hit.Distance + BeamOvershoot : _lengthLazer);
        if (strikes)
        {
            // By way of the chassis, since a moving floor takes a robot's body out from under it.
            var chassis = hit.Body?.Entity.Get<KTPart>()?.RobotChassis?.rb.Position;
            _collider.Position = chassis ?? Entity.Position;

            // The burn glows from within the robot rather than on the face that the beam meets, so that from behind the
            // gun it lies over the robot and not down over the gunner's own name.
            _triggerVFX.Entity.Position = chassis is { } middle ? Vector3.Lerp(hit.Point, middle, BurnInset) : hit.Point;

            // The collider's entity is inactive whenever a stun ends, so it is not switched back on with the rest.
            _collider.Require<KTCollider>().Enabled = true;
        }
    }

    protected override void OnDisable()
    {
        ActiveVFXLazer(false);
        _triggerWarningVFX.Entity.Active = false;
    }

    private void Warn()
    {
        SoundManager.Instance.PlayLoopSFX(SFX.LazerChangeActive, Volume, loop: false, is3DSound: true, Entity);
        var glow = _triggerWarningVFX.Entity;
        (glow.Active, glow.LocalScale) = (true, Vector3.Zero);
        _triggerWarningVFX.Play();
        glow.TweenScale(WarningScale, _inactiveInSecond);
    }

    private void OpenFire()
    {
        SoundManager.Instance.PlayLoopSFX(SFX.LazerFire, Volume, loop: false, is3DSound: true, Entity);
        _triggerWarningVFX.Entity.TweenScale(0, WarningFadeSeconds).OnComplete(() => _triggerWarningVFX.Entity.Active = false);
        ActiveVFXLazer(true);
        Tilt(_angleEnds, _rotateDuration);
        _aimingLine?.Active = false;
    }

    private void CeaseFire()
    {
        ActiveVFXLazer(false);
        Tilt(_angleStart, _rotateDuration);
        _aimingLine?.Active = true;
    }

    private void ActiveVFXLazer(bool on)
    {
        _isOnLazer = _lineLazer.Enabled = on;
        _collider.Active = _triggerVFX.Entity.Active = false;
    }

    private void Tilt(float degrees, float seconds) => Entity.TweenLocalRotation(Quaternion.Euler(degrees, 0, 0), seconds);
}
