namespace Sparkpit.Items;

/// <summary>A reward that comes back at the end of the local day in which it was taken.</summary>
public class DayBasedRewardSO : TimeBasedRewardSO
{
    [Authored] public PPrefIntVariable coolDownIntervalPPref = null!;

    public override int CoolDownInterval
    {
        get => coolDownIntervalPPref.value;
        set => coolDownIntervalPPref.value = value;
    }

    public override void GetReward()
    {
        base.GetReward();
        CoolDownInterval = (int)(new TimeSpan(23, 59, 59) - Now.TimeOfDay).TotalSeconds;
    }
}
