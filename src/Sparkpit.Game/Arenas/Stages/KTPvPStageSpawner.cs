using Nimbrel.PvP;
using Sparkpit.DevTools;
using Sparkpit.PvP;

namespace Sparkpit.Arenas;

/// <summary>Chooses and spawns the stage of a match, when the search screen that it announces itself to asks it to.</summary>
public class KTPvPStageSpawner : PvPStageSpawner
{
    /// <summary>Where a developer's stage name is looked up: for duels, and for the other modes.</summary>
    [Authored] public List<Template<KTFightingStage>> dualStageList = [];
    [Authored] public List<Template<KTFightingStage>> battleStageList = [];
    [Authored] public ModeVariable currentChosenModeVar = null!;
    [Authored] public PvPArenaVariable arenaVariable = null!;

    /// <summary>In developer mode, the stage of every match.</summary>
    [Authored] public Template<KTFightingStage>? testingStage;

    private readonly List<Sprite> currentStageAvatars = [];

    /// <summary>The pictures of the stages that the last choice could have drawn at random.</summary>
    public List<Sprite> CurrentStageAvatars => currentStageAvatars;

    /// <summary>An arena alone does not settle the stage, so this does nothing.</summary>
    public override IAsyncTask? SpawnStage(PvPArenaSO arenaSO) => null;

    /// <summary>May use a scripted stage up, so ask once for each match.</summary>
    public virtual Template<KTFightingStage> GetCurrentFightingStagePrefab()
    {
        var container =
            ((KTPvPArenaSO)arenaVariable.value).Stages.First(stages => stages.GetMode() == currentChosenModeVar.value);
        currentStageAvatars.Clear();
        currentStageAvatars.AddRange(container.RandomStageList.Select(stage => stage.GetThumbnail()));
        return DevelopersChoice() ?? container.GetCurrentFightingStagePrefab();
    }

    public virtual KTFightingStage SpawnStage(Template<KTFightingStage> fightingStagePrefab) =>
        fightingStagePrefab.Instantiate(Entity);

    protected override void OnStart() => GameEventHandler.Invoke(KTPvPEventCode.OnStartSearchingArena, this);

    private Template<KTFightingStage>? DevelopersChoice()
    {
        if (!GameDataSO.Instance.isDevMode)
        {
            return null;
        }

        // Asking a template for its name builds it, so an empty name is not looked up.
        if (testingStage is not null || CheatTestStageInputField.stageName is not { Length: > 0 } name)
        {
            return testingStage;
        }

        var stages = currentChosenModeVar.value == Mode.Normal ? dualStageList : battleStageList;
        return stages.Find(stage => stage.Root.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
    }
}
