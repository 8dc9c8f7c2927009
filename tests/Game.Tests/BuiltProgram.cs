namespace Game.Tests;

/// <summary>Programs of this build that tests run as second processes; the test project builds them first.</summary>
internal static class BuiltProgram
{
    /// <summary>The assembly of a project of this repository, of this test run's configuration and framework.</summary>
    public static string PathOf(string projectFolder, string assemblyName)
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        // .../tests/Game.Tests/bin/{Configuration}/{Framework}/
        var (framework, configuration) = (here.Name, here.Parent!.Name);
        var root = here;
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Client.sln")))
            root = root.Parent;
        Assert.NotNull(root);
        var path = Path.Combine(root!.FullName, projectFolder, "bin", configuration, framework, assemblyName + ".dll");
        Assert.True(File.Exists(path), $"{path} is missing: the test project builds {projectFolder} first");
        return path;
    }
}
