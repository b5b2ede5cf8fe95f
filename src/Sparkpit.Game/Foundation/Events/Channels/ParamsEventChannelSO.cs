namespace Sparkpit.Foundation;

/// <summary>A channel that passes on the bus's argument array.</summary>
public sealed class ParamsEventChannelSO : GenericEventChannelSO<object[]>
{
    protected override void Connect(Enum key) => GameEventHandler.AddActionEvent(key, RaiseEvent);

    protected override void Disconnect(Enum key) => GameEventHandler.RemoveActionEvent(key, RaiseEvent);
}
