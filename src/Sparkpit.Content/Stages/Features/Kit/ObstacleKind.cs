namespace Sparkpit.Content.Stages;

/// <summary>The machines that <see cref="Obstacles"/> makes.</summary>
public enum ObstacleKind
{
    Saw,
    Spikes,
    Bar,
    Ram,
    Flamer,
}
