namespace Sparkpit.Foundation;

/// <summary>A shared range of vectors.</summary>
public class RangeVector3Variable : RangeVariable<Vector3>
{
    [Authored] public RangeVector3Value m_RangeValue = new();

    public override RangeValue<Vector3> rangeValue => m_RangeValue;
}
