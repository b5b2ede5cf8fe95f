namespace Sparkpit.Foundation;

/// <summary>A shared icon for each member of the enums that carry <see cref="SerializeEnumAttribute"/>.</summary>
public class EnumIconDictionarySO : DictionaryVariable<SerializedEnum<SerializeEnumAttribute>, Sprite>
{
    public virtual Sprite? Get(Enum member) => value.Get(new SerializedEnum<SerializeEnumAttribute>(member));

    /// <summary>Raises no notice.</summary>
    public virtual void Set(Enum member, Sprite icon) => value[member] = icon;
}
