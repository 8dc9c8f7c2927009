namespace Game;

/// <summary>
/// Loading a template that ships with the app rather than in a bundle: the handle is marked built-in, then
/// its load starts. Screens load their windows, rows and pages this way, and read the loaded template back.
/// </summary>
public static class LocalTemplateLoad
{
    /// <summary>Loads the window template at <paramref name="path"/> from the app's resources into the handle.</summary>
    public static void LoadLocal<T>(this ManagedPrefab<T> prefab, IManagedResourceCollection owner, string path) where T : class
    {
        prefab.localResoruce = true;
        prefab.LoadAsync(owner, path);
    }

    /// <summary>Loads the template at <paramref name="path"/> from the app's resources, to be instantiated by its owner.</summary>
    public static void LoadLocalTemplate(this ManagedResource resource, IManagedResourceCollection owner, string path)
    {
        resource.localResoruce = true;
        resource.LoadAsync<TemplateAsset>(owner, path, LoadType.Single);
    }

    /// <summary>The template loaded into the handle, or none while it has not loaded.</summary>
    public static TemplateDocument? Template(this ManagedResource resource) => resource.resource?.GetAsset<TemplateAsset>()?.Document;

    /// <summary>The template loaded into the handle; an error naming <paramref name="path"/> when it did not load.</summary>
    public static TemplateDocument RequireTemplate(this ManagedResource resource, string path) =>
        resource.Template() ?? throw new InvalidOperationException($"The template \"{path}\" did not load.");
}
