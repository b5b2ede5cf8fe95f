namespace Veyland.GUI;

/// <summary>An image bar over a sliced sprite, which the engine fills like any other.</summary>
public class SlicedFilledProgressBar : ImageProgressBar;
