/*
 * Runs the desktop notifier against a private bus, against no usable bus and against the session's
 * own bus. Show and CloseAll only set work going, and its results appear while the host is
 * stepped, so each test steps after calling them. Two attributes skip the tests whose bus is not
 * available on the machine.
 */
using System.Diagnostics;

namespace Pomelune.Tests.platform;

public class DBusNotifierTests
{
    static void StepUntil(GameFixture game, Func<bool> done)
    {
        // The bus is a separate process that answers in real time, so the limit is 20 seconds by
        // the clock and not a number of steps.
        var bound = Stopwatch.StartNew();
        while (!done() && bound.Elapsed < TimeSpan.FromSeconds(20)) game.Host.Step();
        Assert.True(done(), "the bus did not answer: " + string.Join(" | ", game.Host.Log.Recent.Select(e => e.Message)));
    }

    [BusFact]
    public async Task Notifications_go_to_the_desktop_service_and_are_taken_back()
    {
        await using var bus = await PrivateNotificationBus.StartAsync();
        using var game = GameFixture.Bare();
        var notifier = new DBusNotifier(game.Host.Log, bus.Address);

        notifier.Show("Pomelune", "Your room misses you.");
        // Text that looks like a shell command or an option must arrive unchanged.
        notifier.Show("Pomelune", "$(reboot) --help");
        StepUntil(game, () => notifier.Showing == 2);
        notifier.CloseAll();
        StepUntil(game, () => bus.Closed.Count == 2);

        Assert.Equal([("Pomelune", NotificationManager.SmallIcon, "Pomelune", "Your room misses you."), ("Pomelune", NotificationManager.SmallIcon, "Pomelune", "$(reboot) --help")], bus.Notified);
        // Sorted first, because the order in which the two are closed does not matter.
        Assert.Equal([1u, 2u], bus.Closed.Order());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/nonexistent/pomelune-bus")]
    public void Without_a_session_bus_it_logs_one_line_and_shows_nothing(string? address)
    {
        using var game = GameFixture.Bare();
        var notifier = new DBusNotifier(game.Host.Log, address);

        // Repeated attempts must still leave a single log line.
        for (int i = 0; i < 3; i++)
        {
            notifier.Show("Pomelune", "hello");
            game.Host.Step(10);
        }
        notifier.CloseAll();
        game.Host.Step(10);

        Assert.Single(game.Host.Log.Recent, e => e.Message.StartsWith("desktop notifications are off", StringComparison.Ordinal));
    }

    [SessionBusFact]
    public async Task The_real_session_bus_takes_a_notification_and_gives_it_back_or_is_one_log_line_without_a_service()
    {
        using var probe = new Tmds.DBus.Protocol.DBusConnection(Tmds.DBus.Protocol.DBusAddress.Session!);
        await probe.ConnectAsync();
        // A service that the bus can start on demand counts as present, even if it is not running
        // yet.
        bool served = (await probe.ListServicesAsync()).Contains(DBusNotifier.Service) || (await probe.ListActivatableServicesAsync()).Contains(DBusNotifier.Service);
        using var game = GameFixture.Bare();
        var notifier = DBusNotifier.ForSession(game.Host.Log);

        int Offs() => game.Host.Log.Recent.Count(e => e.Message.StartsWith("desktop notifications are off", StringComparison.Ordinal));

        notifier.Show("Pomelune", "A test reminder; it closes at once.");
        // With a service the notification must show; without one the log line is the expected
        // answer.
        StepUntil(game, () => served ? notifier.Showing == 1 : Offs() == 1);
        notifier.CloseAll();
        game.Host.Step(60);

        Assert.Equal(served ? 0 : 1, Offs());
    }
}

/// <summary>A test that starts its own <c>dbus-daemon</c>; skipped with the reason when the program is missing.</summary>
public sealed class BusFactAttribute : FactAttribute
{
    public BusFactAttribute()
    {
        // A non-empty Skip makes xUnit report the test as skipped with this text.
        if (!PrivateNotificationBus.IsAvailable) Skip = $"needs {PrivateNotificationBus.Daemon} (Debian's dbus-daemon) for a private bus";
    }
}

/// <summary>A test of the desktop's own session bus; skipped when there is none (DBUS_SESSION_BUS_ADDRESS unset).</summary>
public sealed class SessionBusFactAttribute : FactAttribute
{
    public SessionBusFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS"))) Skip = "no session bus: DBUS_SESSION_BUS_ADDRESS is not set";
    }
}
