namespace Sparkpit.Content.Stages;

/// <summary>What makes an arena a place of its own: its light, its colours, its paving and its props.</summary>
internal abstract class StageLook
{
    public abstract Atmosphere Atmosphere { get; }

    public abstract Quaternion SunRotation { get; }

    public abstract StageColors Colors { get; }

    /// <summary>Modelled when a stage first needs them.</summary>
    public StageProps Props => field ??= NewProps();

    public abstract Sun NewSun();

    /// <summary>What fills a pit and destroys the robots that fall in. Its surface is at its origin.</summary>
    public virtual Entity NewFlood(Vector2 size) => Hazards.Lava(size.X, size.Y);

    /// <summary>Lays the floor, before it is marked out.</summary>
    public abstract void Pave(FloorPainter floor);

    /// <summary>Adds the wear that lies over the markings.</summary>
    public abstract void Weather(FloorPainter floor);

    protected abstract StageProps NewProps();
}
