namespace Sparkpit.Tutorial;

/// <summary>The audience of the first fight: louder with each hard hit, calmer as time passes without one.</summary>
/// <param name="owner">Owns the sound and the routine.</param>
public sealed class TutorialCrowd(Component owner)
{
    private const int _audienceCheerMaxLevel = 3;
    private const int LockSeconds = 3;
    private const int LevelSeconds = 10;

    private int _countTimeLevelUpCheer = LockSeconds;
    private int _audienceCheerLevel = 1;
    private int _timeCountDecreaseAudienceCheer;
    private Routine? _counting;

    public int Level => _audienceCheerLevel;

    public void Begin()
    {
        Cheer();
        _counting = owner.StartRoutine(CountSeconds());
    }

    /// <summary>Ignored for a few seconds after the last rise, and once the fight is over.</summary>
    public void Rise()
    {
        if (_countTimeLevelUpCheer > 0 || _counting is not { IsRunning: true })
        {
            return;
        }

        (_timeCountDecreaseAudienceCheer, _countTimeLevelUpCheer) = (LevelSeconds, LockSeconds);
        _audienceCheerLevel = Math.Min(_audienceCheerLevel + 1, _audienceCheerMaxLevel);
        Log.Info($"Increase -> {_audienceCheerLevel - 1} - {_audienceCheerLevel}");
        Cheer();
    }

    public void End()
    {
        _counting?.Stop();
        SoundManager.Instance.StopLoopSFX(owner.Entity);
    }

    private IEnumerator<Wait> CountSeconds()
    {
        while (true)
        {
            _countTimeLevelUpCheer--;
            if (_audienceCheerLevel > 1 && --_timeCountDecreaseAudienceCheer <= 0)
            {
                _audienceCheerLevel--;
                _timeCountDecreaseAudienceCheer = LevelSeconds;
                Cheer();
            }

            yield return Wait.Seconds(1);
        }
    }

    private void Cheer()
    {
        var sound = _audienceCheerLevel switch
        {
            1 => SFX.Audience_Level1,
            2 => SFX.Audience_Level2,
            _ => SFX.Audience_Level3,
        };
        SoundManager.Instance.PlayLoopSFX(sound, 1, loop: true, is3DSound: false, owner.Entity);
    }
}
