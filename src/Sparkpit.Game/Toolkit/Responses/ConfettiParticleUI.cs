namespace Sparkpit.Toolkit;

/// <summary>A burst of confetti with its sound. Calls that come close together make one burst.</summary>
public class ConfettiParticleUI : Singleton<ConfettiParticleUI>
{
    private const float DelaySeconds = 0.01f;

    [Authored] public ParticleSystem confettiFX = null!;

    private Routine? delayToPlayConfettiCoroutine;

    public void PlayFX()
    {
        delayToPlayConfettiCoroutine?.Stop();
        confettiFX.Stop();
        confettiFX.Clear();
        delayToPlayConfettiCoroutine = StartRoutine(CommonCoroutine.Delay(DelaySeconds, waitInRealtime: false, Burst));
    }

    private void Burst()
    {
        confettiFX.Play();
        SoundManager.Instance.PlaySFX(GeneralSFX.Confetti);
    }
}
