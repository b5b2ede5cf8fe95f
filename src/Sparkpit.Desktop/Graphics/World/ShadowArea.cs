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
    /// Drops the casters, and the parts of large ones, whose shadows, from their top down to the floor, pass the view by. The
    /// box round what the sun sees is wider than the view, most of all for a camera that looks down, so this drops many; the
    /// map is fitted to all of them first, so that its texels lie where they did.
    /// </summary>
    private static void KeepThoseShadingTheView(in Shot shot, List<MeshDraw> casters, float floor, Vector3 margin)
    {
        var toSun = shot.SunRotation * Vector3.Back;
        if (toSun.Y <= MinimumSunHeight)
        {
            return;
        }

        var reach = new ShadowReach(shot.View, toSun, floor, margin, Math.Min(shot.ShadowDistance, shot.View.Far));
        var (count, kept) = (casters.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var caster = casters[i];
            if (!reach.Sees(caster.Bounds))
            {
                continue;
            }

            if (caster.Mesh.Parts.Length == 1)
            {
                casters[kept++] = caster;
            }
            else
            {
                caster.AddRunsSeen(casters, reach);
            }
        }

        // The runs of large casters were added after the rest.
        for (var i = count; i < casters.Count; i++)
        {
            casters[kept++] = casters[i];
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

    /// <summary>Whether a box's shadow, from its top down to the floor, can fall into the view up to a depth.</summary>
    private readonly struct ShadowReach(CameraView view, Vector3 toSun, float floor, Vector3 margin, float depth) : ISeesBounds
    {
        public bool Sees(Bounds bounds) => view.Sees(
            bounds with { Size = bounds.Size + (2 * margin) }, -toSun * (Math.Max(0, bounds.Max.Y - floor) / toSun.Y), depth);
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
