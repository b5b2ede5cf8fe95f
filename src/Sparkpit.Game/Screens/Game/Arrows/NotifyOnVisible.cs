using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>Announces when the model beside it comes into some camera's view, and when it has left them all.</summary>
public class NotifyOnVisible : Component
{
    protected override void OnWake() => Entity.Get<Renderer>()?.VisibilityChanged += Announce;

    protected override void OnDestroy() => Entity.Get<Renderer>()?.VisibilityChanged -= Announce;

    private void Announce(bool visible) => GameEventHandler.Invoke(RobotStatusEventCode.OnRobotVisibleOnScreen, visible, Entity);
}
