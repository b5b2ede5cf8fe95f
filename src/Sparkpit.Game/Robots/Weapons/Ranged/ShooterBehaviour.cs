namespace Sparkpit.Robots;

/// <summary>A crossbow: it draws, holds, and lets fly at whatever is ahead. Its arrows are reused in turn.</summary>
public class ShooterBehaviour : PartBehaviour
{
    private const float Loosed = 100;

    /// <summary>An animation is kept a little shorter than the wait that it fills.</summary>
    private const float AnimationShare = 0.95f;

    /// <summary>Lies where a loaded arrow does; the others are copies of it.</summary>
    [Authored] public ArrowCollider arrowPrefab = null!;
    [Authored] public Entity rocketContainer = null!;
    [Authored] public SoundID shootSoundID = null!;
    [Authored] public MeshRenderer crossBowRenderer = null!;
    [Authored] public float soundAmount = 0.05f;
    [Authored] public float waitForLaunchDuration = 0.5f;
    [Authored] public float loadArrowAnimationDuration = 0.25f;
    [Authored] public float shootArrowAnimationDuration = 0.1f;
    [Authored] public float pullArrowDistance = 0.15f;
    [Authored] public int amountLimit = 10;
    [Authored] public int attachedArrowAmountLimit = 10;

    private readonly Queue<ArrowCollider> arrowQueue = [];
    private readonly Queue<Entity> attachedArrowQueue = [];
    private Entity? rocketWorldSpaceContainer;

    protected override bool Fires => true;

    /// <summary>Shows an arrow where one has struck, taking back the oldest when there are too many.</summary>
    public Entity StickArrow(Entity struck, Vector3 position, Quaternion rotation)
    {
        if (attachedArrowQueue.Count >= attachedArrowAmountLimit)
        {
            attachedArrowQueue.Dequeue().Destroy();
        }

        var look = arrowPrefab.Entity.Require<MeshRenderer>();
        var arrow = new Entity("Arrow") { LocalPosition = position, LocalRotation = rotation };
        arrow.Add(new MeshRenderer { Mesh = look.Mesh, Material = look.Material });
        arrow.SetParent(struck);
        attachedArrowQueue.Enqueue(arrow);
        return arrow;
    }

    protected override IEnumerator<Wait> Start()
    {
        yield return Wait.For(base.Start());
        yield return Wait.EndOfFrame;
        rocketWorldSpaceContainer = Targeting.NewContainer(this, "_ArrowContainer");
        arrowPrefab.Entity.Active = false;
        for (var i = 0; i < amountLimit; i++)
        {
            arrowQueue.Enqueue(Copier.Instantiate(arrowPrefab, rocketContainer));
        }

        yield return Wait.For(CR_Shoot());
    }

    protected override void OnDestroy()
    {
        rocketWorldSpaceContainer?.Destroy();
        foreach (var stuck in attachedArrowQueue)
        {
            stuck.Destroy();
        }
    }

    protected virtual IEnumerator<Wait> CR_Shoot()
    {
        var holdingArrowDuration = attackCycleTime - waitForLaunchDuration;
        while (true)
        {
            yield return Wait.Until(() => Enabled);
            var arrow = arrowQueue.Dequeue();
            arrowQueue.Enqueue(arrow);
            arrow.Entity.SetParent(rocketContainer);
            arrow.Reset();
            StartRoutine(CommonCoroutine.LerpFactor(
                Math.Min(loadArrowAnimationDuration, holdingArrowDuration * AnimationShare), t => Draw(arrow, Maths.Clamp01(t))));
            yield return Wait.Seconds(holdingArrowDuration);
            StartRoutine(CommonCoroutine.LerpFactor(
                Math.Min(shootArrowAnimationDuration, waitForLaunchDuration * AnimationShare), t => Release(arrow, t)));
            yield return Wait.Seconds(waitForLaunchDuration);
        }
    }

    private void Draw(ArrowCollider arrow, float drawn)
    {
        var rest = arrowPrefab.Entity;
        arrow.Entity.SetPose(rest.Position - (GetAxis(arrow.movingDir, rest) * (drawn * pullArrowDistance)), rest.Rotation);
        crossBowRenderer.BlendWeight = Loosed * (1 - drawn);
    }

    // An animation ends with two calls at or past 1, so an arrow leaves at twice its launch force.
    private void Release(ArrowCollider arrow, float t)
    {
        Draw(arrow, 1 - Maths.Clamp01(t));
        if (t >= 1)
        {
            arrow.Entity.SetParent(rocketWorldSpaceContainer);
            arrow.Launch();
            SoundManager.Instance.PlaySFX(shootSoundID, soundAmount);
        }
    }
}
