namespace Sparkpit.Foundation;

/// <summary>A shared reference to anything, set at run time.</summary>
public class GenericVariableReference : VariableReference<object?>
{
    public U? Get<U>() => ValueAs<U>();

    /// <summary>Raises no notice.</summary>
    public void Set<U>(U value) => m_RuntimeValue = value;
}
