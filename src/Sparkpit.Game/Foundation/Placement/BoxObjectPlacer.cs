namespace Nimbrel;

/// <summary>Fills the outside, or the whole, of a box with copies of a template.</summary>
public sealed class BoxObjectPlacer : ObjectPlacer
{
    [Authored] public Vector3 center;
    [Authored] public Vector3 size = Vector3.One;
    [Authored] public Vector3 spacing = Vector3.One;
    [Authored] public bool fillInterior;

    /// <summary>Gives the cell and local position of each copy.</summary>
    public void IterateSpawnPoint(Action<GridIndex, Vector3> callback)
    {
        var last = Vector3.Round(size.DividedOrZero(spacing)) - Vector3.One;
        for (var x = 0; x <= last.X; x++)
        {
            for (var y = 0; y <= last.Y; y++)
            {
                for (var z = 0; z <= last.Z; z++)
                {
                    var cell = new Vector3(x, y, z);
                    if (fillInterior || Vector3.EqualsAny(cell, Vector3.Zero) || Vector3.EqualsAny(cell, last))
                    {
                        callback(new GridIndex(x, y, z), center + (spacing * (cell - (last / 2))));
                    }
                }
            }
        }
    }

    public override void UpdatePlacing()
    {
        Clear();
        IterateSpawnPoint((_, position) => objectTemplate.Instantiate(Entity).LocalPosition = position);
    }

    public override void Clear() => Entity.Children.ToList().ForEach(child => child.Destroy());

    public override int GetObjectCount()
    {
        var count = 0;
        IterateSpawnPoint((_, _) => count++);
        return count;
    }
}
