namespace Sparkpit.Foundation;

/// <summary>A shared list of assets of any type.</summary>
public class ScriptableObjectListSO : ListVariable<Asset>
{
    /// <summary>One entry for each element: empty where the element is of another type.</summary>
    public List<U?> GetGenericList<U>()
        where U : class => value.ConvertAll(asset => asset as U);
}
