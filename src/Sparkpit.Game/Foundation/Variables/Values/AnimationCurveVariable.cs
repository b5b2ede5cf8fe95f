namespace Sparkpit.Foundation;

/// <summary>A shared curve.</summary>
public class AnimationCurveVariable : Variable<Curve>;
