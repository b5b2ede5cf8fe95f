namespace Sparkpit.Engine.Physics;

/// <summary>One direction in which two bodies can move against each other, and what a joint wants of that speed.</summary>
internal struct JointRow
{
    /// <summary>The speed along the row is Linear·(v - v') + OwnTurn·w - ConnectedTurn·w'.</summary>
    public Vector3 Linear;
    public Vector3 OwnTurn;
    public Vector3 ConnectedTurn;

    /// <summary>The spin that a unit impulse along the row gives each body.</summary>
    public Vector3 OwnSpin;
    public Vector3 ConnectedSpin;
    public float Mass;
    public float WantedSpeed;
    public float Softness;
    public float MinImpulse;
    public float MaxImpulse;
    public float Impulse;

    public static JointRow Turn(Vector3 axis) => new() { OwnTurn = axis, ConnectedTurn = axis };

    public readonly JointRow Reversed() => new() { Linear = -Linear, OwnTurn = -OwnTurn, ConnectedTurn = -ConnectedTurn };

    public void Subtract(in JointRow other, float share)
    {
        Linear -= other.Linear * share;
        OwnTurn -= other.OwnTurn * share;
        ConnectedTurn -= other.ConnectedTurn * share;
        OwnSpin -= other.OwnSpin * share;
        ConnectedSpin -= other.ConnectedSpin * share;
        WantedSpeed -= other.WantedSpeed * share;
    }
}
