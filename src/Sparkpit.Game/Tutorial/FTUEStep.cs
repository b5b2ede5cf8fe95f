namespace Sparkpit.Tutorial;

/// <summary>Points a hand at the button on its entity once an earlier step is done, until that button has been pressed.</summary>
public sealed class FTUEStep : Component
{
    [Authored] public PPrefBoolVariable _ftuesStep_1 = null!;
    [Authored] public PPrefBoolVariable? _ftuesStep_2;
    [Authored] public Entity _handFtue = null!;

    protected override void OnWake() => Entity.Require<Button>().Clicked.Add(Complete);

    protected override void OnStart() => _handFtue.Active = _ftuesStep_1.value && _ftuesStep_2 is not { value: true };

    private void Complete() => _ftuesStep_2?.value = true;
}
