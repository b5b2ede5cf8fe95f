using Sparkpit.PvP;

namespace Nimbrel.PvP.TrophyRoad;

/// <summary>
/// The main screen's summary of the road: the medals, the way to the next arena, and a badge of waiting rewards.
/// </summary>
public abstract class OpenTrophyRoadButton : BusListener
{
    [Authored] public TextAdapter currentMedalsText = new();
    [Authored] public Image highestAchievedProgressImage = null!;
    [Authored] public TrophyRoadSO trophyRoadSO = null!;

    /// <summary>Its parent is the badge.</summary>
    [Authored] public Label claimableCountText = null!;

    protected override void OnWake() => Listen(TrophyRoadEventCode.OnTrophyRoadClosed, UpdateView);

    protected override void OnStart() => StartRoutine(UpdateAroundUnlocking());

    /// <summary>Takes the share of the way to the next arena that the medals held have covered.</summary>
    protected abstract void ShowProgress(float current);

    private void UpdateView()
    {
        trophyRoadSO.TryGetHighestArenaProgressValues(out var current, out var highest);
        highestAchievedProgressImage.FillAmount = highest;
        ShowProgress(current);
        currentMedalsText.SetText(currentMedalsText.blueprintText.Replace("{value}", trophyRoadSO.CurrentMedals.ToRoundedText()));
        var claimable = trophyRoadSO.GetClaimableCount();
        (claimableCountText.Text, claimableCountText.Entity.Parent!.Active) = (claimable.ToPlainText(), claimable > 0);
    }

    private IEnumerator<Wait> UpdateAroundUnlocking()
    {
        UpdateView();
        yield return Wait.Seconds(Sparkpit.PvP.TrophyRoad.CheckDelay);
        yield return Wait.NextFrame;
        UpdateView();
    }
}
