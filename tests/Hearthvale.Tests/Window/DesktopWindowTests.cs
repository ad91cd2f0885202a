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

    [Fact]
    public void With_a_display_that_is_not_there_the_game_says_so_instead_of_crashing()
    {
        using var game = DesktopGame.Start(":4097", _folder);
        var code = game.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.True(code == 2, $"Exit code {code}:\n{game.Output}");
        Assert.Contains("Hearthvale", game.Output);
    }

    [SkippableFact]
    public void The_window_shows_the_village_and_escape_quits_cleanly()
    {
        SkipWithoutTools();
        var skip = SkipSpot();
        using var display = PrivateDisplay.Start();
        using var game = DesktopGame.Start(display.Name, _folder);
        var window = game.WaitForWindow(TimeSpan.FromSeconds(60));
        var (x, y, w, h) = WaitForDrawnWindow(display, game, window);
        Assert.Equal((540, 960), (w, h));
        SkipTheTutorial(display, game, x, y, h, skip);

        // The top bar (coins, gems, level) and the Food lane below it are drawn with many colours.
        int TopBar(Screenshot s) => s.DistinctColours(x, y, x + w, y + h / 10);
        int Lane(Screenshot s) => s.DistinctColours(x, y + h * 3 / 10, x + w, y + h * 7 / 10);
        var shot = display.GrabWhen(s => TopBar(s) >= 8 && Lane(s) >= 16 && GrassShows(s, x, y, h), ShotPath("village.png"), TimeSpan.FromSeconds(40));
        int topBar = TopBar(shot), lane = Lane(shot);
        Assert.True(topBar >= 8, $"The top bar shows only {topBar} colours.\n{game.Output}");
        Assert.True(lane >= 16, $"The lane shows only {lane} colours.\n{game.Output}");

        var code = FoldTheGoalsAndQuit(game, window);
        Assert.True(code is not null, $"The game did not quit after Escape.\n{game.Output}");
        Assert.True(code == 0, $"The game quit with code {code}.\n{game.Output}");
        Assert.DoesNotContain("Unhandled exception", game.Output);
        // A picture the game names and the window does not paint shows as a plain grey panel.
        Assert.False(game.Output.Contains("No picture is painted", StringComparison.Ordinal), $"A picture is drawn as a plain panel.\n{game.Output}");
    }

    [SkippableFact]
    public void A_wider_window_gets_bars_at_the_sides_and_the_picture_keeps_its_shape()
    {
        SkipWithoutTools();
        using var display = PrivateDisplay.Start();
        using var game = DesktopGame.Start(display.Name, _folder);
        var window = game.WaitForWindow(TimeSpan.FromSeconds(60));
        var first = WaitForDrawnWindow(display, game, window);
        SkipTheTutorial(display, game, first.X, first.Y, first.Height, SkipSpot());
        WaitForTheVillage(display, game, first.X, first.Y, first.Height, "wide-before.png");
        ExternalTool.Run(display.Name, "xdotool", "windowmove", "--sync", window, "0", "0");
        game.Resize(window, 700, 700);
        var (x, y, w, h) = WaitForDrawnWindow(display, game, window, expected: (0, 0, 700, 700));
        Assert.Equal((0, 0, 700, 700), (x, y, w, h));

        // 9:16 in a 700-high window is about 394 wide, centred, with bars of the bar colour beside it.
        int row = y + h / 2;
        (int Left, int Right) Picture(Screenshot s)
        {
            int l = x, r = x + w - 1;
            while (l < r && IsBar(s.At(l, row))) l++;
            while (r > l && IsBar(s.At(r, row))) r--;
            return (l, r);
        }
        var shot = display.GrabWhen(s => Picture(s).Right - Picture(s).Left + 1 is >= 390 and <= 398 && s.DistinctColours(x, y, x + w, y + h) >= 16,
            ShotPath("wide.png"), TimeSpan.FromSeconds(40));
        var (left, right) = Picture(shot);
        int pictureWidth = right - left + 1;
        Assert.True(pictureWidth is >= 390 and <= 398 && left - x is >= 150 and <= 156,
            $"The picture spans {left}..{right} on row {row} ({pictureWidth} wide, {left - x} from the left); 390 to 398 wide from 150 to 156 expected (screen in window-shots/wide.png).\n{game.Output}");
        Assert.True(shot.DistinctColours(left, y, right, y + h) >= 16, "The letterboxed picture is nearly empty.");

        var code = FoldTheGoalsAndQuit(game, window);
        Assert.True(code == 0, $"Escape after the resize ended the game with {code?.ToString() ?? "nothing (still running)"}.\n{game.Output}");
    }

    [SkippableFact]
    public void The_window_is_never_made_smaller_than_half_the_screen()
    {
        SkipWithoutTools();
        using var display = PrivateDisplay.Start();
        using var game = DesktopGame.Start(display.Name, _folder);
        var window = game.WaitForWindow(TimeSpan.FromSeconds(60));
        WaitForDrawnWindow(display, game, window);
        ExternalTool.Run(display.Name, "xdotool", "windowmove", "--sync", window, "0", "0");

        // No window manager runs on the private display to keep the window's smallest size: the game does.
        game.Resize(window, 200, 300);
        Assert.Equal((0, 0, 270, 480), WaitForDrawnWindow(display, game, window, expected: (0, 0, 270, 480)));
        // Each way on its own: a wide, low window keeps its width.
        game.Resize(window, 400, 300);
        Assert.Equal((0, 0, 400, 480), WaitForDrawnWindow(display, game, window, expected: (0, 0, 400, 480)));
        Assert.DoesNotContain("Unhandled exception", game.Output);
    }

    // xdotool's own click presses and releases within microseconds: both land between two frames.
    // The goals list's toggle is the target: it stands still in the bottom bar, and one press folds
    // the list (after the skip the Food worker walks by itself, so it shows no single press).
    [SkippableTheory]
    [InlineData("quick", new[] { "click", "1" })]
    [InlineData("20 ms", new[] { "mousedown", "1", "sleep", "0.02", "mouseup", "1" })]
    [InlineData("held", new[] { "mousedown", "1", "sleep", "0.15", "mouseup", "1" })]
    public void A_click_on_the_goals_toggle_folds_the_list(string kind, string[] click)
    {
        SkipWithoutTools();
        using var display = PrivateDisplay.Start();
        using var game = DesktopGame.Start(display.Name, _folder);
        var (window, toggle, list, skips) = WaitForTheGoalsList(display, game, kind);

        ExternalTool.Run(display.Name, "xdotool", ["mousemove", "--sync", toggle.X.ToString(), toggle.Y.ToString(), .. click]);
        var after = display.GrabWhen(s => !ListShows(s, list), ShotPath($"after-click-{kind}.png"), TimeSpan.FromSeconds(10));
        Assert.False(ListShows(after, list), $"A {kind} click on the goals toggle left the list open (screen in window-shots/after-click-{kind}.png).\n{game.Output}");

        // With the list folded nothing is open: Escape quits at once.
        game.PressEscape(window);
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(20)));
        // The skip of the tutorial took the first presses; every click is one press, none lost.
        Assert.Contains($"[Debug] Mouse: {skips + 1} presses reached the game.", game.Output);
    }

    [SkippableFact]
    public void Ten_quick_clicks_in_under_a_second_each_reach_the_game()
    {
        SkipWithoutTools();
        using var display = PrivateDisplay.Start();
        using var game = DesktopGame.Start(display.Name, _folder);
        var (window, toggle, list, skips) = WaitForTheGoalsList(display, game, "burst");

        // Twelve clicks a second, as a player hurries: ten flips leave the list open, and one more
        // click, once the burst is through, folds it.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        ExternalTool.Run(display.Name, "xdotool", "mousemove", "--sync", toggle.X.ToString(), toggle.Y.ToString(), "click", "--repeat", "10", "--delay", "83", "1");
        var burst = clock.Elapsed;
        var open = display.GrabWhen(s => ListShows(s, list), ShotPath("after-burst.png"), TimeSpan.FromSeconds(10));
        Assert.True(ListShows(open, list), $"Ten clicks left the goals list folded (screen in window-shots/after-burst.png).\n{game.Output}");
        ExternalTool.Run(display.Name, "xdotool", "click", "1");
        var folded = display.GrabWhen(s => !ListShows(s, list), ShotPath("after-burst-and-one.png"), TimeSpan.FromSeconds(10));
        Assert.False(ListShows(folded, list), $"The click after the burst left the goals list open.\n{game.Output}");

        game.PressEscape(window);
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.Contains($"[Debug] Mouse: {skips + 11} presses reached the game.", game.Output);
        // Every click counted; on a machine too busy to send them at twelve a second the rate itself went untested.
        Skip.If(burst >= TimeSpan.FromSeconds(1.2), $"The clicks took {burst.TotalSeconds:0.00} s to send, slower than a player's burst.");
    }

    // Skips the tutorial and waits for the drawn village with the goals list open over it; returns the
    // window, where the list's toggle and its middle slot show in the window, and the presses the skip took.
    private (string Window, (int X, int Y) Toggle, (int X, int Y) List, int Skips) WaitForTheGoalsList(PrivateDisplay display, DesktopGame game, string kind)
    {
        // Where they stand on the reference screen, from the same village run headless.
        System.Numerics.Vector2 toggle, slot, skip;
        using (var headless = Hearthvale.Scene.HeadlessGame.Start(1, Path.Combine(_folder, "headless")))
        {
            toggle = headless.ScreenPoint(headless.Find("MissionToggle"));
            slot = headless.ScreenPoint(headless.Find("MissionBackground2"));
            skip = headless.ScreenPoint(headless.Find("SkipButton"));
        }

        var window = game.WaitForWindow(TimeSpan.FromSeconds(60));
        var (x, y, _, h) = WaitForDrawnWindow(display, game, window);
        // The reference screen runs y up from the bottom; the window runs y down from the top.
        (int, int) InWindow(System.Numerics.Vector2 p) => (x + (int)MathF.Round(p.X), y + h - (int)MathF.Round(p.Y));
        var list = InWindow(slot);

        int skips = SkipTheTutorial(display, game, x, y, h, skip);
        var before = display.GrabWhen(s => ListShows(s, list) && GrassShows(s, x, y, h), ShotPath($"before-click-{kind}.png"), TimeSpan.FromSeconds(40));
        Assert.True(ListShows(before, list) && GrassShows(before, x, y, h),
            $"No goals list over the cleared village (screen in window-shots/before-click-{kind}.png).\n{game.Output}");
        return (window, InWindow(toggle), list, skips);
    }

    // The goal slot's parchment shows right of its middle, between its description and its reward line.
    private static bool ListShows(Screenshot shot, (int X, int Y) slot)
    {
        int parchment = 0, all = 0;
        for (int py = slot.Y - 4; py <= slot.Y + 4; py += 2)
        for (int px = slot.X + 40; px <= slot.X + 160; px += 4, all++)
            if (shot.At(px, py) is { R: > 235, G: > 228, B: > 205 }) parchment++;
        return parchment * 10 >= all * 7;
    }

    /// <summary>Where the tutorial's skip button shows on the reference screen, from the same village run headless.</summary>
    private System.Numerics.Vector2 SkipSpot()
    {
        using var headless = Hearthvale.Scene.HeadlessGame.Start(1, Path.Combine(_folder, "headless-skip"));
        return headless.ScreenPoint(headless.Find("SkipButton"));
    }

    // A new game opens at the tutorial's clouds; the player skips it. The skip saves the game at once,
    // so the save file is the game's answer: a press that went unanswered (the window not yet taking
    // input on a slow first start) is pressed again while the Skip button still stands there. Returns
    // the presses it took.
    private static int SkipTheTutorial(PrivateDisplay display, DesktopGame game, int x, int y, int h, System.Numerics.Vector2 skip)
    {
        int sx = x + (int)MathF.Round(skip.X), sy = y + h - (int)MathF.Round(skip.Y);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (int presses = 1; ; presses++)
        {
            ExternalTool.Run(display.Name, "xdotool", "mousemove", "--sync", sx.ToString(), sy.ToString(), "mousedown", "1", "sleep", "0.15", "mouseup", "1");
            var answered = System.Diagnostics.Stopwatch.StartNew();
            while (answered.Elapsed < TimeSpan.FromSeconds(5))
            {
                game.EnsureRunning();
                if (File.Exists(game.SaveFile)) return presses;
                Thread.Sleep(100);
            }
            if (clock.Elapsed > TimeSpan.FromSeconds(60))
            {
                display.Grab(ShotPath("skip-unanswered.png"));
                throw new TimeoutException($"{presses} presses on the Skip button at ({sx}, {sy}) went unanswered: no save at {game.SaveFile} "
                    + $"(screen in window-shots/skip-unanswered.png).\n{game.Output}");
            }
        }
    }

    // After the skip the clouds fade for a moment (taking no presses as they go): waits for
    // the Food lane's grass to show in its own green.
    private static void WaitForTheVillage(PrivateDisplay display, DesktopGame game, int x, int y, int h, string name)
    {
        var shot = display.GrabWhen(s => GrassShows(s, x, y, h), ShotPath(name), TimeSpan.FromSeconds(40));
        Assert.True(GrassShows(shot, x, y, h), $"The village did not show after the skip (screen in window-shots/{name}).\n{game.Output}");
    }

    [SkippableFact]
    public void Escape_skips_a_playing_advert_and_quits_only_once_nothing_is_open()
    {
        SkipWithoutTools();
        System.Numerics.Vector2 spot, skip;
        using (var headless = Hearthvale.Scene.HeadlessGame.Start(1, Path.Combine(_folder, "headless")))
        {
            spot = headless.ScreenPoint(headless.Find("MainAdButton"));
            skip = headless.ScreenPoint(headless.Find("SkipButton"));
        }

        using var display = PrivateDisplay.Start();
        using var game = DesktopGame.Start(display.Name, _folder);
        var window = game.WaitForWindow(TimeSpan.FromSeconds(60));
        var (x, y, w, h) = WaitForDrawnWindow(display, game, window);
        SkipTheTutorial(display, game, x, y, h, skip);
        WaitForTheVillage(display, game, x, y, h, "advert-village.png");
        int sx = x + (int)MathF.Round(spot.X), sy = y + h - (int)MathF.Round(spot.Y);
        // The advert's dark backdrop covers the whole picture (the video sits in the middle, clear of the
        // left edge); the village there is bright grass and wood.
        bool Dark(Screenshot s)
        {
            int dark = 0, all = 0;
            for (int py = y + h / 4; py < y + h / 2; py += 4)
            for (int px = x; px < x + w / 14; px += 4, all++)
                if (s.At(px, py) is { R: < 70, G: < 70, B: < 80 }) dark++;
            return dark * 10 >= all * 9;
        }

        // The video buttons come back once the skipped tutorial has cleared away; click until one plays.
        Screenshot playing = display.Grab(ShotPath("advert.png"));
        for (int attempt = 0; attempt < 6 && !Dark(playing); attempt++)
        {
            ExternalTool.Run(display.Name, "xdotool", "mousemove", "--sync", sx.ToString(), sy.ToString(), "mousedown", "1", "sleep", "0.15", "mouseup", "1");
            playing = display.GrabWhen(Dark, ShotPath("advert.png"), TimeSpan.FromSeconds(3));
        }
        Assert.True(Dark(playing), $"The advert did not open after a click at ({sx}, {sy}).\n{game.Output}");

        game.PressEscape(window);
        var back = display.GrabWhen(s => !Dark(s), ShotPath("advert-closed.png"), TimeSpan.FromSeconds(20));
        Assert.False(Dark(back), "Escape did not close the advert.");
        Assert.Null(game.WaitForExit(TimeSpan.FromSeconds(2)));

        Assert.Equal(0, FoldTheGoalsAndQuit(game, window));
        Assert.Contains("User skipped the advert.", game.Output);
    }

    // The goals list is open after every start: the first Escape folds it and the game runs on, the
    // next one quits. Returns the exit code, or null when the game still runs.
    private static int? FoldTheGoalsAndQuit(DesktopGame game, string window)
    {
        game.PressEscape(window);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(2)) is null, $"The first Escape quit the game instead of folding the goals list.\n{game.Output}");
        game.PressEscape(window);
        return game.WaitForExit(TimeSpan.FromSeconds(20));
    }

    // Plain grass between the Food lane's first two rows shows in its own green, not washed out by the
    // tutorial's clouds.
    private static bool GrassShows(Screenshot shot, int x, int y, int h)
    {
        var camera = new Hearthvale.Platform.GameCamera { Position = new System.Numerics.Vector3(0f, Hearthvale.Scene.VillageLayout.LaneSpot(Hearthvale.Core.ResourceKind.Food), -10f) };
        float between = (Hearthvale.Scene.VillageLayout.RowY(Hearthvale.Core.ResourceKind.Food, 1) + Hearthvale.Scene.VillageLayout.RowY(Hearthvale.Core.ResourceKind.Food, 2)) / 2f - 1f;
        var spot = camera.WorldToScreen(new System.Numerics.Vector3(0f, between, 0f));
        int gy = y + h - (int)MathF.Round(spot.Y), gx = x + 300;
        int grass = 0, all = 0;
        for (int py = gy - 6; py <= gy + 6; py += 2)
        for (int px = gx - 20; px <= gx + 20; px += 4, all++)
            if (shot.At(px, py) is var (r, g, b) && g > r + 35 && g > b + 50) grass++;
        return grass * 10 >= all * 6;
    }

    // Pixels of the worker's blue tunic in a box around a point; nothing else near a lane start is blue.

    // Waits until the window stays where it was put (raylib centres it after making it) and shows a
    // drawn frame, and returns its place on the screen.
    private static (int X, int Y, int Width, int Height) WaitForDrawnWindow(PrivateDisplay display, DesktopGame game, string window,
        (int X, int Y, int Width, int Height)? expected = null)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        (int X, int Y, int Width, int Height) last = (-1, -1, -1, -1);
        while (true)
        {
            var place = game.Geometry(window);
            var shot = display.Grab(ShotPath("settling.png"));
            bool drawn = shot.DistinctColours(place.X, place.Y, place.X + place.Width, place.Y + place.Height) >= 16;
            if (drawn && place == last && (expected is null || place == expected)) return place;
            if (clock.Elapsed > TimeSpan.FromSeconds(60))
                throw new TimeoutException($"The window never settled with a drawn frame{(expected is null ? "" : $" at {expected}")} (last at {place}, "
                    + $"{(drawn ? "drawn" : "not drawn")}; screen in window-shots/settling.png).\n{game.Output}");
            last = place;
            Thread.Sleep(300);
        }
    }

    // Screenshots stay beside the test assembly, to look at when a window test fails.
    private static string ShotPath(string name)
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "window-shots");
        Directory.CreateDirectory(dir);
        return Path.Combine(dir, name);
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
