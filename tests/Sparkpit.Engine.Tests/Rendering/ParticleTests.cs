/*
 * Runs particle systems frame by frame in a test engine and checks their life cycle, their
 * independence from the game's random numbers, and the quads they write. The life cycle tests read
 * counts and playing flags after stepping. The drawing tests step first, so that particles exist,
 * then write them into a batch for a camera view and measure the four corners of each quad; a
 * batch used again is cleared first, since quads add up.
 */
namespace Sparkpit.Engine.Tests.Rendering;

public class ParticleTests : EngineTest
{
    [Fact]
    public void A_tree_of_systems_plays_and_stops_as_one_and_its_particles_outlive_the_stop()
    {
        var stream =
            Entity.Spawn("Stream").Add(new ParticleSystem { PlayOnEnable = false, Loops = true, Rate = 30, Lifetime = 2 });
        var burst = stream.Entity.AddChild("Burst").Add(new ParticleSystem { PlayOnEnable = false, Burst = 7, Lifetime = 2 });
        stream.Play();
        RunFor(1);
        Assert.InRange(stream.Count, 30, 31);
        // The child's cycle is already over, but its 7 particles live for 2 s, so they still
        // count.
        Assert.Equal((7, false), (burst.Count, burst.IsPlaying));

        // Playing again gives the child a second burst, 7 + 7 = 14, while the looping stream
        // carries on without an extra second's worth.
        stream.Play();
        Step();
        stream.Stop();
        RunFor(0.5f);
        Assert.InRange(stream.Count, 30, 32);
        Assert.Equal(14, burst.Count);
        // With the 0.5 s before, this is 2.1 s since the stop, just over the lifetime of 2 s.
        RunFor(1.6f);
        Assert.False(stream.HasQuads || burst.HasQuads);
    }

    /// <summary>
    /// Unseen, systems make no particles, by play or by hand, but start, end their cycles and stop as they do seen: the game
    /// asks whether one is playing.
    /// </summary>
    [Fact]
    public void An_unseen_system_makes_no_particles_and_plays_as_long_as_a_seen_one()
    {
        (List<bool> Playing, int Most) Play(bool unseen)
        {
            Restart(unseen: unseen);
            // One cycle makes about 5 + 40 × 0.5 = 25 particles, which outlive it, hence the floor
            // of 20 below.
            var puff = Entity.Spawn("Puff").Add(
                new ParticleSystem { PlayOnEnable = false, Rate = 40, Burst = 5, Delay = 0.2f, Duration = 0.5f, Lifetime = 2 });
            var (playing, most) = (new List<bool>(), 0);
            for (var frame = 0; frame < 90; frame++)
            {
                // The first cycle, delay included, lasts 0.7 s, about 42 frames, so playing again
                // at frame 60 leaves a silent gap between the two.
                if (frame is 0 or 60)
                {
                    puff.Play();
                }

                if (frame == 30)
                {
                    puff.Emit(Vector3.Zero, 1, 1);
                }

                Step();
                (playing, most) = ([.. playing, puff.IsPlaying], Math.Max(most, puff.Count));
            }

            return (playing, most);
        }

        var seen = Play(unseen: false);
        var unseen = Play(unseen: true);
        Assert.Equal(seen.Playing, unseen.Playing);
        // Both states must occur, or two lists that never change would pass as equal.
        Assert.Contains(true, seen.Playing);
        Assert.Contains(false, seen.Playing);
        Assert.True(seen.Most > 20, $"the seen system had at most {seen.Most} particles");
        Assert.Equal(0, unseen.Most);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0)]
    public void Particles_are_left_behind_unless_they_follow_and_never_use_the_games_chance(bool follows, float length)
    {
        // Holds the first number drawn. Restart starts the sequence over, so the draw at the end
        // gives the same number only if nothing drew in between.
        var untouched = Rng.Value;
        Restart();
        // The rate makes 10 particles a frame. A size of 0 keeps the bounds to their positions
        // alone.
        var trail = Entity.Spawn("Trail").Add(new ParticleSystem { Loops = true, Rate = 600, Size = 0, FollowsEntity = follows });
        for (var frame = 0; frame < 4; frame++)
        {
            trail.Entity.Position += Vector3.Right;
            Step();
        }

        Assert.Equal(4, trail.Bounds.Max.X, 0.01f);
        // A length near 4 means that the particles of the first frame, too, are spread along its
        // metre of travel, not bunched at the end of it.
        Assert.Equal(length, trail.Bounds.Size.X, 0.15f);
        Assert.Equal(untouched, Rng.Value);
    }

    [Fact]
    public void A_lifted_particle_is_drawn_that_much_nearer_the_camera_at_its_own_size()
    {
        var flash = Entity.Spawn("Flash").Add(new ParticleSystem { Burst = 1, Lifetime = 2, Size = 2, Lift = 1.5f });
        flash.Entity.Position = new Vector3(0, 0, 10);
        Step();
        // The eye is 6 up and 8 back from the flash, so √(36 + 64) = 10 away.
        var (batch, view) = (new QuadBatch(), new CameraView(new Vector3(0, 6, 2), Quaternion.Identity, 60, 1, 0.1f, 100));
        flash.WriteQuads(batch, view);

        var corners = batch.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        var middle = corners.Aggregate(Vector3.Add) / 4;
        Assert.Equal(10 - 1.5f, Vector3.Distance(middle, view.Position), 0.001f);
        // The cross product is zero only if the quad's middle lies on the line from the flash to
        // the eye.
        Assert.Equal(0, Vector3.Cross(middle - flash.Entity.Position, view.Position - flash.Entity.Position).Length(), 0.001f);
        Assert.Equal(2, corners.Max(corner => corner.X) - corners.Min(corner => corner.X), 0.001f);
    }

    [Fact]
    public void Writing_the_quads_of_a_frame_again_into_a_cleared_batch_allocates_nothing()
    {
        var sparks = Entity.Spawn("Sparks").Add(new ParticleSystem { Burst = 20, Lifetime = 2 });
        Step();
        var (batch, view) = (new QuadBatch(), new CameraView(Vector3.Zero, Quaternion.Identity, 60, 1, 0.1f, 100));
        // The first write lets the batch grow to its size; clearing must keep that storage for the
        // second.
        sparks.WriteQuads(batch, view);
        batch.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        sparks.WriteQuads(batch, view);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Shows that the measured write did produce all 20 quads, and that the clear had removed
        // the earlier ones.
        Assert.Equal(4 * 20, batch.Vertices.Length);
    }

    /// <summary>
    /// Over one turn a tumbling particle closes to an edge and opens again; for about half of it its far face shows, the
    /// near one mirrored, and in shadow, darker than the near face ever is.
    /// </summary>
    [Fact]
    public void A_tumbling_particle_narrows_to_an_edge_and_shows_its_far_face_mirrored_and_darker()
    {
        var chunk = Entity.Spawn("Chunk").Add(new ParticleSystem { Burst = 1, Lifetime = 5, Size = 2, Tumble = 1 });
        var (batch, view) = (new QuadBatch(), new CameraView(new Vector3(0, 0, -10), Quaternion.Identity, 60, 1, 0.1f, 100));
        List<(float Width, bool Far, float Red)> turn = [];
        Step();
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            batch.Clear();
            chunk.WriteQuads(batch, view);
            var corners = batch.Vertices.ToArray();
            var width = corners.Max(corner => corner.Position.X) - corners.Min(corner => corner.Position.X);
            // A mirrored quad has its U running the other way, so comparing two corners tells
            // which face shows.
            turn.Add((width, corners[0].Uv.X > corners[3].Uv.X, Color.Unpack(corners[0].PackedColor).R));
        }

        var (near, far) = (turn.Where(look => !look.Far).ToList(), turn.Where(look => look.Far).ToList());
        // Sixty frames sample the turn about 6° apart, so the narrowest may miss the exact edge.
        Assert.InRange(turn.Min(look => look.Width), 0, 0.5f);
        Assert.InRange(turn.Max(look => look.Width), 1.95f, 2.01f);
        Assert.InRange(far.Count, 25, 35);
        // The brightest frame of each face is compared, as the shade varies through the turn.
        Assert.True(far.Max(look => look.Red) < near.Max(look => look.Red) - 0.1f, "the far face is not in shadow");
    }
}
