namespace Nimbrel.Monetization;

/// <summary>The place for a real advertising network, with its keys and placements.</summary>
public abstract class AbstractMobileAdsService : AbstractAdsService
{
    [Authored] public bool isTestMode;
    [Authored] public string AndroidKey = "";
    [Authored] public Placements AndroidPlacements = new();
    [Authored] public string IOSKey = "";
    [Authored] public Placements IOSPlacements = new();

    public string Key => AndroidKey;

    public Placements Placements => AndroidPlacements;

    protected abstract void Initialize();

    protected override void OnWake() => Initialize();
}
