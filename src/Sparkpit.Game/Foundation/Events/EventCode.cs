namespace Veyland.Events;

/// <summary>A bus key chosen by content. Any enum member converts to one; an empty one converts to no key.</summary>
public sealed class EventCode
{
    [Authored] public string m_EventType = "";
    [Authored] public string m_EventCode = "";

    public EventCode()
    {
    }

    public EventCode(string eventCode, string eventType) => (m_EventCode, m_EventType) = (eventCode, eventType);

    public EventCode(Enum member)
        : this(member.ToString(), EnumNames.TypeNameOf(member))
    {
    }

    public Enum? eventCode => EnumNames.Resolve(m_EventType, m_EventCode);

    public static implicit operator Enum?(EventCode? code) => code?.eventCode;

    public static implicit operator EventCode(Enum member) => new(member);
}
