namespace GachaSystem.Core;

/// <summary>The three grades of pack.</summary>
public enum GachaPackType
{
    Classic,
    Great,
    Ultra,
}
