/*
 * Sets the contract between the code that forms analytics events and the client that records them,
 * with one method for each family of event and enums for their fixed words.
 */
namespace Sparkpit.Analytics;

/// <summary>Takes finished events to wherever they are collected. No call ever throws or answers.</summary>
public interface IAnalyticsClient
{
    /// <summary>
    /// AnalyticsJournal writes the names of these enums' members as text, so renaming one changes
    /// the recorded data.
    /// </summary>
    enum Progress
    {
        Start,
        Complete,
        Fail,
    }

    enum Flow
    {
        Source,
        Sink,
    }

    enum AdAction
    {
        Show,
        RewardReceived,
    }

    enum AdKind
    {
        Interstitial,
        RewardedVideo,
    }

    void NewDesignEvent(string eventId, float? value = null);

    void NewProgressionEvent(Progress status, string progression01, string? progression02 = null);

    void NewResourceEvent(Flow flow, string currency, float amount, string itemType, string itemId);

    void NewAdEvent(AdAction action, AdKind kind, string sdk, string placement);

    /// <summary>
    /// The price is in whole cents: 4.99 is passed as 499.
    /// </summary>
    void NewBusinessEvent(string currency, int cents, string itemType, string itemId, string cartType);
}
