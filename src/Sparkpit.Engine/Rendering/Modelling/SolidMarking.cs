namespace Sparkpit.Engine.Rendering;

/// <summary>Paints and fits details onto a solid's surface, however it slopes or curves.</summary>
public static class SolidMarking
{
    extension(Solid solid)
    {
        /// <summary>
        /// With outlines painted onto everything that faces one way, hidden or not: mark a shell before joining it.
        /// </summary>
        public Solid Marked(Facing facing, Finish finish, params Profile[] outlines)
        {
            var paint = new List<Facet>();
            foreach (var projector in Projector.For(facing))
            {
                foreach (var piece in outlines.SelectMany(outline => Polygons.ConvexPieces(outline.Points)))
                {
                    projector.Print(solid, finish, paint, piece);
                }
            }

            return solid + new Solid([.. paint]);
        }

        /// <summary>With a convex area painted in diagonal stripes of two finishes, each <paramref name="width"/> wide.</summary>
        public Solid Striped(Facing facing, Profile area, float width, Finish first, Finish second)
        {
            var paint = new List<Facet>();
            var count = (int)(area.Points.Max(point => point.Length()) / width) + 1;
            for (var i = -count; i <= count; i++)
            {
                var stripe = Profile.Rect(width, width * (count + 1) * 2).At(i * width, 0).Turned(-40);
                foreach (var projector in Projector.For(facing))
                {
                    projector.Print(solid, i % 2 == 0 ? first : second, paint, stripe.Points, area.Points);
                }
            }

            return solid + new Solid([.. paint]);
        }

        /// <summary>
        /// With a detail standing on its surface at each spot: the detail's y points out, and its z towards the spot's +y.
        /// </summary>
        public Solid Fitted(Facing facing, Solid detail, params (float X, float Y)[] spots)
        {
            var fitted = new List<Solid> { solid };
            detail = detail.AsDetail();
            foreach (var projector in Projector.For(facing))
            {
                var handed = projector.Outward == Vector3.Left ? detail.Scaled(-1, 1, 1) : detail;
                foreach (var spot in spots)
                {
                    var (position, normal, _) = projector.Hit(solid, new Vector2(spot.X, spot.Y))
                        ?? throw new ArgumentException($"There is no surface at {spot} from the {facing}.", nameof(spots));
                    fitted.Add(
                        handed.Turned(Quaternion.LookRotation(Vector3.ProjectOnPlane(projector.Up, normal), normal))
                            .At(position));
                }
            }

            return Solids.Group([.. fitted]);
        }

        /// <summary>As <c>Fitted</c>, and again at the mirror image of each spot.</summary>
        public Solid FittedPair(Facing facing, Solid detail, params (float X, float Y)[] spots) => solid
            .Fitted(facing, detail, spots)
            .Fitted(facing, detail.Scaled(-1, 1, 1), Array.ConvertAll(spots, spot => (-spot.X, spot.Y)));
    }
}
