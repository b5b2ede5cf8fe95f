namespace GachaSystem.Core;

/// <summary>Stands for "some part of this rarity" in a reward. Every read of <see cref="PartSO"/> draws again.</summary>
public class GachaCard_RandomPart : GachaCard_Part
{
    [Authored] public List<KTPartManagerSO> partManagerSOs = [];

    /// <summary>The one arena that the part comes from, counted from 1; negative for any.</summary>
    [Authored] public int foundInArena = -1;

    public override KTPartSO? PartSO => GetRandom();

    public virtual RarityType Rarity => this.GetRarityType();

    private List<KTPartSO> Candidates => [.. partManagerSOs.SelectMany(manager => manager.Parts).Where(Matched)];

    public KTPartSO? GetRandom() => KTExtensionMethods.GetRandom(Candidates);

    public bool Matched(KTPartSO part) =>
        part.GetRarityType() == Rarity && (foundInArena < 0 || part.foundInArena == foundInArena);

    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Require(Candidates.Count > 0, $"no part is {Rarity} and found in arena {foundInArena}");
    }

    public override bool Equals(object? obj) =>
        obj is GachaCard_RandomPart other && other.foundInArena == foundInArena && other.Rarity == Rarity;

    public override int GetHashCode() => $"{Rarity}{foundInArena}".GetHashCode();
}
