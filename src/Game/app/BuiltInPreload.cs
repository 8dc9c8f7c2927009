namespace Game;

/// <summary>
/// Starts loading built-in templates that the next screens open while the screen before them holds or fades:
/// decoded on a worker, they wait in the world's asset cache until the next unloading of unused assets, so
/// opening those screens does not wait for their load and the fades and holds keep their length.
/// </summary>
public static class BuiltInPreload
{
    public static void Start(World world, params ReadOnlySpan<string> paths)
    {
        // A path that fails to load fails again, and is reported, where the screen loads it.
        foreach (var path in paths)
            world.Resources.LoadAsync<Asset>(path);
    }
}
