namespace Sparkpit.Engine.UI;

/// <summary>
/// Keeps the label on its entity filled with a term's text. The label has it before any component wakes, so an owner
/// that reads its label's text as a pattern finds the translation.
/// </summary>
public sealed class LocalizedLabel : Component, IAfterLoad, ICheckable
{
    private Dictionary<string, string>? _parameters;

    [Authored]
    public string Term
    {
        get;
        set
        {
            field = value;
            Fill();
        }
    } = "";

    /// <summary>Puts a value wherever the text has {[name]}.</summary>
    public void SetParameter(string name, string value)
    {
        (_parameters ??= [])[$"{{[{name}]}}"] = value;
        Fill();
    }

    public void OnAfterDeserialize() => Fill();

    public void Check(ContentReport report)
    {
        report.Require(Translations.Has(Term), $"no table has the term \"{Term}\"");
        report.Require(Entity.Get<Label>() is not null, "there is no label to fill");
    }

    private void Fill()
    {
        if (Entity?.Get<Label>() is { } label)
        {
            var text = Translations.Get(Term);
            label.Text =
                _parameters?.Aggregate(text, (filled, parameter) => filled.Replace(parameter.Key, parameter.Value)) ?? text;
        }
    }
}
