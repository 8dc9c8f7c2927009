using Engine.Tests.Desktop.Window;

namespace Game.Tests.App;

/// <summary>
/// The executable of this build started in a window on the virtual display. Its settings, font and window
/// placement are read on workers while the window system starts; what of them cannot be used still ends the
/// run before any window opens, with the reason and exit code 1.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class WindowStartupTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("window-start-").FullName;

    public WindowStartupTests(WindowFixture display) => _ = display;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [WindowFact]
    public void WhatTheWindowCannotUseEndsTheRunBeforeAnyWindowOpens()
    {
        var notAFont = Path.Combine(_root, "not-a-font.ttf");
        File.WriteAllText(notAFont, "not a font");
        (string Case, string Variable, string Value, string Reason)[] cases =
        [
            ("a file that is no font", "GAME_Font__Path", notAFont, "cannot be used"),
            ("a font file that is not there", "GAME_Font__Path", Path.Combine(_root, "gone.ttf"), "does not exist"),
            ("a settings file that is no JSON", "", "{ not json", "settings file is not valid"),
        ];
        foreach (var (what, variable, value, reason) in cases)
        {
            var root = Path.Combine(_root, what.Replace(' ', '-'));
            var environment = new List<(string, string)>();
            if (variable.Length > 0)
                environment.Add((variable, value));
            else
                WriteUserSettings(root, value);

            var (code, errors) = ExecutableStartupTests.Run(root, [], environment);

            Assert.True(code == 1, $"{what}: exit code {code}\n{errors}");
            Assert.Contains(reason, errors, StringComparison.Ordinal);
            var phases = ExecutableStartupTests.Phases(errors);
            Assert.DoesNotContain("window", phases);
            Assert.DoesNotContain("first frame", phases);
        }
    }

    [WindowFact]
    public void AWindowWithAUsableFontAndAKeptPlacementDrawsItsFramesAndEnds()
    {
        var shot = Path.Combine(_root, "frame.png");
        // A place kept by an earlier run, read as the window opens.
        var placement = Path.Combine(_root, "client", "window.json");
        Directory.CreateDirectory(Path.GetDirectoryName(placement)!);
        File.WriteAllText(placement, "{\"x\": 10, \"y\": 20, \"width\": 640, \"height\": 360, \"fullScreen\": false}");

        var (code, errors) = ExecutableStartupTests.Run(_root, ["--screenshot", shot, "--after", "2"]);

        Assert.True(code == 0, errors);
        Assert.True(File.Exists(shot), errors);
        var phases = ExecutableStartupTests.Phases(errors);
        Assert.Equal(["window", "first frame"], phases.Where(p => p is "window" or "first frame"));
        Assert.DoesNotContain("window placement", errors, StringComparison.Ordinal);
    }

    // The user's settings file in the per-user folder the run's XDG_CONFIG_HOME gives.
    private static void WriteUserSettings(string root, string contents)
    {
        var folder = Path.Combine(root, "config", Engine.DesktopAppInfo.DefaultAppName);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, Engine.GameSettings.UserFileName), contents);
    }
}
