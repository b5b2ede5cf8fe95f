namespace Sparkpit.Robots;

/// <summary>A flame gun with jaws, which open before each spray and close after it. It goes on even while switched off.</summary>
public class SkibidiHeadBehaviour : GunBehaviour
{
    private const float JawSeconds = 0.5f, WideOpen = 100;

    [Authored] public MeshRenderer skinnedMeshRenderer = null!;

    protected override IEnumerator<Wait> CR_Shoot()
    {
        while (true)
        {
            yield return OpenMouth(true);
            OpenFire();
            yield return Wait.Seconds(shootingTime);
            CeaseFire();
            yield return OpenMouth(false);
            yield return Wait.Seconds(attackCycleTime - JawSeconds);
        }
    }

    private Wait OpenMouth(bool open)
    {
        var head = skinnedMeshRenderer;
        head.StopTweens();
        Tween.To(() => head.BlendWeight, weight => head.BlendWeight = weight, open ? WideOpen : 0, JawSeconds).For(head);
        return Wait.Seconds(JawSeconds);
    }
}
