namespace Sparkpit.Foundation;

/// <summary>
/// Loads the save assets when it wakes, and saves them when the game pauses and when it is destroyed. One that fails
/// is logged and does not keep the others from their turn.
/// </summary>
public sealed class SavedDataManager : Component, ICheckable
{
    [Authored] public List<SavedDataSO> m_SavedDataSOs = [];

    public void Check(ContentReport report)
    {
        // A second manager would reload the records as it woke, dropping unsaved progress.
        report.Claim("role", nameof(SavedDataManager));
        foreach (var unlisted in Assets.All<SavedDataSO>().Except(m_SavedDataSOs))
        {
            report.Fail($"{unlisted} is not listed, so it would never be saved");
        }
    }

    protected override void OnWake() => LoadAllData();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SaveAllData();
        }
    }

    protected override void OnDestroy() => SaveAllData();

    private void LoadAllData() => m_SavedDataSOs.ForEach(asset => Log.Guard(asset.Load, asset));

    private void SaveAllData() => m_SavedDataSOs.ForEach(asset => Log.Guard(asset.Save, asset));
}
