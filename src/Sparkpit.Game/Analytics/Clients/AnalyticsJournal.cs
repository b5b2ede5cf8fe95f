using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sparkpit.Analytics;

/// <summary>
/// The game's only analytics client: it writes each event as a line of JSON in the data folder, and sends nothing.
/// A full journal replaces the one before it, so the two together stay under twice <see cref="SizeCap"/>; and it
/// writes nothing while the disk has less than <see cref="RoomForSaves"/> free, which the saves need more.
/// </summary>
public sealed class AnalyticsJournal : IAnalyticsClient, IServicesKit
{
    public const int SizeCap = 512 * 1024;
    public const long RoomForSaves = 1024 * 1024;

    private static readonly PerRun<AnalyticsJournal> s_shared = new(() => new AnalyticsJournal());
    private static readonly JsonSerializerOptions s_readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private bool _hasWarned;

    public event Action<bool>? TrackingPermissionDue;

    public static AnalyticsJournal Shared => s_shared.Value;

    public static string Path => System.IO.Path.Combine(App.DataFolder, "analytics.spdata.jsonl");

    public void NewDesignEvent(string eventId, float? value = null) => Write("design", ("id", eventId), ("value", value));

    public void NewProgressionEvent(IAnalyticsClient.Progress status, string progression01, string? progression02 = null) =>
        Write("progression", ("status", $"{status}"), ("progression01", progression01), ("progression02", progression02));

    public void NewResourceEvent(IAnalyticsClient.Flow flow, string currency, float amount, string itemType, string itemId) =>
        Write("resource", ("flow", $"{flow}"), ("currency", currency), ("amount", amount), ("itemType", itemType), (
            "itemId", itemId));

    public void NewAdEvent(IAnalyticsClient.AdAction action, IAnalyticsClient.AdKind kind, string sdk, string placement) =>
        Write("advert", ("action", $"{action}"), ("type", $"{kind}"), ("sdk", sdk), ("placement", placement));

    public void NewBusinessEvent(string currency, int cents, string itemType, string itemId, string cartType) =>
        Write("business", ("currency", currency), ("cents", cents), ("itemType", itemType), ("itemId", itemId), (
            "cartType", cartType));

    /// <summary>Nothing leaves the machine, so there is never anything to ask permission for.</summary>
    public void SetUp() => TrackingPermissionDue?.Invoke(false);

    public void AskForTrackingPermission() => Write("trackingPrompt");

    public void MissionStarted(int mission) => Write("mission", ("status", "Started"), ("number", mission));

    public void MissionComplete() => Write("mission", ("status", "Complete"));

    public void MissionFailed() => Write("mission", ("status", "Failed"));

    private void Write(string kind, params (string Name, JsonNode? Value)[] fields)
    {
        try
        {
            var line = new JsonObject { ["time"] = Time.UtcNow, ["event"] = kind };
            foreach (var (name, value) in fields.Where(field => field.Value is not null))
            {
                line[name] = value;
            }

            if (new DriveInfo(App.DataFolder).AvailableFreeSpace < RoomForSaves)
            {
                throw new IOException($"Less than {RoomForSaves / 1024} KB is free, and the saves come first.");
            }

            if (new FileInfo(Path) is { Exists: true, Length: >= SizeCap } full)
            {
                full.MoveTo($"{Path}.old", overwrite: true);
            }

            File.AppendAllText(Path, line.ToJsonString(s_readable) + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            if (!_hasWarned)
            {
                _hasWarned = true;
                // Only for developers: on a full or read-only disk, the player is told once, by the saves.
                Log.Info($"Analytics events are being dropped: {exception.Message}");
            }
        }
    }
}
