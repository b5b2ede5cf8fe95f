namespace Sparkpit.Engine;

/// <summary>Delivers <see cref="IAfterLoad"/> to an object and to the inline records that it holds.</summary>
internal static class AfterLoad
{
    public static void Notify(object owner)
    {
        HashSet<object>? seen = null;
        Notify(owner, ref seen);
    }

    private static void Notify(object value, ref HashSet<object>? seen)
    {
        foreach (var part in AuthoredType.Of(value.GetType()).InlineParts(value))
        {
            if ((seen ??= new(ReferenceEqualityComparer.Instance)).Add(part))
            {
                Notify(part, ref seen);
            }
        }

        if (value is IAfterLoad listener)
        {
            Log.Guard(listener.OnAfterDeserialize, value);
        }
    }
}
