/*
 * Turns the bus events for currency gained and spent into resource reports. Both listeners share
 * Report and differ only in the method they pass to it for sending.
 */
using KTAnalyticsEvents;

namespace Sparkpit.Analytics;

/// <summary>Reports currency earned and spent.</summary>
public sealed class EconomyAnalyticsEventEmitter : AnalyticsEmitter
{
    private const string k_Standard = "Money", k_Premium = "Gem";

    protected override void OnWake()
    {
        Listen(EconomyEventCode.AcquireResource, flow => Report(flow, ResourceEvent.AcquireResource));
        Listen(EconomyEventCode.ConsumeResource, flow => Report(flow, ResourceEvent.ConsumeResource));
    }

    private static void Report(object[] flow, Action<KTAnalyticsManager?, string, string, string, float> send)
    {
        // The payload is matched by position and exact type, and anything else is dropped
        // silently: an amount boxed as an int does not match float. The item may be null, which is
        // sent as empty text.
        if (flow is [CurrencyType type, float amount, ResourceLocation location, var itemId, ..])
        {
            Log.Info($"Key CurrencyType: {type} - Amount: {amount} - Resource: {location} - ItemID: {itemId} ");
            var currency = type switch
            {
                CurrencyType.Standard => k_Standard,
                CurrencyType.Premium => k_Premium,
                _ => $"{type}",
            };
            send(Manager, $"{location}", $"{itemId}", currency, amount);
        }
    }
}
