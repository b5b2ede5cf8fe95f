namespace Sparkpit.Robots;

/// <summary>A grappling hook that a tap fires at an enemy just ahead. It does no harm: it only hangs on.</summary>
public sealed class HeadHookRope : Component, IContactListener
{
    private const float SightRange = 5, FlightRange = 10, FlightSeconds = 1, FlightDelay = 0.1f;

    [Authored] public HingeJoint _hingeJoint = null!;
    [Authored] public int _layerMaskEnemy;

    public event Action? Fired;

    /// <summary>The flight has run its course with nothing caught.</summary>
    public event Action? Missed;

    public void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Entity.Layer == Layers.Named("EnemyPart1") && contact.Collider.Entity.Get<Body>() is { } caught)
        {
            _hingeJoint.ConnectedBody = caught;
            Entity.StopTweens();
        }
    }

    protected override void OnUpdate()
    {
        if ((Input.WasPressed(Key.Backspace) && GameDataSO.Instance.isDevMode)
            || (Input.PointerPressed && Targeting.Look(Entity, SightRange, _layerMaskEnemy, out _)))
        {
            Fired?.Invoke();
            Entity.TweenPosition(Entity.Position + (Entity.Forward * FlightRange), FlightSeconds)
                .Delayed(FlightDelay).OnComplete(Land);
        }
    }

    private void Land()
    {
        if (_hingeJoint.ConnectedBody is null)
        {
            Missed?.Invoke();
        }
    }
}
