namespace Sparkpit.Foundation;

/// <summary>Marks an enum whose members may key an <c>EnumIconDictionarySO</c>.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class SerializeEnumAttribute : Attribute;
