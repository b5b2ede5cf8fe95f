namespace Sparkpit.Engine.Tests.Rendering;

/// <summary>
/// The camera stands at the origin looking along +Z at a box 2 m across whose middle is 10 m away: its ball, seen from
/// the eye, is 0.87 m wide each way at 5 m.
/// </summary>
public class SeeThroughTests : EngineTest
{
    private static readonly Bounds Subject = new(new Vector3(0, 0, 10), new Vector3(2));

    private SeeThrough _keeper = null!;
    private ParticleSystem _puffs = null!;

    public SeeThroughTests() => Build();

    /// <summary>Where a puff stands, and the opacity it is drawn with once it has faded: -1 for between thin and whole.</summary>
    [Theory]
    [InlineData(0, 0, 5, 0.25f)] // on the way to the subject
    [InlineData(0.9f, 0.2f, 5, 0.25f)] // at the edge of the subject as seen, overlapping it by its own width
    [InlineData(0, 0, 9.5f, 0.25f)] // inside its ball, short of its middle
    [InlineData(1.07f, 0, 5, -1)] // on the rim beside it
    [InlineData(0, 0, 10.4f, -1)] // on the rim past its middle
    [InlineData(3, 0, 5, 1)] // clear beside it
    [InlineData(0, 0, 12, 1)] // behind it
    [InlineData(0, 0, -3, 1)] // behind the eye
    public void Only_the_puffs_that_stand_between_the_eye_and_the_subject_are_thinned(float x, float y, float z, float drawn)
    {
        _puffs.Emit(new Vector3(x, y, z), 0.2f, lifetime: 100);
        Step();
        _keeper.Subject = Subject;
        RunFor(0.5f);

        var opacity = _puffs.Drawn().Single().Color.A;
        if (drawn < 0)
        {
            Assert.InRange(opacity, 0.3f, 0.95f);
        }
        else
        {
            Assert.Equal(drawn, opacity, 0.001f);
        }
    }

    /// <summary>
    /// For a system named across the subject, the space reaches through the subject's ball, whose far side is 1.73 m past
    /// its middle, with the same rim beyond, and thins it to the share kept across; for the others it ends at the middle,
    /// and thins them to the usual share.
    /// </summary>
    [Theory]
    [InlineData(10.4f, true, 0.05f)]
    [InlineData(11.5f, true, 0.05f)]
    [InlineData(9.5f, true, 0.05f)]
    [InlineData(9.5f, false, 0.25f)]
    [InlineData(11.5f, false, 1)]
    [InlineData(13, true, 1)]
    public void A_system_named_across_is_thinned_as_far_as_the_far_side_of_the_subject(float z, bool across, float drawn)
    {
        _keeper.AcrossOpacity = 0.05f;
        if (across)
        {
            _keeper.Across.Add(_puffs);
        }

        _puffs.Emit(new Vector3(0, 0, z), 0.2f, lifetime: 100);
        Step();
        _keeper.Subject = Subject;
        RunFor(0.5f);

        Assert.Equal(drawn, _puffs.Drawn().Single().Color.A, 0.001f);
    }

    /// <summary>
    /// A system that the keeper decides to take across, as its first particles are drawn, is thin past the subject's middle
    /// from that first frame, as a named one is; one it declines ends at the middle. Nothing is asked while no subject is
    /// kept, and each system is asked once, until the keeper reconsiders.
    /// </summary>
    [Theory]
    [InlineData(true, 0.25f)]
    [InlineData(false, 1)]
    public void A_system_decided_across_as_it_is_first_drawn_is_thin_from_its_first_frame(bool joins, float drawn)
    {
        var asked = new List<ParticleSystem>();
        _keeper.JoinsAcross = system =>
        {
            asked.Add(system);
            return joins;
        };
        _puffs.Emit(new Vector3(0, 0, 11.5f), 0.2f, lifetime: 100);
        RunFor(0.2f);
        Assert.Empty(asked);

        _puffs.Clear();
        _keeper.Subject = Subject;
        Step();
        Assert.Empty(asked);
        _puffs.Emit(new Vector3(0, 0, 11.5f), 0.2f, lifetime: 100);
        Step();
        Assert.Equal(drawn, _puffs.Drawn().Single().Color.A, 0.001f);
        RunFor(0.3f);
        Assert.Equal(drawn, _puffs.Drawn().Single().Color.A, 0.001f);
        Assert.Equal([_puffs], asked);

        _keeper.Reconsider();
        Step();
        Assert.Equal([_puffs, _puffs], asked);
    }

    /// <summary>
    /// A puff already in sight fades over the fade rather than popping, as drawn and as reported alike, and comes back
    /// when the space goes; one born in the space is thin from the start. Nothing but its opacity changes, and the game's
    /// chance is not drawn on.
    /// </summary>
    [Fact]
    public void A_puff_fades_in_and_out_over_a_few_frames_and_one_born_in_the_way_is_thin_at_once()
    {
        var untouched = Rng.Value;
        Restart();
        Build();
        _puffs.Emit(new Vector3(0, 0, 5), 0.2f, lifetime: 100);
        Step();
        var before = _puffs.Drawn().Single();
        _keeper.Subject = Subject;

        var thinning = Opacities(frames: 15);
        Assert.Equal(1, thinning[0], 0.1f);
        Assert.All(thinning.Zip(thinning.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.09f));
        Assert.Equal(0.25f, thinning[^1], 0.001f);
        Assert.True(thinning[4] > 0.5f, "half thinned in under 0.08 s");
        Assert.Equal(before with { Color = before.Color with { A = 0.25f } }, _puffs.Drawn().Single());
        Assert.Equal(0.25f, QuadOpacity(), 0.01f);

        _puffs.Emit(new Vector3(0.2f, 0, 6), 0.2f, lifetime: 100);
        Step();
        Assert.Equal(0.25f, _puffs.Drawn().Last().Color.A, 0.001f);

        _keeper.Enabled = false;
        var thickening = Opacities(frames: 15);
        Assert.All(thickening.Zip(thickening.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 0.09f));
        Assert.Equal(1, thickening[^1], 0.0001f);
        Assert.Equal(1, QuadOpacity(), 0.01f);
        Assert.Equal(untouched, Rng.Value);
    }

    private void Build()
    {
        Scenes.Active.Add(new Entity("Camera") { Tag = Camera.MainTag }).Add(new Camera());
        _keeper = Entity.Spawn("Keeper").Add(new SeeThrough());
        _puffs = Entity.Spawn("Puffs").Add(new ParticleSystem { PlayOnEnable = false, Size = 0.2f, Lifetime = 100 });
    }

    private List<float> Opacities(int frames)
    {
        List<float> opacities = [];
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            opacities.Add(_puffs.Drawn().First().Color.A);
        }

        return opacities;
    }

    /// <summary>The opacity of the first puff's quad as it goes to the graphics card.</summary>
    private float QuadOpacity()
    {
        var batch = new QuadBatch();
        _puffs.WriteQuads(batch, new CameraView(Vector3.Zero, Quaternion.Identity, 60, 1, 0.1f, 100));
        return (batch.Vertices[0].PackedColor >> 24) / 255f;
    }
}
