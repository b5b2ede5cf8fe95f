namespace Sparkpit.Foundation;

/// <summary>Hands out one world pose for each of its cells.</summary>
public interface ILayoutGroup3D
{
    int Count { get; }

    /// <summary>True for the last cell and beyond.</summary>
    bool IsFull(GridIndex index);

    bool IsOutOfRange(GridIndex index);

    GridIndex CalculateNextIndex(GridIndex index);

    /// <summary>The pose of the cell at that index.</summary>
    TransformData GetNextLayoutData(GridIndex index);

    List<TransformData> GenerateLayoutData();
}
