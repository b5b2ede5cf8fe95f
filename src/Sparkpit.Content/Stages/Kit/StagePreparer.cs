using Sparkpit.Content.Matches;
using Sparkpit.PvP;

namespace Sparkpit.Content.Stages;

/// <summary>
/// Builds the meshes of one stage a frame, after the frames it is told to wait, so that a match need not build them in the
/// frame that opens the search screen, which they would hold up by a fifth of a second. On the splash it runs while the
/// loading bar fills, from its half second on: its first frames already build the screen and paint, rasterise and upload
/// all that it shows, the dearest of the launch. Built meshes take about 2.4 MB a stage, so only what the next matches can be fought on is built
/// (<see cref="StageCatalogue.DesignsOf"/>): the chosen arena's and the highest open's, and the bosses that they lead to.
/// The home screen has one too, which catches up when an arena opens or another is chosen, and first lets go of the
/// stages that are no longer due. Once all is built it has the pictures of the chosen arena's stages, which the search
/// screen's reel shows from its first frame, taken ahead, one a drawn frame, so that the change to the match need not take
/// them: a picture builds its stage's tree, and takes 30 to 50 ms.
/// </summary>
internal sealed class StagePreparer : Component
{
    /// <summary>A second: the home screen's first frames are dear already.</summary>
    public const int HomeWaitFrames = 60;

    /// <summary>Half a second: the splash's first frames are the launch's dearest.</summary>
    public const int SplashWaitFrames = 30;

    private IEnumerator<StageDesign>? _due;
    private int _picturesOf;
    private (int Chosen, int Highest) _arenas;
    private int _waitFrames;

    /// <summary>Frames to wait before it starts. A stage takes 10 to 90 ms to build, and should not lengthen a dear frame.</summary>
    public int WaitFrames { get => _waitFrames; init => _waitFrames = value; }

    /// <summary>The stages that it has built; those built before it are passed over.</summary>
    public int Built { get; private set; }

    /// <summary>True once it has built all that was due, until another arena is chosen or opens.</summary>
    public bool IsIdle { get; private set; }

    protected override void OnUpdate()
    {
        var arenas = (Number(ArenaTable.Chosen), Number(ArenaTable.Highest));
        if (_waitFrames > 0)
        {
            _waitFrames--;
        }
        else if (_due is null || arenas != _arenas)
        {
            StageCatalogue.ReleaseAllBut([arenas.Item1, arenas.Item2]);
            (_due, _arenas, IsIdle) = (StageCatalogue.DesignsOf([arenas.Item1, arenas.Item2]).GetEnumerator(), arenas, false);
        }
        else if (!IsIdle)
        {
            while (_due.MoveNext())
            {
                if (!_due.Current.IsBuilt)
                {
                    _due.Current.Prepare();
                    Built++;
                    return;
                }
            }

            IsIdle = true;
        }
        else if (_picturesOf != arenas.Item1)
        {
            _picturesOf = arenas.Item1;
            foreach (var picture in StageCatalogue.PicturesOf(arenas.Item1))
            {
                (picture.Texture as Snapshot)?.TakeAhead();
            }
        }
    }

    private static int Number(PvPArenaVariable arena) => Math.Clamp(arena.value.index + 1, 1, ArenaTable.All.Count);
}
