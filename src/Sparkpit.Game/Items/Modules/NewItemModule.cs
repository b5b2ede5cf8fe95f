/*
 * Stores an item's new badge as 1 or 0 and raises an event only when the value differs.
 */
namespace Sparkpit.Items;

/// <summary>The badge that an item wears until the player has looked at it.</summary>
public class NewItemModule : ItemModule
{
    [Authored] public bool m_DefaultIsNew;

    public event Action<NewItemModule>? onNewStateChanged;

    public virtual bool isNew
    {
        get => SettingsStore.GetInt(SaveKey, m_DefaultIsNew ? 1 : 0) == 1;
        set
        {
            // Read before the write, since the getter reads the same store; afterwards both values
            // would match and no event would fire.
            var wasNew = isNew;
            SettingsStore.SetInt(SaveKey, value ? 1 : 0);
            if (value != wasNew)
            {
                onNewStateChanged?.Invoke(this);
            }
        }
    }

    private string SaveKey => field ??= "NewItemModule_" + itemSO.guid;

    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Claim("store key", SaveKey);
    }
}
