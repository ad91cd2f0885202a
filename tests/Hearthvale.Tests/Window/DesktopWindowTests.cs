namespace Hearthvale.Tests.Window;

/// <summary>
/// The real desktop game in a real window, on a private Xvfb display: it must draw the village,
/// keep the picture's shape when the window changes, and quit cleanly when closed.
/// </summary>
public sealed class DesktopWindowTests : IDisposable
{
    private static readonly (byte R, byte G, byte B) BarColour = (43, 32, 24);

    private readonly string _folder = Directory.CreateTempSubdirectory("hearthvale-window-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A process that is still closing may hold a file for a moment; the temp folder is cleaned anyway.
        }
    }

    [Fact]
    public void Without_a_display_the_game_says_so_and_exits_with_code_2()
    {
        using var game = DesktopGame.Start(display: null, _folder);
        var code = game.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.Equal(2, code);
        Assert.Contains("Hearthvale needs a graphical display (DISPLAY or WAYLAND_DISPLAY is not set).", game.Output);
    }

    [SkippableFact]
    public void The_window_shows_the_village_and_escape_quits_cleanly()
    {
        SkipWithoutTools();
        using var display = PrivateDisplay.Start();
        using var game = DesktopGame.Start(display.Name, _folder);
        var window = game.WaitForWindow(TimeSpan.FromSeconds(60));
        Thread.Sleep(3000);

        var (x, y, w, h) = game.Geometry(window);
        Assert.Equal((540, 960), (w, h));
        var shot = display.Grab(Path.Combine(_folder, "village.png"));

        // The top bar (coins, gems, level) and the Food lane below it are drawn with many colours.
        int topBar = shot.DistinctColours(x, y, x + w, y + h / 10);
        int lane = shot.DistinctColours(x, y + h * 3 / 10, x + w, y + h * 7 / 10);
        Assert.True(topBar >= 8, $"The top bar shows only {topBar} colours.\n{game.Output}");
        Assert.True(lane >= 16, $"The lane shows only {lane} colours.\n{game.Output}");

        game.PressEscape(window);
        var code = game.WaitForExit(TimeSpan.FromSeconds(20));
        Assert.True(code is not null, $"The game did not quit after Escape.\n{game.Output}");
        Assert.True(code == 0, $"The game quit with code {code}.\n{game.Output}");
        Assert.DoesNotContain("Unhandled exception", game.Output);
    }

    [SkippableFact]
    public void A_wider_window_gets_bars_at_the_sides_and_the_picture_keeps_its_shape()
    {
        SkipWithoutTools();
        using var display = PrivateDisplay.Start();
        using var game = DesktopGame.Start(display.Name, _folder);
        var window = game.WaitForWindow(TimeSpan.FromSeconds(60));
        ExternalTool.Run(display.Name, "xdotool", "windowmove", "--sync", window, "0", "0");
        game.Resize(window, 700, 700);
        Thread.Sleep(2000);

        var (x, y, w, h) = game.Geometry(window);
        Assert.Equal((700, 700), (w, h));
        var shot = display.Grab(Path.Combine(_folder, "wide.png"));

        // 9:16 in a 700-high window is about 394 wide, centred, with bars of the bar colour beside it.
        int row = y + h / 2;
        int left = x, right = x + w - 1;
        while (left < right && IsBar(shot.At(left, row))) left++;
        while (right > left && IsBar(shot.At(right, row))) right--;
        int pictureWidth = right - left + 1;
        Assert.InRange(pictureWidth, 390, 398);
        Assert.InRange(left - x, 150, 156);
        Assert.True(shot.DistinctColours(left, y, right, y + h) >= 16, "The letterboxed picture is nearly empty.");

        game.PressEscape(window);
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(20)));
    }

    private static bool IsBar((byte R, byte G, byte B) c) =>
        Math.Abs(c.R - BarColour.R) <= 3 && Math.Abs(c.G - BarColour.G) <= 3 && Math.Abs(c.B - BarColour.B) <= 3;

    private static void SkipWithoutTools()
    {
        bool tools = ExternalTool.Exists("Xvfb") && ExternalTool.Exists("import") && ExternalTool.Exists("xdotool");
        bool ci = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"));
        Skip.IfNot(tools || ci, "The window tests need Xvfb, ImageMagick's import and xdotool; bash .ci/run installs them.");
    }
}
