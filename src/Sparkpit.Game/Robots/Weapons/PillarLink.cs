namespace Sparkpit.Robots;

/// <summary>
/// Building a robot connects only a weapon's first joint. This connects another to the same body, and then goes.
/// </summary>
public sealed class PillarLink : Component
{
    [Authored] public Joint _jointThis = null!;
    [Authored] public Joint _jointOther = null!;

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        _jointThis.ConnectedBody ??= _jointOther.OrNull()?.ConnectedBody;
        if (_jointThis.ConnectedBody is not null)
        {
            Destroy();
        }
    }
}
