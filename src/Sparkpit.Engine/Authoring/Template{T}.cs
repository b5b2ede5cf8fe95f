namespace Sparkpit.Engine;

/// <summary>A template that is known by its root entity or by one of the root's components.</summary>
public sealed class Template<T> : Template
    where T : EngineObject
{
    private T? _prototype;

    public T Prototype => _prototype ??= BuildPrototype();

    public override Entity Root => Copier.EntityOf(Prototype);

    internal Func<T> Build { get; set; } = null!;

    /// <inheritdoc cref="Copier.Instantiate{T}(T, Entity?)"/>
    public T Instantiate(Entity? parent = null) => Copier.Instantiate(Prototype, parent);

    public T Instantiate(Vector3 position, Quaternion rotation, Entity? parent = null) =>
        Copier.Instantiate(Prototype, position, rotation, parent);

    /// <summary>
    /// A dormant copy under the template's own name, for content to adjust and build into a scene or another template.
    /// </summary>
    public T Copy()
    {
        var copy = Copier.CopyDormant(Prototype);
        Copier.EntityOf(copy).Name = Root.Name;
        return copy;
    }

    /// <summary>
    /// Lets the dormant tree go, so that what only it holds can be freed; the next use builds it again. Copies made from it
    /// are not touched, and neither is a change made to it, which the next tree does not have.
    /// </summary>
    public void Unload() => _prototype = null;

    public override bool IsLoaded => _prototype is not null;

    private T BuildPrototype()
    {
        var prototype = Build();
        var root = Copier.EntityOf(prototype);
        if (root.Parent is not null || root.Scene is not null)
        {
            throw new InvalidOperationException($"The builder of {this} must return a dormant root or one of its components.");
        }

        root.Tree(includeInactive: true).ForEach(entity => entity.FinishLoading());
        return prototype;
    }
}
