namespace Sparkpit.Engine.UI;

/// <summary>The languages of the term tables.</summary>
public enum Language
{
    English,
    SimplifiedChinese,
}
