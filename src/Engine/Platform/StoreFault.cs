namespace Engine;

/// <summary>What opening a key-value store found that its user has to be told of.</summary>
public enum StoreFaultKind
{
    /// <summary>The store's file is a folder: nothing can be saved until it is moved away. Its previous copy was read, where there is one.</summary>
    CannotSave,

    /// <summary>The file was written by a newer version of the program: it is left as it is, nothing of it is read and nothing is saved over it.</summary>
    NewerVersion,

    /// <summary>Neither the file nor its previous copy could be read: what there was is set aside and the store is empty.</summary>
    Unreadable,

    /// <summary>Some entries could not be read, nor taken from the previous copy: they are set aside and the others kept.</summary>
    EntriesLost,
}

/// <summary>
/// A fault of a store as it was opened: its kind, the store's file, the files that keep what could not be read
/// (beside the store, never deleted) and, for lost entries, their keys.
/// </summary>
public sealed record StoreFault(StoreFaultKind Kind, string File, IReadOnlyList<string> KeptAside, IReadOnlyCollection<string> LostKeys)
{
    /// <summary>The folder the store's files lie in.</summary>
    public string Folder => Path.GetDirectoryName(File) ?? "";
}
