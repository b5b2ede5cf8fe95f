namespace Sparkpit.Foundation;

/// <summary>A cell of a grid in three dimensions, or the grid's size: column, row, layer.</summary>
public readonly record struct GridIndex(int X, int Y, int Z);
