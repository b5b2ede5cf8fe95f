namespace Sparkpit.Content.Stages;

/// <summary>
/// Builds the meshes of one stage a frame while the loading bar fills, from the splash's second frame on. Otherwise they
/// are built when a match first picks the stage, which holds up the frame that opens the search screen by a fifth of a
/// second. The first frame already builds the screen and paints, rasterises and uploads all that it shows: the dearest of
/// the launch, which a stage's meshes made longer still.
/// </summary>
internal sealed class StagePreparer : Component
{
    private IEnumerator<StageDesign>? _due;

    protected override void OnUpdate()
    {
        if (_due is null)
        {
            _due = StageCatalogue.Designs.GetEnumerator();
        }
        else if (_due.MoveNext())
        {
            _due.Current.Prepare();
        }
        else
        {
            Enabled = false;
        }
    }
}
