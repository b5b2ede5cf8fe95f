namespace Sparkpit.Gacha;

/// <summary>Hand-made packs that are given one by one, in order, before any rolled pack.</summary>
public class KTScriptedGachaPacks : Asset, IReward
{
    [Authored] public List<ManualGachaPack> manualGachaPacks = [];
    [Authored] public PPrefIntVariable scriptedGachaPacksIndex = null!;

    public IResourceLocationProvider? resourceLocationProvider { get; set; }

    public ManualGachaPack currentManualGachaPack => manualGachaPacks[scriptedGachaPacksIndex.value];

    public bool isRemainPack => scriptedGachaPacksIndex.value < manualGachaPacks.Count;

    /// <summary>Only while <see cref="isRemainPack"/>.</summary>
    public void GrantReward()
    {
        currentManualGachaPack.Open(resourceLocationProvider);
        scriptedGachaPacksIndex.value++;
    }
}
