/*
 * Keeps scheduled notifications in a dictionary loaded from the file at construction, and exposes
 * it through the bridge's Push and LocalNotification classes. Scheduling and cancelling change the
 * dictionary at once, then SaveSoon writes the whole of it on the next frame. Nothing here raises
 * a notification: entries stay until they are cancelled, replaced or cleared once due.
 */
using System.Text.Json.Nodes;

namespace Wickmore.Platform;

/// <summary>Keeps the pending notifications, one per id, in a readable file. A closed desktop game cannot show them.</summary>
internal sealed class LocalNotifications(string filePath)
{
    private const string Token = "local";

    private readonly SortedDictionary<int, Pending> _pending = JsonFile.Read<SortedDictionary<int, Pending>>(filePath) ?? [];
    private bool _enabled;
    private bool _saveIsDue;

    public void AddTo(DeviceBridge bridge)
    {
        bridge.Class(BridgeClasses.Push)
            .Accept("setIsGameInBackground", "updateNotificationConfigData", "getSavedPushPayloadData")
            .On("setPushNotificationState", call => _enabled = (bool)call[1]!)
            .Answer("isNotificationEnabled", _ => _enabled)
            .Answer("registerForGCM", _ => Register())
            .Answer("registerForADM", _ => Register())
            .Answer("getPushNotificationToken", _ => Token)
            .On("clearNotifications", _ => ClearThoseDue());
        // The delay is unboxed, so the caller must pass a long; a boxed int would throw.
        bridge.Class(BridgeClasses.LocalNotification)
            .On("scheduleLocalNotification", call => Schedule(JsonNode.Parse((string)call[1]!)!, (long)call[2]!))
            .On("cancelLocalNotification", call => Cancel((int)call[1]!));
    }

    private static string Register()
    {
        Messages.Send("OMPluginManager", "OnPushNotificationRegistration", Token);
        return Token;
    }

    private void Schedule(JsonNode payload, long delayMillis)
    {
        // A delay of 90000 at 10:00:00 is due at 10:01:30. The kind is dropped below so that the
        // JSON carries no UTC offset and the time reads back as the same wall-clock time in
        // another zone. A repeated "pnid" replaces the earlier entry.
        var due = Clock.LocalNow.AddMilliseconds(delayMillis);
        _pending[(int)payload["pnid"]!] = new Pending(
            DateTime.SpecifyKind(due, DateTimeKind.Unspecified),
            (string?)payload["title"],
            (string?)payload["message"],
            (string?)payload["channelName"]);
        SaveSoon();
    }

    private void Cancel(int id)
    {
        if (_pending.Remove(id))
        {
            SaveSoon();
        }
    }

    private void ClearThoseDue()
    {
        // The list is a copy, because Cancel removes from the dictionary and would break a running
        // enumeration.
        foreach (var (id, _) in _pending.Where(entry => entry.Value.Due <= Clock.LocalNow).ToList())
        {
            Cancel(id);
        }
    }

    // A launch reschedules a dozen reminders in one frame; they share one write.
    private void SaveSoon()
    {
        if (!_saveIsDue)
        {
            _saveIsDue = true;
            PlatformHost.NextFrame(() =>
            {
                // Cleared before the write, so that a later change can queue another one.
                _saveIsDue = false;
                JsonFile.Write(filePath, _pending);
            });
        }
    }

    private readonly record struct Pending(DateTime Due, string? Title, string? Message, string? Channel);
}
