/*
 * Sets the initial and the run-time text together, so neither starts as null.
 */
namespace Sparkpit.Foundation;

/// <summary>A shared text.</summary>
public class StringVariable : Variable<string>
{
    public StringVariable() => m_InitialValue = m_RuntimeValue = "";
}
