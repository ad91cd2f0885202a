/*
 * Checks the desktop device without a window: the camera shake that stands for a vibration, and
 * the handing over of addresses to an opener program. The shake tests advance time by hand through
 * Update. The address tests pass an opener path from a temporary folder, which Dispose deletes
 * after each test.
 */
using System.Numerics;
using Hearthvale.Desktop.Window;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Window;

/// <summary>The desktop's device: a vibration shakes the view briefly; an address reaches the browser as one argument.</summary>
public sealed class DesktopDeviceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearthvale-device-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_vibration_shakes_the_view_for_a_moment_and_then_sets_it_straight()
    {
        var world = new GameWorld(1);
        var device = new DesktopDevice();
        device.Attach(world);

        device.Vibrate();
        device.Update(0.05f);
        Assert.NotEqual(Vector2.Zero, world.Camera.ShakeOffset);
        Assert.True(world.Camera.ShakeOffset.Length() < 1f, "The shake is a small one.");
        // 0.05 + 0.2 = 0.25 s after the start the shake must be over.
        device.Update(0.2f);
        Assert.Equal(Vector2.Zero, world.Camera.ShakeOffset);
    }

    [Fact]
    public void An_address_reaches_the_opener_whole_as_one_argument_with_no_shell_in_between()
    {
        // The opener is a shell script, which needs /bin/sh and Unix file modes.
        if (OperatingSystem.IsWindows()) return;
        var record = Path.Combine(_folder, "arguments.txt");
        var opener = Path.Combine(_folder, "opener");
        // Writes the number of arguments on the first line and then each argument on its own line.
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$@\" > '{record}'\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var device = new DesktopDevice(opener);

        // A shell would split or expand the space, the & and the $( ), so any shell on the way
        // would change the record.
        var address = new Uri("https://example.org/a b?x=1&y=$(id);z");
        device.OpenUrl(address);

        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!File.Exists(record) && DateTime.UtcNow < deadline) Thread.Sleep(50);
        // The shell creates the record before printf fills it, so the file may exist while still
        // empty.
        Thread.Sleep(100);
        var lines = File.ReadAllLines(record);
        Assert.Equal("1", lines[0]);
        // AbsoluteUri is the escaped form, with the space as %20.
        Assert.Equal(address.AbsoluteUri, lines[1]);
    }

    [Fact]
    public void A_missing_opener_is_logged_and_the_game_goes_on()
    {
        var world = new GameWorld(1);
        world.Log.EchoToConsole = false;
        var device = new DesktopDevice(Path.Combine(_folder, "no-such-program"));
        device.Attach(world);
        device.OpenUrl(new Uri("https://example.org/"));
        Assert.Contains(world.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.StartsWith("Could not open https://example.org/", StringComparison.Ordinal));
    }
}
