/*
 * Flattens the canvases into one vertex list and the batches that cut it into draw calls. Refresh
 * compares the atlas, its generation and the canvas version with those of the last build, and on a
 * difference walks each sorted canvas through AddTree. Alpha and clip pass down the tree,
 * AddGraphic appends four vertices a quad, and ExtendBatch lengthens the last batch or opens
 * another.
 */
using System.Runtime.InteropServices;

namespace Sparkpit.Engine.UI;

/// <summary>Everything on the canvases as quads, from the bottom up.</summary>
public sealed class CanvasDrawList
{
    // How far, in canvas units, a graphic may draw beyond its rectangle and still show at the edge of a mask.
    private const float Overhang = 200;

    private readonly List<DrawVertex> _vertices = [];
    private readonly List<DrawBatch> _batches = [];
    private (Atlas Atlas, int Generation, int Version) _builtFor;
    private int? _worldLayer;

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Catches up with the canvases, and tells whether anything had changed.</summary>
    public bool Refresh()
    {
        var atlas = Atlas.Current;
        // Trimming may empty the atlas and raise its generation, so it comes before the
        // comparison; otherwise quads that point at void pictures would pass as current.
        atlas.Trim();
        if (_builtFor == (atlas, atlas.Generation, Canvases.Version))
        {
            return false;
        }

        _vertices.Clear();
        _batches.Clear();
        foreach (var canvas in Canvases.Sorted())
        {
            _worldLayer = canvas.Root.InWorld ? canvas.Entity.Layer : null;
            AddTree(canvas.Entity, CanvasGroup.AlphaOf(canvas.Entity.Parent), clip: null);
        }

        // The sprites that it asked for were drawn meanwhile, side by side.
        atlas.Finish();
        // Stored only after the walk and the wait have succeeded: a fault in either leaves the old
        // key, so the next call builds again.
        _builtFor = (atlas, atlas.Generation, Canvases.Version);
        return true;
    }

    private void AddTree(Entity entity, float alpha, ClipArea? clip)
    {
        alpha *= entity.Get<CanvasGroup>() is { IsRunning: true } group ? group.Alpha : 1;
        if (alpha <= 0)
        {
            return;
        }

        if (entity.Get<Graphic>() is { IsRunning: true } graphic && MayShow(graphic.Rect, clip))
        {
            AddGraphic(graphic, alpha, clip);
        }

        // Applied after the entity's own graphic, which is therefore cut only by masks further up.
        // Nested masks intersect, but the corner radius is the innermost one's.
        if (entity.Get<Mask>() is { IsRunning: true } mask)
        {
            clip = (clip ?? new ClipArea(mask.Rect.WorldRect, 0)).Within(mask);
        }

        foreach (var child in entity.ChildSpan)
        {
            if (child.ActiveInScene && child.Get<Canvas>() is null or { IsRunning: true, OverrideSorting: false })
            {
                AddTree(child, alpha, clip);
            }
        }
    }

    /// <summary>
    /// At a canvas scale of 2 the rectangle is enlarged by 400 pixels before the test. Canvases in
    /// the world skip it, since their coordinates are not the display's.
    /// </summary>
    private bool MayShow(UiEntity rect, ClipArea? clip) => _worldLayer is not null
        || new Insets(-Overhang * Canvas.Scale).Shrink(rect.WorldRect)
            .Overlaps(clip?.Rect ?? new Rect(Vector2.Zero, Display.Size));

    private void AddGraphic(Graphic graphic, float alpha, ClipArea? clip)
    {
        var (mesh, rect, material) = (graphic.Mesh, graphic.Rect.LocalRect, graphic.Material);
        var tint = graphic.Tint * (material?.GetColor(CanvasMaterial.ColorName) ?? Color.White) * Color.White.WithAlpha(alpha);
        var inside = tint * (material?.GetColor(CanvasMaterial.InsideColorName) ?? Color.White);
        var outside = tint * (material?.GetColor(CanvasMaterial.OutsideColorName) ?? Color.White);
        if (inside.A <= 0 && outside.A <= 0)
        {
            // Every pixel is scaled by the tint's alpha, so a clear graphic such as a touch zone blends nothing: sending
            // it would only cost the fill of its whole area.
            return;
        }

        // Scales the offset from the centre so that its length is 1 at the corners: in a 100 by 50
        // rectangle the corner (50, 25) becomes about (0.71, 0.71). The minimum size of 1 avoids a
        // division by zero.
        var toRadial = inside == outside ? Vector2.Zero : new Vector2(MathF.Sqrt(2)) / Vector2.Max(rect.Size, Vector2.One);
        var (grey, additive) = (material is { IsGrey: true } ? 1 : 0, material is { IsAdditive: true } ? 1 : 0);
        ref readonly var toWorld = ref graphic.Entity.LocalToWorld;
        for (var quad = 0; quad < mesh.QuadCount; quad++)
        {
            var corners = mesh.Vertices.Slice(quad * 4, 4);
            if (corners[0].Color.A + corners[2].Color.A <= 0)
            {
                continue;
            }

            // Must run before the corners are added, because a new batch takes its first quad from
            // the vertex count: 12 vertices give quad 3.
            ExtendBatch(mesh.SourceOf(quad), clip);
            foreach (ref var corner in corners)
            {
                _vertices.Add(new DrawVertex
                {
                    Position = Vector3.Transform(corner.Position, toWorld),
                    Uv = corner.Uv,
                    Color = (corner.Color * inside).Packed,
                    OuterColor = (corner.Color * outside).Packed,
                    Radial = (corner.Position.XY - rect.Center) * toRadial,
                    Shading = new Vector3(corner.GlyphEdge, grey, additive),
                });
            }
        }
    }

    /// <summary>
    /// Only the last batch may grow, since joining an earlier one would change the drawing order.
    /// Sources A, B, A therefore make three batches.
    /// </summary>
    private void ExtendBatch(object source, ClipArea? clip)
    {
        if (_batches is [.., var last] && last.Source == source && last.Clip == clip && last.WorldLayer == _worldLayer)
        {
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            _batches.Add(new DrawBatch(source, clip, _worldLayer, _vertices.Count / 4, 1));
        }
    }
}
