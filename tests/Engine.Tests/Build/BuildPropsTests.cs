/*
 * Runs the real msbuild on a throwaway project to see which value the repository's
 * Directory.Build.props gives a property. Each case builds a small checkout in a temporary folder,
 * copies the props file to its root, and asks for the property through the dotnet command, which
 * must be on the path.
 */
using System.Diagnostics;
using Engine.Tests.Platform;

namespace Engine.Tests.Build;

/// <summary>The root build props judged where the checkout itself lies, as a developer's machine has it.</summary>
public class BuildPropsTests
{
    [Theory]
    [InlineData("src/Game/Game.csproj", "true")]
    [InlineData("tests/Game.Tests/Game.Tests.csproj", "false")]
    [InlineData("bench/Bench/Bench.csproj", "false")]
    public void WarningsAreErrorsOnlyForShippingCodeEvenInACheckoutBelowAFolderNamedSrc(string project, string expected)
    {
        using var folder = new TempFolder();
        // The checkout lies below folders named like the repository's own ("~/src/game").
        var checkout = Path.Combine(folder.Path, "src", "game");
        // The whole path contains "src" for every case, so a props condition that looked for that
        // name anywhere in it would wrongly answer "true" for the tests and bench projects.
        var projectFile = Path.Combine(checkout, project);
        Directory.CreateDirectory(Path.GetDirectoryName(projectFile)!);
        // msbuild imports the nearest Directory.Build.props at or above the project's folder, so
        // the copy at the checkout's root is the one that applies.
        File.Copy(Path.Combine(RepositoryRoot(), "Directory.Build.props"), Path.Combine(checkout, "Directory.Build.props"));
        File.WriteAllText(projectFile, """<Project Sdk="Microsoft.NET.Sdk" />""");

        Assert.Equal(expected, Property(projectFile, "TreatWarningsAsErrors"));
    }

    private static string Property(string projectFile, string name)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "msbuild", projectFile, "-nologo", $"-getProperty:{name}" })
            info.ArgumentList.Add(arg);
        info.Environment["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1";
        info.Environment["DOTNET_NOLOGO"] = "1";
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        // ExitCode can be read only once the process has ended.
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"dotnet msbuild failed: {output}{errors}");
        // Asked for one property, msbuild prints its value alone.
        return output.Trim();
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test binaries to the folder holding the solution. At the drive's root
        // GetDirectoryName returns null, which ends the search with the exception.
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Client.sln")))
            root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("No Client.sln above the test folder.");
        return root;
    }
}
