namespace Sparkpit.Content.Stages;

/// <summary>A hazard's cycle, in seconds. Give neighbours different delays, so that they take turns.</summary>
public readonly record struct Timing(float Rest, float Live, float Charge = 1, float Delay = 0);
