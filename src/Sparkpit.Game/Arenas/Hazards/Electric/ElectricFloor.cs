/*
 * Switches a plate between resting, charging and live, driven by the inherited `Cycle` or by calls
 * to `OnController` and `OffController`. Going live enables the trigger, whose callbacks fill
 * `_ktPartsTrigger`, and starts the routine that shocks the listed parts wave by wave. `CutPower`
 * undoes this for both the idle and the resting state. The colours are shown on two material
 * copies that belong to this plate.
 */
using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>A plate that, while live, shocks the bodies of the robots on it at a fixed interval.</summary>
public class ElectricFloor : ElectricHazard, IGroupControlled, ITriggerListener
{
    private const float CoolSeconds = 1;
    private const float HumVolume = 0.1f;

    /// <summary>Leaves the timing to an <see cref="ElectricFloorControllerGroup"/>.</summary>
    [Authored] public bool _isControllerGroup;
    [Authored] public Color _startColor;
    [Authored] public Color _inactiveColor;
    [Authored] public Color _activeColor;

    /// <summary>Also copied onto the robots that die here.</summary>
    [Authored] public ParticleSystem _electricVFX = null!;
    [Authored] public Material _electricMaterial = null!;
    [Authored] public float _damagePerWave = 6;

    /// <summary>Seconds between two waves.</summary>
    [Authored] public float _causeDamageSpeedPerSec = 0.2f;
    [Authored] public MeshRenderer _meshRendererOutlineObject = null!;
    [Authored] public MeshRenderer _meshRendererThunderObject = null!;

    /// <summary>
    /// A part is added on each entry without a check for duplicates, and each exit takes out one
    /// entry.
    /// </summary>
    private readonly List<KTPart> _ktPartsTrigger = [];
    private readonly ElectricDeathEffects _saveObjectDead = new();
    private Collider _zoneTrigger = null!;
    private Material _materialOutlineTemp = null!;
    private Material _materialThunderTemp = null!;
    private Routine? OnTakeDamageEverySecondCR;
    private Routine? OnControllerCR;

    public override float GetDamage() => _damagePerWave;

    public void OnController() => Restart(ref OnControllerCR, DelayOnController());

    public void OffController() => Rest();

    public void OnTriggerEnter(Collider other)
    {
        // Both must sit on the collider's own entity, so a robot's other parts do not add further
        // shocks to a wave.
        if (other.Entity.Get<KTPart>() is { } part && other.Entity.Get<CarPhysics>() is not null)
        {
            _ktPartsTrigger.Add(part);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        // Needs no check for `CarPhysics`, because removing a part that is not listed does
        // nothing.
        if (other.Entity.Get<KTPart>() is { } part)
        {
            _ktPartsTrigger.Remove(part);
        }
    }

    protected override void OnWake()
    {
        _zoneTrigger = Entity.Require<Collider>();
        // Copies keep one plate's colours off others that use the same material, and having two
        // lets the outline and the thunder ease differently.
        _meshRendererOutlineObject.Material = _materialOutlineTemp = _electricMaterial.Copy();
        _meshRendererThunderObject.Material = _materialThunderTemp = _electricMaterial.Copy();
    }

    protected override void OnStart()
    {
        if (!_isControllerGroup)
        {
            StartRoutine(Cycle());
        }
    }

    protected override void ShowIdle()
    {
        CutPower();
        _materialOutlineTemp.Color = _materialThunderTemp.Color = _startColor;
    }

    protected override void Rest()
    {
        CutPower();
        Glow(_inactiveColor, CoolSeconds, Ease.Linear);
    }

    protected override void Charge()
    {
        // Turned on one phase ahead of the trigger, so navigation can take the plate into account
        // before it shocks.
        navMeshObstacle.Enabled = true;
        Glow(_activeColor, _chargeInSecond, Ease.QuadOut);
    }

    protected override void GoLive()
    {
        navMeshObstacle.Enabled = _zoneTrigger.Enabled = _electricVFX.Loops = true;
        // Set outright, because a cycle whose first state is `Active` has had no charge to bring
        // the colour up.
        _materialThunderTemp.Color = _materialOutlineTemp.Color = _activeColor;
        SoundManager.Instance.PlayLoopSFX(SFX.ElectricFloor, HumVolume, loop: true, is3DSound: true, Entity);
        _electricVFX.Play();
        // With the defaults, 3 live seconds at 0.2 seconds a wave come to about 15 waves.
        Restart(ref OnTakeDamageEverySecondCR, Every(_causeDamageSpeedPerSec, OnTakeDamageEverySecond));
    }

    private void CutPower()
    {
        navMeshObstacle.Enabled = _zoneTrigger.Enabled = _electricVFX.Loops = false;
        SoundManager.Instance.StopLoopSFX(Entity);
        // Emptied with the trigger off, so the next live phase shocks only the parts that the
        // trigger reports anew.
        _ktPartsTrigger.Clear();
        OnTakeDamageEverySecondCR?.Stop();
    }

    private void Glow(Color color, float seconds, Ease thunderEase)
    {
        // After a short rest the cooling would outlast the charge, and leave a live floor dark.
        _materialThunderTemp.StopTweens();
        _materialOutlineTemp.StopTweens();
        // While charging, `QuadOut` takes the thunder ahead of the outline: halfway through it is
        // three quarters there, the outline half. While cooling both are linear.
        _materialThunderTemp.TweenColor(color, seconds).Eased(thunderEase);
        _materialOutlineTemp.TweenColor(color, seconds).Eased(Ease.Linear);
    }

    private IEnumerator<Wait> DelayOnController()
    {
        Charge();
        yield return Wait.Seconds(_chargeInSecond);
        GoLive();
    }

    private void OnTakeDamageEverySecond()
    {
        // Drops destroyed parts before the loop, as a list may not be changed while `foreach` runs
        // over it.
        _ktPartsTrigger.RemoveAll(static part => !part.Exists());
        foreach (var part in _ktPartsTrigger)
        {
            // A robot killed by one wave gets its sparks on the next, if it is still listed. A
            // part without a robot takes the damage branch.
            if (part.RobotChassis?.Robot is { IsDead: true })
            {
                _saveObjectDead.Show(part, _electricVFX, Entity);
            }
            else
            {
                part.ReceiveDamage(this, 0);
            }
        }
    }
}
