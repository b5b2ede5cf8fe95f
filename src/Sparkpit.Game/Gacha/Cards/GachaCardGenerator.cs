namespace GachaSystem.Core;

/// <summary>Turns the fixed contents of a product into cards.</summary>
public class GachaCardGenerator : Singleton<GachaCardGenerator>
{
    [Authored] public GachaCardTemplates cardTemplates = null!;

    public virtual List<GachaCard>? Generate(ShopProductSO shopProductSO) => null;

    /// <summary>Lazy: every walk makes new cards.</summary>
    public IEnumerable<T> GenerateRepeat<T>(int count, params object?[] parameters)
        where T : GachaCard =>
            Enumerable.Range(0, Math.Max(0, count)).Select(_ => cardTemplates.Generate<T>(parameters)).OfType<T>();
}
