using System.Globalization;

namespace Sparkpit.Items;

/// <summary>The names of an item: for the player, for code and for analytics.</summary>
public class NameItemModule : ItemModule
{
    /// <summary>Shown translated when it is also the key of a term.</summary>
    [Authored] public string m_DisplayName = "";

    public string displayName
    {
        get => Translations.GetOrSelf(m_DisplayName);
        set => m_DisplayName = value;
    }

    public string internalName => itemSO.Name;

    /// <summary>The asset name without spaces; "Word 0" reports as "WordDefault".</summary>
    public string analyticsName
    {
        get
        {
            var name = internalName;
            var joined = name.Replace(" ", "");
            var isNumbered = int.TryParse(name.AsSpan(name.IndexOf(' ') + 1), CultureInfo.InvariantCulture, out var number);
            return isNumbered && number == 0 ? joined.Replace("0", "Default") : joined;
        }
    }
}
