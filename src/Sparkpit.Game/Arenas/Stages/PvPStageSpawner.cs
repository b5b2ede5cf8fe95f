namespace Nimbrel.PvP;

/// <summary>Puts an arena's stage into the match scene.</summary>
public abstract class PvPStageSpawner : Component
{
    public abstract IAsyncTask? SpawnStage(PvPArenaSO arenaSO);
}
