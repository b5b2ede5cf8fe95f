namespace GachaSystem.Core;

/// <summary>One card of each kind, from which all others are copied.</summary>
public class GachaCardTemplates : Asset
{
    [Authored] public List<GachaCard> templates = [];

    /// <summary>A new card from the first template of that kind or a derived one; none without such a template.</summary>
    public virtual T? Generate<T>(params object?[] parameters)
        where T : GachaCard => templates.Find(template => template is T)?.Clone(parameters) as T;
}
