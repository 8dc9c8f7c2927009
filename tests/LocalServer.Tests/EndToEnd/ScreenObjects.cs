using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

/// <summary>The booted client's shown objects by component, as a player sees them: over every loaded scene and the persistent one.</summary>
internal static class ScreenObjects
{
    /// <summary>The last shown component of the type (the window in front).</summary>
    public static T? Find<T>(this ClientRun client) where T : Engine.Component =>
        Roots(client).SelectMany(r => r.GetComponentsInChildren<T>()).LastOrDefault(c => c.Owner.ActiveInHierarchy);

    public static T? Row<T>(this ClientRun client, Func<T, bool> match) where T : Engine.Component => client.Rows<T>().FirstOrDefault(match);

    public static IEnumerable<T> Rows<T>(this ClientRun client) where T : Engine.Component =>
        Roots(client).SelectMany(r => r.GetComponentsInChildren<T>()).Where(c => c.Owner.ActiveInHierarchy);

    private static IEnumerable<Engine.SceneObject> Roots(ClientRun client) =>
        client.World.Scenes.Loaded.Append(client.World.Scenes.Persistent).Distinct().SelectMany(s => s.Roots);
}
