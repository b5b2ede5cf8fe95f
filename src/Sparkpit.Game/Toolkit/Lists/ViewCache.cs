namespace Nimbrel;

/// <summary>The idle views of a recycling list, kept by the template that each was made from.</summary>
internal sealed class ViewCache
{
    private readonly Dictionary<Template<Entity>, List<UiEntity>> _idle = [];

    public UiEntity Take(Template<Entity> template, Entity parent)
    {
        if (_idle.GetValueOrDefault(template) is not [.., var view] views)
        {
            return template.Instantiate(parent).Rect;
        }

        views.RemoveAt(views.Count - 1);
        view.Active = true;
        return view;
    }

    public void Return(Template<Entity> template, UiEntity view)
    {
        view.Active = false;
        if (!_idle.TryGetValue(template, out var views))
        {
            _idle[template] = views = [];
        }

        views.Add(view);
    }
}
