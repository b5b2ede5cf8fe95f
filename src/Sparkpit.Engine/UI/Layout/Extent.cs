namespace Sparkpit.Engine.UI;

/// <summary>
/// What an entity asks for along one axis: the least it takes, what it would like, and its share of any surplus.
/// </summary>
internal readonly record struct Extent(float Min, float Preferred, float Flexible = 0)
{
    public static Extent operator +(Extent a, Extent b) => new(a.Min + b.Min, a.Preferred + b.Preferred, a.Flexible + b.Flexible);

    public static Extent Fixed(float size) => new(size, size);

    public static Extent Max(Extent a, Extent b) =>
        new(Math.Max(a.Min, b.Min), Math.Max(a.Preferred, b.Preferred), Math.Max(a.Flexible, b.Flexible));

    /// <summary>Asks the entity's layout group, or failing that its graphic; a layout element overrides either.</summary>
    public static Extent Of(Entity entity, Axis axis)
    {
        var natural = entity.Get<LayoutGroup>() is { IsRunning: true } group ? group.Measure(axis)
            : entity.Get<Graphic>() is { IsRunning: true } graphic ? new Extent(0, axis.Of(graphic.PreferredSize))
            : default;
        return entity.Get<LayoutElement>() is { IsRunning: true } element ? element.Override(natural, axis) : natural;
    }
}
