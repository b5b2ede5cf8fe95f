using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>A part that belongs to no robot: a hazard of the stage, which hits as a weapon does.</summary>
public class KTObstaclePart : KTPart
{
    [Authored] public KTPartSO? obstaclePartSO;
    [Authored] public Body? selfRigidbody;

    public override KTPartSO? PartSO
    {
        get => obstaclePartSO;
        set => obstaclePartSO = value;
    }

    public override Body? RobotBaseBody => selfRigidbody;
}
