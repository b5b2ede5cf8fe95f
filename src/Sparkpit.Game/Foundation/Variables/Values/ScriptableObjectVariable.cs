namespace Sparkpit.Foundation;

/// <summary>A shared reference to an asset of any type.</summary>
public class ScriptableObjectVariable : Variable<Asset?>
{
    public U? Get<U>()
        where U : Asset => ValueAs<U>();

    /// <summary>Raises no notice.</summary>
    public void Set<U>(U? value)
        where U : Asset => m_RuntimeValue = value;
}
