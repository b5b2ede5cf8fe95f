/*
 * Keeps data of mixed types under string keys, in a bundle that the first access creates and
 * ClearAll drops.
 */
namespace Sparkpit.Foundation;

/// <summary>A shared bundle, made when it is first read.</summary>
public class HashtableBundleVariableReference : VariableReference<IBundle>
{
    public override IBundle value => m_RuntimeValue ??= new HashtableBundle();

    public bool Contains(string key) => value.Contains(key);

    public void AddData<U>(string key, U data) => value.Add(key, data);

    public void RemoveData(string key) => value.Remove(key);

    public U? GetData<U>(string key) => value.Get<U>(key);

    public bool TryGetData<U>(string key, out U? data) => value.TryGet(key, out data);

    public void ClearAll()
    {
        // Goes to the field, not to value, so that clearing before any access does not create a
        // bundle.
        m_RuntimeValue?.ClearAll();
        m_RuntimeValue = null!;
    }
}
