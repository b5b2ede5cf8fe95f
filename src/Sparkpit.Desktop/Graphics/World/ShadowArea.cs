namespace Sparkpit.Desktop.Graphics;

/// <summary>Finds the part of the world, as the sun sees it, that is worth a shadow map's texels.</summary>
internal static class ShadowArea
{
    // Sizes move in steps and edges by whole texels, so that shadows do not crawl as the camera moves.
    private const float SizeStep = 1.2f;

    // A sun this near the horizon throws shadows too long to follow; every caster in the map is kept.
    private const float MinimumSunHeight = 0.05f;

    // How far round a caster its shadow may still be read: the look-up's offset from the surface, its taps and their filter.
    private const float ReadTexels = 4;

    /// <summary>
    /// A box in the sun's space; null when no shadow can fall into view. Casters that do not matter are removed.
    /// </summary>
    public static Bounds? Fit(in Shot shot, DrawList draws, in Matrix4x4 worldToSun, int texels)
    {
        var floor = FloorOf(shot, draws.Opaque);
        var seen = SeenFromSun(shot, floor, worldToSun);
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
        KeepThoseShadingTheView(shot, casters, floor, new Vector3(ReadTexels * size / texels));
        return new Bounds(new Vector3(centre, seen.Center.Z), new Vector3(size, size, seen.Size.Z + 1));
    }

    /// <summary>
    /// Drops the casters whose shadows, from the box's top down to the floor, pass the view by. The box round what the sun
    /// sees is wider than the view, most of all for a camera that looks down, so this drops many; the map is fitted to all of
    /// them first, so that its texels lie where they did.
    /// </summary>
    private static void KeepThoseShadingTheView(in Shot shot, List<MeshDraw> casters, float floor, Vector3 margin)
    {
        var toSun = shot.SunRotation * Vector3.Back;
        if (toSun.Y <= MinimumSunHeight)
        {
            return;
        }

        var (view, depth, kept) = (shot.View, Math.Min(shot.ShadowDistance, shot.View.Far), 0);
        for (var i = 0; i < casters.Count; i++)
        {
            var bounds = casters[i].Bounds;
            var sweep = -toSun * (Math.Max(0, bounds.Max.Y - floor) / toSun.Y);
            if (view.Sees(bounds with { Size = bounds.Size + (2 * margin) }, sweep, depth))
            {
                casters[kept++] = casters[i];
            }
        }

        casters.RemoveRange(kept, casters.Count - kept);
    }

    /// <summary>The lowest thing in view, or the eye if that is lower.</summary>
    private static float FloorOf(in Shot shot, List<MeshDraw> receivers)
    {
        var floor = shot.View.Position.Y;
        foreach (var receiver in receivers)
        {
            floor = MathF.Min(floor, receiver.Bounds.Min.Y);
        }

        return floor;
    }

    /// <summary>The view, cut off at the shadow distance and at the floor.</summary>
    private static Bounds SeenFromSun(in Shot shot, float floor, in Matrix4x4 worldToSun)
    {
        var eye = shot.View.Position;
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
