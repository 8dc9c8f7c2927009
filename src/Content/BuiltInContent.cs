using Engine;

namespace Content;

/// <summary>
/// Built-in resources served while some of their parts are still being added on workers. An asset not added yet
/// is waited for until those parts are all added; then a path none of them added is missing, as in
/// <see cref="BuiltInResources"/>, and if one of them failed, asking for such a path raises its failure.
/// </summary>
public sealed class BuiltInContent : IResourceSource
{
    private readonly BuiltInResources _resources;
    private readonly Task _adding;

    private BuiltInContent(BuiltInResources resources, Task adding)
    {
        _resources = resources;
        _adding = adding;
    }

    /// <summary>Ends once every part is added; faults as <see cref="Parallel.Invoke(Action[])"/> over the later parts would.</summary>
    public Task Completion => _adding;

    public IEnumerable<string> Paths => WhenAdded().Paths;

    /// <summary>
    /// Adds <paramref name="first"/> side by side and returns once they are added (raising their failure as
    /// <see cref="Parallel.Invoke(Action[])"/> does); <paramref name="later"/> are added side by side meanwhile and after.
    /// </summary>
    public static BuiltInContent Begin(BuiltInResources resources, Action[] first, Action[] later)
    {
        var adding = Task.Run(() => Parallel.Invoke(later));
        Parallel.Invoke(first);
        return new BuiltInContent(resources, adding);
    }

    public bool TryGet(string path, out AssetData data) =>
        _resources.TryGet(path, out data) || WhenAdded().TryGet(path, out data);

    private BuiltInResources WhenAdded()
    {
        _adding.GetAwaiter().GetResult();
        return _resources;
    }
}
