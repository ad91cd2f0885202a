using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Hearthvale.Tests.Window;

/// <summary>
/// The still bottom of the village drawn once into a picture of its own must look exactly as drawing
/// every item does: the benchmarks' still picture check draws each frame both ways in a real window on
/// a private display and compares the pixels, under a still camera, after changes under the picture
/// and in windows of other sizes.
/// </summary>
public sealed partial class StillPictureWindowTests
{
    [GeneratedRegex(@"^(?<step>[a-z -]+): (?<frames>\d+) frames, (?<kept>\d+) from the picture, (?<anew>\d+) drawn anew, (?<differ>\d+) pixels differ.*; the first frame: (?<first>.+)$", RegexOptions.Multiline)]
    private static partial Regex StepLine();

    [Fact]
    public void The_frame_with_the_still_picture_is_the_frame_drawn_whole_to_the_pixel()
    {
        using var display = PrivateDisplay.Start();
        var output = RunCheck(display.Name, TimeSpan.FromMinutes(5));

        var steps = StepLine().Matches(output).ToDictionary(m => m.Groups["step"].Value);
        foreach (var name in new[] { "still", "deactivate", "look", "sprite", "move", "keyword", "activate", "larger window", "letterboxed window", "clouds" })
        {
            Assert.True(steps.TryGetValue(name, out var step), $"No line for {name}:\n{output}");
            Assert.True(step.Groups["differ"].Value == "0", $"{name}: the picture differs from the frame drawn whole:\n{output}");
        }

        // Under a still camera the picture is laid at nearly every frame.
        var still = steps["still"];
        Assert.True(int.Parse(still.Groups["kept"].Value) >= int.Parse(still.Groups["frames"].Value) / 2, output);
        // A change under the picture is never shown from the picture as it was.
        foreach (var name in new[] { "deactivate", "look", "sprite", "move", "activate" })
            Assert.True(steps[name].Groups["first"].Value != "kept", $"{name}: the first frame after it laid the old picture:\n{output}");
        // A window of another size gets a picture of its own size.
        foreach (var name in new[] { "larger window", "letterboxed window" })
            Assert.True(int.Parse(steps[name].Groups["kept"].Value) > 0, $"{name}: no picture laid:\n{output}");
        // Under the clouds the village is hidden: a picture of it would only paint and draw what nobody sees.
        Assert.True(steps["clouds"].Groups["kept"].Value == "0", $"A picture laid under the clouds:\n{output}");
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
