namespace Sparkpit.Desktop.Graphics;

/// <summary>Finds the part of the world, as the sun sees it, that is worth a shadow map's texels.</summary>
internal static class ShadowArea
{
    // Sizes move in steps and edges by whole texels, so that shadows do not crawl as the camera moves.
    private const float SizeStep = 1.2f;

    /// <summary>
    /// A box in the sun's space; null when no shadow can fall into view. Casters that do not matter are removed.
    /// </summary>
    public static Bounds? Fit(in Shot shot, DrawList draws, in Matrix4x4 worldToSun, int texels)
    {
        var seen = SeenFromSun(shot, draws.Opaque, worldToSun);
        var column = seen with { Size = seen.Size with { Z = float.MaxValue } };
        var (casters, kept) = (draws.ShadowCasters, 0);
        Bounds? all = null;
        for (var i = 0; i < casters.Count; i++)
        {
            var caster = casters[i].Mesh.Bounds.Transformed(casters[i].LocalToWorld * worldToSun);
            if (caster.Intersects(column) && caster.Min.Z < seen.Max.Z)
            {
                all = all?.Including(caster) ?? caster;
                casters[kept++] = casters[i];
            }
        }

        casters.RemoveRange(kept, casters.Count - kept);
        if (all is not { } cast)
        {
            return null;
        }

        var area = Bounds.FromMinMax(Vector3.Max(cast.Min, seen.Min), Vector3.Min(cast.Max, seen.Max));
        var steps = MathF.Ceiling(MathF.Log(MathF.Max(MathF.Max(area.Size.X, area.Size.Y), 1) * 1.03f, SizeStep));
        var size = MathF.Pow(SizeStep, steps);
        var centre = Vector2.Round(area.Center.XY * texels / size) * size / texels;
        return new Bounds(new Vector3(centre, seen.Center.Z), new Vector3(size, size, seen.Size.Z + 1));
    }

    /// <summary>The view, cut off at the shadow distance and at the lowest thing in it.</summary>
    private static Bounds SeenFromSun(in Shot shot, List<MeshDraw> receivers, in Matrix4x4 worldToSun)
    {
        var eye = shot.View.Position;
        var floor = eye.Y;
        foreach (var receiver in receivers)
        {
            floor = MathF.Min(floor, receiver.Bounds.Min.Y);
        }

        var seen = new Bounds(Vector3.Transform(eye, worldToSun), Vector3.Zero);
        for (var corner = 0; corner < 4; corner++)
        {
            var end = shot.View.ViewportToWorld(new Vector3(corner % 2, corner / 2, shot.ShadowDistance));
            end = end.Y < floor ? Vector3.Lerp(eye, end, Maths.InverseLerp(eye.Y, end.Y, floor)) : end;
            seen = seen.Including(Vector3.Transform(end, worldToSun));
            seen = seen.Including(Vector3.Transform(end with { Y = floor }, worldToSun));
        }

        return seen;
    }
}
