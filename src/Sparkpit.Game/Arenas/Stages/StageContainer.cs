using Sparkpit.PvP;

namespace Sparkpit.Arenas;

/// <summary>An arena's stages for one mode: the scripted ones once each in order, then the others at random.</summary>
public class StageContainer : ICheckable
{
    [Authored] public Mode mode;
    [Authored] public List<KTPvPStage> scriptedStageList = [];
    [Authored] public List<KTPvPStage> randomStageList = [];
    [Authored] public KTPvPArenaSO arenaSO = null!;

    public List<KTPvPStage> RandomStageList => randomStageList;

    /// <summary>How many scripted stages have been handed out.</summary>
    public virtual int ScriptedStageIndex
    {
        get => SettingsStore.GetInt(IndexKey, 0, min: 0, max: int.MaxValue);
        set => SettingsStore.SetInt(IndexKey, value);
    }

    private string IndexKey => $"{arenaSO.guid}_ScriptedStageIndex_{ModeKeys.Of(mode)}";

    public Mode GetMode() => mode;

    /// <summary>Uses a scripted stage up, so ask once for each match.</summary>
    public Template<KTFightingStage> GetCurrentFightingStagePrefab()
    {
        var index = ScriptedStageIndex;
        if (index >= scriptedStageList.Count)
        {
            return KTExtensionMethods.GetRandom(randomStageList)!.GetStagePrefab();
        }

        ScriptedStageIndex = index + 1;
        return scriptedStageList[index].GetStagePrefab();
    }

    public void Check(ContentReport report)
    {
        report.Require(randomStageList.Count > 0, "has no stage to draw at random");
        report.Claim("store key", IndexKey);
    }
}
