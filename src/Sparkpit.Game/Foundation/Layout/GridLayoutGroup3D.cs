namespace Sparkpit.Foundation;

/// <summary>
/// A box of cells that stands centred on its entity, with row 0 in front. In its sizes x is width, y is depth and z is
/// height. The positions are fixed when it wakes, or at the first request if that is earlier.
/// </summary>
public class GridLayoutGroup3D : Component, ILayoutGroup3D
{
    [Authored] public Vector3 m_CellSize = Vector3.One;
    [Authored] public Vector3 m_CellSpacing;
    [Authored] public GridIndex m_GridSize = new(1, 1, 1);

    private Vector3[,,]? m_GridPositions;

    public int lengthX => m_GridSize.X;

    public int lengthY => m_GridSize.Y;

    public int lengthZ => m_GridSize.Z;

    public virtual int Count => lengthX * lengthY * lengthZ;

    public void Initialize()
    {
        if (m_GridPositions is not null)
        {
            return;
        }

        var pitch = m_CellSize + m_CellSpacing;
        var startCorner = new Vector3(-pitch.X * (lengthX - 1), m_CellSize.Z, pitch.Y * (lengthY - 1)) / 2;
        m_GridPositions = new Vector3[lengthX, lengthY, lengthZ];
        foreach (var (x, y, z) in Cells())
        {
            m_GridPositions[x, y, z] = Entity.TransformPoint(startCorner + new Vector3(pitch.X * x, pitch.Z * z, -pitch.Y * y));
        }
    }

    public virtual bool IsFull(GridIndex index) => index.X >= lengthX - 1 && index.Y >= lengthY - 1 && index.Z >= lengthZ - 1;

    public virtual bool IsOutOfRange(GridIndex index) => index.X >= lengthX || index.Y >= lengthY || index.Z >= lengthZ;

    public virtual GridIndex CalculateNextIndex(GridIndex index) => index switch
    {
        _ when index.X < lengthX - 1 => index with { X = index.X + 1 },
        _ when index.Y < lengthY - 1 => new(0, index.Y + 1, index.Z),
        _ => new(0, 0, index.Z + 1),
    };

    public virtual TransformData GetNextLayoutData(GridIndex index)
    {
        Initialize();
        return new TransformData(m_GridPositions![index.X, index.Y, index.Z], Entity.Rotation, Vector3.One);
    }

    public virtual List<TransformData> GenerateLayoutData() => [.. Cells().Select(GetNextLayoutData)];

    protected override void OnWake() => Initialize();

    private IEnumerable<GridIndex> Cells()
    {
        var index = default(GridIndex);
        for (var made = 0; made < Count; made++)
        {
            yield return index;
            index = CalculateNextIndex(index);
        }
    }
}
