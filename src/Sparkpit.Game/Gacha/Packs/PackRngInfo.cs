namespace GachaSystem.Core;

/// <summary>A pack and its chance in a collection.</summary>
public sealed class PackRngInfo : Weighted
{
    [Authored] public GachaPack pack = null!;
}
