namespace Sparkpit.Arenas;

/// <summary>A platform that slides sideways, setting off towards its left.</summary>
public class MovingGround : PlatformGround
{
    /// <summary>Lengthens the pole for the eye alone, once the travel has been taken from it.</summary>
    [Authored] public float poleScaleOffset;

    protected override Vector3 OriginSide => Vector3.Right;

    protected override void OnStart()
    {
        base.OnStart();
        MovingRange += poleScaleOffset;
    }
}
