namespace Sparkpit.Foundation;

/// <summary>An asset that hears one bus key and re-announces it to code that holds the asset instead of the key.</summary>
public abstract class BaseEventChannelSO : Asset
{
    [Authored] public string m_Description = "";
    [Authored] public EventCode m_EventCode = new();

    protected abstract void Connect(Enum key);

    protected abstract void Disconnect(Enum key);

    protected override void OnEnable()
    {
        if (m_EventCode.eventCode is { } key)
        {
            Connect(key);
        }
    }

    protected override void OnDisable()
    {
        if (m_EventCode.eventCode is { } key)
        {
            Disconnect(key);
        }
    }
}
