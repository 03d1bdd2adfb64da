using System.Net.Sockets;
using Pomelune.Engine;
using Tmds.DBus.Protocol;

namespace Pomelune;

/// <summary>Shows notifications on the desktop and takes them back.</summary>
public interface IDesktopNotifier
{
    /// <summary>Shows <paramref name="message"/> under <paramref name="title"/>; a desktop without notifications logs and skips it.</summary>
    void Show(string title, string message);

    /// <summary>Takes back every notification this run showed that is still on the desktop.</summary>
    void CloseAll();
}

/// <summary>
/// The desktop's notifications: the freedesktop notification service
/// (<c>org.freedesktop.Notifications</c>) on the session D-Bus. Every call returns at once; the
/// bus answers on the main thread through the game's task pump. When no session bus answers, or
/// the service refuses, it logs one line and shows nothing for the rest of the run.
/// </summary>
public sealed class DBusNotifier(Logger log, string? busAddress) : IDesktopNotifier
{
    public const string Service = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";
    public const string AppName = "Pomelune";

    readonly List<uint> shown = new();
    Task<DBusConnection?>? connecting;
    bool unavailable;

    /// <summary>How many notifications of this run are on the desktop, as far as the bus has answered.</summary>
    public int Showing => shown.Count;

    /// <summary>The notifier of the session bus this process was started under.</summary>
    public static DBusNotifier ForSession(Logger log) => new(log, DBusAddress.Session);

    /// <inheritdoc/>
    public void Show(string title, string message)
    {
        if (unavailable) return;
        _ = TNTaskPump.Instance.Run(() => Call(async bus =>
            shown.Add(await bus.CallMethodAsync(NotifyMessage(bus, title, message), (m, _) => m.GetBodyReader().ReadUInt32(), null))));
    }

    /// <inheritdoc/>
    public void CloseAll()
    {
        var ids = shown.ToArray();
        shown.Clear();
        if (unavailable || ids.Length == 0) return;
        _ = TNTaskPump.Instance.Run(() => Call(async bus =>
        {
            foreach (var id in ids) await bus.CallMethodAsync(CloseMessage(bus, id));
        }));
    }

    async Task Call(Func<DBusConnection, Task> use)
    {
        try
        {
            if (await (connecting ??= Connect()) is { } bus) await use(bus);
        }
        catch (Exception e) when (e is DBusExceptionBase or IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            GiveUp(e.Message);
        }
    }

    async Task<DBusConnection?> Connect()
    {
        if (string.IsNullOrEmpty(busAddress))
        {
            GiveUp("no session bus");
            return null;
        }
        var bus = new DBusConnection(busAddress);
        await bus.ConnectAsync();
        return bus;
    }

    void GiveUp(string reason)
    {
        if (unavailable) return;
        unavailable = true;
        log.Info($"desktop notifications are off for this run: {reason}");
    }

    /// <summary>Notify(app name, replaces 0, icon, title, text, no actions, no hints, the server's time-out).</summary>
    static MessageBuffer NotifyMessage(DBusConnection bus, string title, string message)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i", MessageFlags.None);
        writer.WriteString(AppName);
        writer.WriteUInt32(0);
        writer.WriteString(NotificationManager.SmallIcon);
        writer.WriteString(title);
        writer.WriteString(message);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }

    static MessageBuffer CloseMessage(DBusConnection bus, uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u", MessageFlags.None);
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }
}
