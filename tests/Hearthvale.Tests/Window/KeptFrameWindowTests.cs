using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Hearthvale.Tests.Window;

/// <summary>
/// The kept frame, painted again only where something changed, must look exactly as the frame drawn
/// whole: the benchmarks' kept frame check draws each frame both ways in a real window on a private
/// display and compares the pixels, under a still camera, after changes on the screen, while a picture
/// passes behind others, two swap their order, a text changes, a bar fills and a button is held, after
/// a purchase of new looks, while the camera scrolls and where it rests after, and in windows of other
/// sizes (a letterboxed one scales the village by an odd factor, so some edges fall exactly between
/// two pixel rows), and over the busiest lane view, a capped village at the Wood stop; the frame drawn
/// whole is drawn into a picture beside the window, so the window keeps what it holds. The steps run
/// with the frame kept where the game keeps it (the window's own buffer, where the driver can show part
/// of it), and a few with it kept in a picture copied into the window, as where the driver cannot.
/// </summary>
public sealed partial class KeptFrameWindowTests
{
    [GeneratedRegex(@"^(?<step>[A-Za-z -]+): (?<frames>\d+) frames, (?<part>\d+) painted in part, (?<differ>\d+) pixels differ.*, (?<screen>-?\d+) on the screen, .*; the first frame: (?<first>.+)$", RegexOptions.Multiline)]
    private static partial Regex StepLine();

    private static readonly string[] Windows = { "larger window", "letterboxed window", "tall window", "window made small again" };

    private static readonly string[] Changes =
    {
        "deactivate", "look", "sprite", "move", "activate", "passing behind", "order swapped", "text changing", "bar filling", "button held", "purchase",
        "fading text without shaders", "capped lane at the Wood stop", "in a picture still", "in a picture text changing",
    };

    [Fact]
    public void The_kept_frame_painted_again_where_it_changed_is_the_frame_drawn_whole_to_the_pixel()
    {
        using var display = PrivateDisplay.Start();
        var output = RunCheck(display.Name, TimeSpan.FromMinutes(10));

        var steps = StepLine().Matches(output).ToDictionary(m => m.Groups["step"].Value);
        foreach (var name in new[] { "whole into the window", "still", "scrolling", "scrolled camera", "clouds", "fading text while scrolling", "in a picture scrolling", "in a picture scrolled camera", "in a picture letterboxed window" }
                     .Concat(Changes).Concat(Windows))
        {
            Assert.True(steps.TryGetValue(name, out var step), $"No line for {name}:\n{output}");
            Assert.True(step.Groups["differ"].Value == "0", $"{name}: the kept frame differs from the frame drawn whole:\n{output}");
            // And the screen shows it: every part painted again was shown.
            Assert.True(step.Groups["screen"].Value == "0", $"{name}: the window as shown differs from the frame drawn whole:\n{output}");
        }
        Assert.DoesNotContain("the window stayed at", output);
        Assert.DoesNotContain("fewer than four pictures", output);

        // Under a still camera, whatever changes, nearly every frame is painted in part.
        foreach (var name in Changes.Append("still").Concat(Windows).Append("scrolled camera"))
            Assert.True(int.Parse(steps[name].Groups["part"].Value) >= int.Parse(steps[name].Groups["frames"].Value) * 3 / 4, $"{name}: too few frames painted in part:\n{output}");
        // A moving camera moves every picture: those frames are drawn whole.
        foreach (var name in new[] { "scrolling", "in a picture scrolling" })
            Assert.True(int.Parse(steps[name].Groups["part"].Value) <= 1, $"{name}: frames painted in part while the camera scrolls:\n{output}");
    }

    private static string RunCheck(string display, TimeSpan timeout)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(BenchDll());
        start.ArgumentList.Add("still-check");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        var output = new StringBuilder();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The check did not start.");
        process.OutputDataReceived += (_, e) =>
        {
            lock (output) output.AppendLine(e.Data);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            lock (output) output.AppendLine(e.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit((int)timeout.TotalMilliseconds))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The check did not end in {timeout}:\n{output}");
        }
        process.WaitForExit();
        lock (output)
        {
            Assert.True(process.ExitCode == 0, $"The check ended with {process.ExitCode}:\n{output}");
            return output.ToString();
        }
    }

    // The benchmarks are built beside the game, in the same configuration.
    private static string BenchDll()
    {
        var desktop = new FileInfo(DesktopBuild.DllPath());
        var framework = desktop.Directory!;
        string configuration = framework.Parent!.Name;
        var root = framework.Parent.Parent!.Parent!.Parent!.Parent!;
        var dll = Path.Combine(root.FullName, "bench", "Hearthvale.Bench", "bin", configuration, framework.Name, "Hearthvale.Bench.dll");
        if (!File.Exists(dll)) throw new FileNotFoundException($"The benchmarks are not built for {configuration} (build the solution): {dll}");
        return dll;
    }
}
