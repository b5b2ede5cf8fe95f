namespace Sparkpit.Robots;

/// <summary>Shows a grappling hook's rope once it is fired, and lets the rope go when it misses.</summary>
public sealed class HookRopeBehavior : Component
{
    [Authored] public HeadHookRope _headHookRope = null!;
    [Authored] public Entity _holderHookRope = null!;
    [Authored] public List<Entity> _hookRope = [];

    protected override void OnStart()
    {
        _headHookRope.Fired += FireAction;
        _headHookRope.Missed += BadFireAction;
    }

    protected override void OnDestroy()
    {
        _headHookRope.Fired -= FireAction;
        _headHookRope.Missed -= BadFireAction;
    }

    private void FireAction() => _hookRope.ForEach(segment => segment.Active = true);

    private void BadFireAction() => _holderHookRope.Require<HingeJoint>().ConnectedBody = null;
}
