/*
 * Runs a separate dbus-daemon as a child process and plays the notification service on it, so a
 * notifier can be tested without the desktop's own bus. StartAsync launches the daemon, reads its
 * address, connects and claims the service name; clients then connect through Address.
 * HandleMethodAsync answers their calls and puts the contents in the two queues for the test to
 * read.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Pomelune.Tests.platform;

/// <summary>
/// A private session bus (its own <c>dbus-daemon</c>) with a stand-in notification service that
/// records every call and answers as the real one does. Stopped when disposed.
/// </summary>
sealed class PrivateNotificationBus : IAsyncDisposable, IPathMethodHandler
{
    public const string Daemon = "/usr/bin/dbus-daemon";

    readonly Process daemon;
    DBusConnection? service;
    uint lastId;

    PrivateNotificationBus(Process daemon, string address)
    {
        this.daemon = daemon;
        Address = address;
    }

    public string Address { get; }

    /// <summary>Every Notify call: (app name, icon, title, text), and every id closed.</summary>
    public readonly ConcurrentQueue<(string app, string icon, string title, string text)> Notified = new();
    /// <summary>
    /// The queues are concurrent because calls may be handled on another thread than the one
    /// reading them.
    /// </summary>
    public readonly ConcurrentQueue<uint> Closed = new();

    public static bool IsAvailable => File.Exists(Daemon);

    public static async Task<PrivateNotificationBus> StartAsync()
    {
        var info = new ProcessStartInfo(Daemon) { RedirectStandardOutput = true, UseShellExecute = false };
        // With --nofork the daemon stays the very process that DisposeAsync kills. Descriptor 1 is
        // standard output, which is redirected so the address can be read below.
        foreach (var argument in new[] { "--session", "--nofork", "--print-address=1" }) info.ArgumentList.Add(argument);
        var daemon = Process.Start(info)!;
        var address = (await daemon.StandardOutput.ReadLineAsync())!.Trim();
        var bus = new PrivateNotificationBus(daemon, address);
        bus.service = new DBusConnection(address);
        await bus.service.ConnectAsync();
        // The handler is in place before the name is claimed, so a client that sees the name owned
        // also gets an answer.
        bus.service.AddMethodHandler(bus);
        await bus.service.RequestNameAsync(DBusNotifier.Service, RequestNameOptions.Default);
        return bus;
    }

    public string Path => DBusNotifier.ObjectPath;

    public bool HandlesChildPaths => false;

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        var reader = request.GetBodyReader();
        if (request.MemberAsString == "Notify")
        {
            var app = reader.ReadString();
            // Body values must be read in the order they were written, so this number is read and
            // dropped to reach the icon.
            reader.ReadUInt32();
            var icon = reader.ReadString();
            var title = reader.ReadString();
            var text = reader.ReadString();
            Notified.Enqueue((app, icon, title, text));
            using var writer = context.CreateReplyWriter("u");
            // Increment returns the new value, so ids start at 1 and rise with each Notify.
            writer.WriteUInt32(Interlocked.Increment(ref lastId));
            context.Reply(writer.CreateMessage());
        }
        else if (request.MemberAsString == "CloseNotification")
        {
            Closed.Enqueue(reader.ReadUInt32());
            using var writer = context.CreateReplyWriter(null);
            context.Reply(writer.CreateMessage());
        }
        else
        {
            context.ReplyUnknownMethodError();
        }
        return ValueTask.CompletedTask;
    }

    public ValueTask DisposeAsync()
    {
        // The connection is closed while its daemon still runs; the daemon is killed afterwards,
        // unless it has already ended.
        service?.Dispose();
        if (!daemon.HasExited) daemon.Kill();
        daemon.Dispose();
        return ValueTask.CompletedTask;
    }
}
