namespace Sparkpit.Content.Stages;

/// <summary>
/// Empties the stands that the camera hangs over. Seen from so near, their fans, floodlight and side walls would be a few
/// blocks filling the bottom of the picture; the seats themselves still show.
/// </summary>
internal sealed class Spectators : Component
{
    /// <summary>
    /// How near the camera may come to the fans, and how far out in front of them it may be. A camera high above, as in
    /// the fly-over, sees them small and keeps them.
    /// </summary>
    private const float Near = 9, Ahead = 2;

    private const float HalfWidth = Grandstands.Width / 2, Depth = 5.2f, Top = 4.5f;

    /// <summary>The fans and the ends of each stand, on the middle of its front and facing the middle of the stage.</summary>
    [Authored] public List<Entity> Crowds { get; set; } = [];

    protected override void OnLateUpdate()
    {
        // The stands hold no collider, and their fans only hop: in a run that nobody sees, none of them need be there.
        if (!Display.IsSeen)
        {
            foreach (var crowd in Crowds)
            {
                if (crowd.Active)
                {
                    crowd.Active = false;
                }
            }

            return;
        }

        if (Camera.Main is not { } camera)
        {
            return;
        }

        foreach (var crowd in Crowds)
        {
            var eye = crowd.InverseTransformPoint(camera.Entity.Position);
            var gap = new Vector3(
                Math.Max(0, Math.Abs(eye.X) - HalfWidth), Math.Max(0, eye.Y - Top), Math.Max(0, -Depth - eye.Z));
            crowd.Active = eye.Z > Ahead || gap.Length() > Near;
        }
    }
}
