using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>Stands robots far from the stage, each before a camera of its own, and hands out their live pictures.</summary>
public class KTModelRendererSpawner : Component
{
    private const int PictureSide = 512;
    private const float OpponentSpacing = 10;

    [Authored] public Template<KTModelRenderer> playerRendererTemplate = null!;
    [Authored] public Template<KTModelRenderer> opponentRendererTemplate = null!;

    private readonly List<Entity> modelInstances = [];
    private int spawnIndex;

    public RenderTexture SpawnPlayerModelRenderer() => Film(SpawnModelRenderer(playerRendererTemplate));

    /// <param name="opponent">Null for the robot that the template itself is set up to show.</param>
    public RenderTexture SpawnOpponentModelRenderer(PlayerInfoVariable? opponent)
    {
        var rig = SpawnModelRenderer(opponentRendererTemplate);
        rig.Entity.Position -= Vector3.Right * (OpponentSpacing * spawnIndex++);
        if (opponent is not null)
        {
            rig.SetInfo(opponent);
        }

        rig.BuildRobot();
        return Film(rig);
    }

    public KTModelRenderer SpawnModelRenderer(Template<KTModelRenderer> template)
    {
        var rig = template.Instantiate(Entity);
        modelInstances.Add(rig.Entity);
        return rig;
    }

    public void DestroyAllInstances(float delay)
    {
        modelInstances.ForEach(rig => rig.OrNull()?.Destroy(delay));
        modelInstances.Clear();
    }

    /// <summary>The camera is only switched on now, since without a texture it would draw to the screen.</summary>
    private static RenderTexture Film(KTModelRenderer rig)
    {
        var picture = new RenderTexture(PictureSide, PictureSide);
        (rig.renderCamera.Target, rig.renderCamera.Enabled) = (picture, true);
        return picture;
    }
}
