namespace Sparkpit.Toolkit;

/// <summary>A sound chosen by content. A member of any sound enum converts to one; an empty one names no sound.</summary>
public sealed class SoundID : SerializedEnum<SoundIDAttribute>
{
    public SoundID()
    {
    }

    public SoundID(string enumName, string enumType)
        : base(enumName, enumType)
    {
    }

    public static implicit operator SoundID(Enum member) => new(member.ToString(), EnumNames.TypeNameOf(member));
}
