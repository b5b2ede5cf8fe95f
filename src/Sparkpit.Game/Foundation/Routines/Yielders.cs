namespace Sparkpit.Foundation;

/// <summary>The common waits. They are values, so none of them allocates.</summary>
public static class Yielders
{
    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait FixedUpdate => Wait.PhysicsStep;

    public static Wait Get(float seconds) => Wait.Seconds(seconds);
}
