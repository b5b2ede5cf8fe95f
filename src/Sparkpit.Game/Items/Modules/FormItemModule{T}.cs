/*
 * Serves an item's forms by index, with the first as the current one unless a subclass overrides
 * the index.
 */
namespace Sparkpit.Items;

/// <summary>The shapes that an item can take, in order.</summary>
public abstract class FormItemModule<T> : FormItemModule
    where T : BaseForm
{
    [Authored] public List<T> m_Forms = [];

    public override bool hasNextForm => GetNextForm() is not null;

    public override int formCount => m_Forms.Count;

    public override int currentFormIndex => 0;

    public virtual T? GetCurrentForm() => GetForm(currentFormIndex);

    /// <summary>
    /// Null past the end: with one form, index 1 finds nothing.
    /// </summary>
    public virtual T? GetNextForm() => GetForm(currentFormIndex + 1);

    public virtual T? GetForm(int formIndex) => m_Forms.ElementAtOrDefault(formIndex);
}
