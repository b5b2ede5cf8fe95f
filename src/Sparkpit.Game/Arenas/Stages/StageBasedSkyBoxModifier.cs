namespace Sparkpit.Arenas;

/// <summary>Puts the stage's own sky round the scene.</summary>
public class StageBasedSkyBoxModifier : Component
{
    [Authored] public Atmosphere skyBoxMat = null!;

    protected override void OnStart() => Entity.Add(new Sky { Atmosphere = skyBoxMat });
}
