namespace GachaSystem.Core;

/// <summary>An item that makes a list of cards when it is opened.</summary>
public abstract class GachaPack : ItemSO
{
    [Authored] public GachaCardTemplates cardTemplates = null!;

    /// <summary>The 3D box that the unpack screen drops and opens.</summary>
    [Authored] public Template packTemplate = null!;
    [Authored] public int totalCardsCount;
    [Authored]
    public List<GuaranteedCardsCount> guaranteedCardsCountList =
        [new() { rarity = RarityType.Epic }, new() { rarity = RarityType.Legendary }];

    public Template PackTemplate => packTemplate;

    public virtual int TotalCardsCount
    {
        get => totalCardsCount;
        set => totalCardsCount = value;
    }

    /// <summary>Tags the pack's currency cards. Whoever grants the pack sets it first.</summary>
    public virtual IResourceLocationProvider? ResourceLocationProvider { get; set; }

    protected override bool NeedsGuid => false;

    public virtual int GetGuaranteedCardsCount(RarityType rarity) => FindGuarantee(rarity)?.count ?? 0;

    /// <summary>Changes an existing entry only.</summary>
    public virtual void SetGuaranteedCardsCount(RarityType rarity, int count) => FindGuarantee(rarity)?.count = count;

    public virtual List<GachaCard> GenerateCards() => [];

    public virtual string GetDisplayName() => GetModule<NameItemModule>()?.displayName ?? "empty";

    /// <summary>Hands the pack to the unpack screen, which grants its cards before this returns.</summary>
    public void Open(IResourceLocationProvider? provider)
    {
        ResourceLocationProvider = provider;
        GameEventHandler.Invoke(UnpackEventCode.OnUnpackStart, null, new List<GachaPack> { this }, null);
    }

    private GuaranteedCardsCount? FindGuarantee(RarityType rarity) =>
        guaranteedCardsCountList.Find(entry => entry.rarity == rarity);

    /// <summary>The least number of cards of one rarity.</summary>
    public sealed class GuaranteedCardsCount
    {
        [Authored] public RarityType rarity;
        [Authored] public int count;
    }
}
