namespace Sparkpit.Foundation;

/// <summary>A shared float, set at run time.</summary>
public class FloatVariableReference : VariableReference<float>;
