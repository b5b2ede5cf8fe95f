/*
 * Follows how stages are built ahead of the matches that need them and let go of afterwards. The
 * due designs come from StageCatalogue.DesignsOf, which the first test pins down. Two tests then
 * step a live StagePreparer frame by frame while the chosen arena changes, watching its count, its
 * idle state and the pictures it asks for. The last two work on a single design and compare trees
 * through Shape, a text rendering of a stage's entities, to show that releasing, rebuilding and
 * picturing it leave the stage the same.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Stages;
using Sparkpit.PvP;

namespace Sparkpit.Game.Tests.Content;

public sealed class StagePreparerTests : GameTest
{
    /// <summary>
    /// The names are compared in order. Arenas 2 and 1 list the first arena's stages first,
    /// whatever the order asked for, and arena 3 given twice adds its stages once.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, "TrainingYard TyreRing WreckersRow JunkHill CrusherLanes TheCompactor")]
    [InlineData(new[] { 2, 1 }, "TrainingYard TyreRing WreckersRow JunkHill CrusherLanes SunDial BrokenColonnade Hippodrome TwinTerraces TheCompactor")]
    [InlineData(new[] { 3, 3 }, "TrainingYard IceRink LoadingBay FerryCrossing ContainerPark TheCompactor TheDynamo")]
    [InlineData(new[] { 1, 5 }, "TrainingYard TyreRing WreckersRow JunkHill CrusherLanes Crucible CinderBridge Caldera Foundry TheCompactor TheDynamo TheThrone")]
    public void Only_what_the_next_matches_can_be_fought_on_is_due(int[] arenas, string due) =>
        Assert.Equal(due, string.Join(' ', StageCatalogue.DesignsOf(arenas).Select(design => design.Name)));

    [Fact]
    public void At_home_the_stages_of_an_arena_opened_or_chosen_are_built_after_the_screen_has_settled_one_a_frame()
    {
        ArenaTable.Highest.value = ArenaTable.FrostDock;
        var preparer = Entity.Spawn("Stage preparer").Add(new StagePreparer { WaitFrames = StagePreparer.HomeWaitFrames });
        var due = StageCatalogue.DesignsOf([1, 3]).ToList();
        // Designs that are built already must not be counted, since the preparer's own count
        // covers only what it builds itself.
        var unbuilt = due.Count(design => !design.IsBuilt);

        // Even one frame past the wait nothing may be built yet.
        Step(StagePreparer.HomeWaitFrames + 1);
        Assert.Equal((0, false), (preparer.Built, preparer.IsIdle));

        // One frame for each missing design, and one more in which the preparer finds nothing left
        // to do.
        Step(unbuilt + 1);
        Assert.All(due, design => Assert.True(design.IsBuilt, design.Name));
        Assert.Equal((unbuilt, true), (preparer.Built, preparer.IsIdle));

        ArenaTable.Chosen.value = ArenaTable.DuneBowl;
        // Arena 3 stays due, and TrainingYard and TheCompactor belong to arena 2 as well, so just
        // four designs of arena 1 drop out.
        var left = due.Except(StageCatalogue.DesignsOf([2, 3])).ToList();
        due = [.. StageCatalogue.DesignsOf([2, 3])];
        // Built is a running total, so the new designs are added to the earlier number.
        unbuilt += due.Count(design => !design.IsBuilt);
        Step(due.Count + 2);
        Assert.All(due, design => Assert.True(design.IsBuilt, design.Name));
        Assert.Equal((unbuilt, true), (preparer.Built, preparer.IsIdle));

        // The first arena's stages are no longer due, so they are let go of: meshes and template alike.
        Assert.Equal("TyreRing WreckersRow JunkHill CrusherLanes", string.Join(' ', left.Select(design => design.Name)));
        Assert.All(left, design => Assert.False(design.IsBuilt || design.Template.IsLoaded, design.Name));
    }

    [Fact]
    public void Once_all_is_built_the_pictures_that_either_search_reel_of_the_chosen_arena_shows_are_asked_for_ahead_once()
    {
        var preparer = Entity.Spawn("Stage preparer").Add(new StagePreparer { WaitFrames = StagePreparer.HomeWaitFrames });
        Idle();
        // The pictures are asked for in the frame after the last build, not in the same one.
        Step();
        Assert.Equal(Reels(), Asked());
        Step(20);
        Assert.Empty(Asked());

        ArenaTable.Chosen.value = ArenaTable.DuneBowl;
        // Lets the preparer notice the new arena. Without this frame Idle would find it still idle
        // and return at once.
        Step();
        Idle();
        Step();
        Assert.Equal(Reels(), Asked());

        // Nothing is asked for while the preparer waits or builds, since those frames are dear already.
        void Idle()
        {
            for (var frame = 0; !preparer.IsIdle; frame++)
            {
                Assert.True(frame < StagePreparer.HomeWaitFrames + 30, "It never finished building.");
                Assert.Empty(Asked());
                Step();
            }

            Assert.Empty(Asked());
        }

        // Taking a picture removes it from the queue, so each call returns only what was asked for
        // since the last one.
        static List<Texture> Asked()
        {
            List<Texture> asked = [];
            while (Snapshot.TryNextAhead(out var picture))
            {
                asked.Add(picture);
            }

            return asked;
        }

        // What the search screen's reel shows in a duel and in a battle of the chosen arena.
        static List<Texture> Reels() =>
        [
            .. ((KTPvPArenaSO)ArenaTable.Chosen.value).Stages
                .SelectMany(stages => stages.RandomStageList.Select(stage => stage.GetThumbnail().Texture!)),
        ];
    }

    [Fact]
    public void A_stage_let_go_of_is_built_again_as_it_was_and_a_match_on_it_keeps_its_own_copy()
    {
        var design = StageCatalogue.DesignsOf([1]).First(design => design.Name == "WreckersRow");
        // The copy is taken while the design is still built, and must outlive the release below.
        var inPlay = design.Template.Copy();
        var before = Shape(design.Template.Root);

        design.Release();
        // Has to be checked before Template.Root is read again, because that read builds the
        // design anew, as the last assert confirms.
        Assert.False(design.IsBuilt || design.Template.IsLoaded);
        Assert.Equal(before, Shape(inPlay.Entity));
        Assert.Equal(before, Shape(design.Template.Root));
        Assert.True(design.IsBuilt);
    }

    [Fact]
    public void A_stage_s_picture_keeps_no_tree_that_it_built_for_itself_and_leaves_a_built_one_alone()
    {
        var design = StageCatalogue.DesignsOf([1]).First(design => design.Name == "WreckersRow");
        var picture = (Snapshot)design.Picture.Texture!;
        var stage = Shape(design.Template.Root);

        // Drops only the template's tree. The design itself stays built, so the picture has to
        // make a tree of its own to arrange.
        design.Template.Unload();
        var arranged = picture.Arrange();
        // Only the beginning must match, which leaves room for entities that the picture places
        // after the stage.
        Assert.StartsWith(stage, Shape(arranged));
        Assert.False(design.Template.IsLoaded);
        Assert.True(design.IsBuilt);

        var root = design.Template.Root;
        // This time the tree was there beforehand, so arranging the picture must neither unload
        // nor replace it.
        picture.Arrange();
        Assert.Same(root, design.Template.Root);
    }

    /// <summary>Every mesh's name, vertices and triangles, and every collider's kind, in the order of the tree.</summary>
    private static string Shape(Entity root) => string.Join('\n', root.Tree(includeInactive: true).SelectMany(entity =>
        entity.Components.ToArray().Select(component => component switch
        {
            MeshRenderer { Mesh: { } mesh } => $"{entity.Name} {mesh.Vertices.Length} {mesh.TriangleCount} {mesh.Bounds}",
            _ => $"{entity.Name} {component.GetType().Name}",
        })));
}
