namespace Content;

/// <summary>
/// Built-in resources served while some of their parts are still being added on workers. Each later part fills
/// resources of its own, in the folders it names: a path is looked for in the first parts, then in the later parts
/// whose folders hold it, each waited for until it is added. A path that none of them holds is missing at once, so
/// a miss of the game's start (a clip looked for where a download would put it, before its built-in copy) does not
/// wait for parts that cannot have it. If a part that may hold the path failed, asking for it raises that failure.
/// </summary>
public sealed class BuiltInContent : IResourceSource
{
    private readonly BuiltInResources _first;
    private readonly Added[] _later;

    private BuiltInContent(BuiltInResources first, Added[] later)
    {
        _first = first;
        _later = later;
        Completion = Task.WhenAll(later.Select(p => p.Task)).ContinueWith(
            static all =>
            {
                // As Parallel.Invoke over the parts would raise: one aggregate of every part's failure.
                if (all.IsFaulted)
                    throw new AggregateException(all.Exception!.InnerExceptions);
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>Ends once every part is added; faults with an aggregate of the parts' failures.</summary>
    public Task Completion { get; }

    /// <summary>Every path, in ordinal order, once every part is added.</summary>
    public IEnumerable<string> Paths
    {
        get
        {
            Completion.GetAwaiter().GetResult();
            return _later.SelectMany(p => p.Resources.Paths).Concat(_first.Paths).Order(StringComparer.Ordinal).ToArray();
        }
    }

    /// <summary>
    /// Adds <paramref name="first"/> side by side (into <paramref name="resources"/>) and returns once they are added,
    /// raising their failure as <see cref="Parallel.Invoke(Action[])"/> does; <paramref name="later"/> are added
    /// meanwhile, each into resources of its own, once what it waits for has ended.
    /// </summary>
    public static BuiltInContent Begin(BuiltInResources resources, Action[] first, IReadOnlyList<BuiltInPart> later)
    {
        var added = later.Select(Start).ToArray();
        Parallel.Invoke(first);
        return new BuiltInContent(resources, added);
    }

    public bool TryGet(string path, out AssetData data)
    {
        if (_first.TryGet(path, out data))
            return true;
        List<Exception>? failures = null;
        foreach (var part in _later)
        {
            if (!part.Part.Holds(path))
                continue;
            ((IAsyncResult)part.Task).AsyncWaitHandle.WaitOne();
            if (part.Task.IsFaulted)
                (failures ??= []).Add(part.Task.Exception!.GetBaseException());
            else if (part.Resources.TryGet(path, out data))
                return true;
        }
        if (failures != null)
            throw new AggregateException(failures);
        data = default;
        return false;
    }

    private static Added Start(BuiltInPart part)
    {
        var resources = new BuiltInResources();
        var task = part.After.ContinueWith(
            _ =>
            {
                part.Add(resources);
                part.CheckFolders(resources);
            },
            CancellationToken.None,
            TaskContinuationOptions.DenyChildAttach,
            TaskScheduler.Default);
        return new Added(part, resources, task);
    }

    private sealed record Added(BuiltInPart Part, BuiltInResources Resources, Task Task);
}

/// <summary>
/// A part of the built-in resources added after the game's start: the folders its paths lie in (a path's first name),
/// how it is added, and what it waits for before it begins (nothing by default).
/// </summary>
public sealed record BuiltInPart(IReadOnlyList<string> Folders, Action<BuiltInResources> Add)
{
    /// <summary>Ended once the part may begin.</summary>
    public Task After { get; init; } = Task.CompletedTask;

    /// <summary>True when the path lies in one of the part's folders.</summary>
    public bool Holds(string path)
    {
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        if (slash <= 0)
            return false;
        var folder = path.AsSpan(0, slash);
        foreach (var f in Folders)
        {
            if (folder.SequenceEqual(f))
                return true;
        }
        return false;
    }

    /// <summary>Fails the part when it added a path outside its folders: served from it, such a path would never be found.</summary>
    internal void CheckFolders(BuiltInResources resources)
    {
        var outside = resources.Paths.FirstOrDefault(p => !Holds(p));
        if (outside != null)
            throw new InvalidOperationException($"A built-in part added \"{outside}\", outside its folders ({string.Join(", ", Folders)}).");
    }
}
