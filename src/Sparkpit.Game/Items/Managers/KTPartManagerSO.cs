/*
 * Answers searches over a list of parts and adds colour changes to the events that its base
 * classes relay. The searches by strength differ only in the score they hand to FindStrongest,
 * which compares the owned parts and the first one. OnEnable and OnDisable call the base first, so
 * unlock, card, upgrade and badge events stay connected along with colour.
 */
namespace Sparkpit.Items;

/// <summary>The parts of one kind, with the questions that the garage, the loadout and the matchmaker ask about them.</summary>
public class KTPartManagerSO : GachaItemManagerSO<KTPartSO>, ICheckable
{
    [Authored] public EventCode? m_ItemColorChangedEventCode;
    [Authored] public KTPartType m_PartType;

    public virtual EventCode? itemColorChangedEventCode => m_ItemColorChangedEventCode;

    public virtual KTPartType PartType => m_PartType;

    public virtual KTPartSO? CurrentPartInUse => currentGenericItemInUse;

    public virtual List<KTPartSO> Parts => genericItems;

    /// <summary>
    /// Gives an empty list when no part matches, and includes locked parts.
    /// </summary>
    public List<KTPartSO> FindPartsByRarity(RarityType rarity) => Parts.FindAll(part => part.GetRarityType() == rarity);

    /// <summary>
    /// The name must match exactly, including case; null means that no part has it.
    /// </summary>
    public KTPartSO? FindPartsByInternalName(string internalName) => Parts.Find(part => part.GetInternalName() == internalName);

    public KTPartSO GetRandomPart() => (KTPartSO)GetRandomItem();

    /// <summary>
    /// If the first part is locked and scores 50, the second is owned with 40 and the third is
    /// locked with 90, the first is returned: the third does not compete.
    /// </summary>
    public KTPartSO FindHighestStatsScorePart() => FindStrongest(part => part.CalCurrentStatsScore());

    /// <summary>
    /// Scores each part in combination with the given chassis, so the answer can differ from one
    /// chassis to another.
    /// </summary>
    public KTPartSO FindHighestStatsScorePart(KTChassisSO chassisSO) =>
        FindStrongest(part => RobotStatsCalculator.CalCombinationStatsScore(false, chassisSO, part));

    /// <summary>The strongest once each part's cards are spent on upgrades.</summary>
    public KTPartSO FindPotentialHighestStatsScorePart() =>
        FindStrongest(part => part.CalStatsScoreByLevel(part.CalMaxReachableUpgradeLevel()));

    /// <summary>
    /// Looks at the whole list, without asking whether a part is owned.
    /// </summary>
    public bool HasOnePartIsNew() => items.Exists(ItemSOHelper.IsNew);

    public bool HasOnePartIsUpgradable() => items.Exists(ItemSOHelper.IsEnoughCardToUpgrade);

    public void Check(ContentReport report)
    {
        // FindStrongest and GetRandomPart need at least one part to return.
        report.Require(itemCount > 0, "it has no parts");
        // Parts casts every item to KTPartSO and would throw on another class. The part must also
        // name this manager as its own, so the link holds in both directions.
        report.Require(items.TrueForAll(item => item is KTPartSO part && part.ManagerSO == this), "it lists another's part");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        items.ForEach(item => item.GetModule<ColorItemModule>()?.onColorChanged += OnItemColorChanged);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        items.ForEach(item => item.GetModule<ColorItemModule>()?.onColorChanged -= OnItemColorChanged);
    }

    protected virtual void NotifyEventItemColorChanged(object?[] eventData) =>
        AnnounceIfSet(m_ItemColorChangedEventCode, eventData);

    /// <summary>
    /// Listeners get the manager, the part and the colour as it stands after the change.
    /// </summary>
    protected virtual void OnItemColorChanged(ColorItemModule colorModule) =>
        NotifyEventItemColorChanged([this, colorModule.itemSO, colorModule.CurrentColor]);

    /// <summary>The first part competes even while it is locked, so there is always an answer.</summary>
    private KTPartSO FindStrongest(Func<KTPartSO, float> score) =>
        Parts.Where((part, index) => index == 0 || part.IsOwned()).MaxBy(score)!;
}
