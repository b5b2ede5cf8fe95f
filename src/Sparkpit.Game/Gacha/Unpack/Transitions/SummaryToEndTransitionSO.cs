namespace Nimbrel.UnpackAnimation;

/// <summary>Taken instead after the last pack.</summary>
public class SummaryToEndTransitionSO : SummaryToPrepareTransitionSO
{
    protected override bool Applies => Controller.IsLastSubPack;
}
