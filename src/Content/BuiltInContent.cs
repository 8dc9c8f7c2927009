using Engine;

namespace Content;

/// <summary>
/// Built-in resources served while some of their parts are still being added on workers. An asset not added yet
/// is waited for until those parts are all added; then a path none of them added is missing, as in
/// <see cref="BuiltInResources"/>, and if one of them failed, asking for such a path raises its failure.
/// </summary>
/// <param name="resources">What the parts add to.</param>
/// <param name="adding">Ends once the parts still being added are added.</param>
public sealed class BuiltInContent(BuiltInResources resources, Task adding) : IResourceSource
{
    /// <summary>Ends once every part is added; faults as <see cref="Parallel.Invoke(Action[])"/> over the later parts would.</summary>
    public Task Completion => adding;

    public IEnumerable<string> Paths => WhenAdded().Paths;

    /// <summary>
    /// Adds <paramref name="first"/> side by side and returns once they are added (raising their failure as
    /// <see cref="Parallel.Invoke(Action[])"/> does); <paramref name="later"/> are added side by side meanwhile and after.
    /// </summary>
    public static BuiltInContent Begin(BuiltInResources resources, Action[] first, Action[] later)
    {
        var added = Task.Run(() => Parallel.Invoke(later));
        Parallel.Invoke(first);
        return new BuiltInContent(resources, added);
    }

    public bool TryGet(string path, out AssetData data) =>
        resources.TryGet(path, out data) || WhenAdded().TryGet(path, out data);

    private BuiltInResources WhenAdded()
    {
        adding.GetAwaiter().GetResult();
        return resources;
    }
}
