namespace Sparkpit.Engine.Animation;

/// <summary>How a movement is spread over its time. "In" starts gently, "out" ends gently. The first is the default.</summary>
public enum Ease
{
    QuadOut,
    Linear,
    QuadIn,
    QuadInOut,
    SineInOut,
    CubicIn,
    CubicOut,
    CubicInOut,
    QuintOut,
    BackIn,
    BackOut,
    ElasticOut,
    BounceOut,
}
