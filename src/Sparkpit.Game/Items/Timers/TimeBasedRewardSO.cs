using System.Globalization;

namespace Sparkpit.Items;

/// <summary>A stored cool-down. Its text is the local time, in ticks, at which the reward was last taken.</summary>
public class TimeBasedRewardSO : PPrefStringVariable
{
    /// <summary>In seconds.</summary>
    [Authored] public int coolDownInterval;

    private string? _warnedAbout;

    public virtual int CoolDownInterval
    {
        get => coolDownInterval;
        set => coolDownInterval = value;
    }

    public virtual string lastRewardTime
    {
        get => value;
        set => this.value = value;
    }

    /// <summary>Such as "01h02m05s"; whole days are dropped.</summary>
    public virtual string remainingTime => Remaining.ToString(@"hh\hmm\mss\s", CultureInfo.InvariantCulture);

    /// <summary>Such as "02:05"; hours are dropped.</summary>
    public virtual string remainingTimeInMinute => Remaining.ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    public virtual bool canGetReward => ElapsedSeconds > CoolDownInterval;

    /// <summary>Damaged text reads as the beginning of time, so the reward is due and taking it mends the entry.</summary>
    public virtual DateTime LastRewardTime
    {
        get
        {
            var text = lastRewardTime;
            if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
                && ticks <= DateTime.MaxValue.Ticks)
            {
                return new DateTime(ticks);
            }

            if (text != _warnedAbout)
            {
                _warnedAbout = text;
                Log.Warning($"{this} holds \"{text}\", which is not a time; reading it as 0.");
            }

            return DateTime.MinValue;
        }

        set => lastRewardTime = value.Ticks.ToString(CultureInfo.InvariantCulture);
    }

    public virtual DateTime Now => Time.LocalNow;

    private double ElapsedSeconds => (Now - LastRewardTime).TotalSeconds;

    private TimeSpan Remaining => TimeSpan.FromSeconds(Math.Max(0, CoolDownInterval - ElapsedSeconds));

    /// <summary>Takes every whole interval that has passed, and lets the part of one that is left run on.</summary>
    public virtual int GetRewardByAmount()
    {
        var elapsed = Math.Max(0, ElapsedSeconds);
        LastRewardTime = new DateTime(Math.Max(0, Now.Ticks - TimeSpan.FromSeconds(elapsed % CoolDownInterval).Ticks));
        return (int)Math.Min(elapsed / CoolDownInterval, int.MaxValue);
    }

    public virtual void GetReward() => LastRewardTime = Now;

    public virtual void ResetTime() => LastRewardTime = DateTime.MinValue;

    public virtual void RemainingTime() => Log.Info(remainingTime);
}
