namespace Sparkpit.Content.Stages;

/// <summary>
/// Builds the meshes of one stage a frame while the loading bar fills. Otherwise they are built when a match first picks
/// the stage, which holds up the frame that opens the search screen by a fifth of a second.
/// </summary>
internal sealed class StagePreparer : Component
{
    private IEnumerator<StageDesign>? _due;

    protected override void OnStart() => _due = StageCatalogue.Designs.GetEnumerator();

    protected override void OnUpdate()
    {
        if (_due?.MoveNext() == true)
        {
            _due.Current.Prepare();
        }
        else
        {
            Enabled = false;
        }
    }
}
