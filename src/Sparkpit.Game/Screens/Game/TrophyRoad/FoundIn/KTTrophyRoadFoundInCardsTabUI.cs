namespace Nimbrel.PvP.TrophyRoad;

/// <summary>Lists robot parts, other than the bosses' own.</summary>
public sealed class KTTrophyRoadFoundInCardsTabUI : TrophyRoadFoundInCardsTabUI
{
    [Authored] public List<KTPartManagerSO> gachaItemManagerSOs = [];

    /// <summary>Takes the pointer while the tab is expanded.</summary>
    [Authored] public Image scrollView = null!;

    protected override IEnumerable<GachaItemSO> Items =>
        gachaItemManagerSOs.SelectMany(manager => manager.Parts).Where(part => !part.isBossPart);

    public override void SetExpanding(bool expanding)
    {
        base.SetExpanding(expanding);
        scrollView.Enabled = expanding;
    }
}
