namespace Game;

// Names that come from a downloaded catalogue or archive are joined below a root folder; they must stay there.
public partial class FileManager
{
    /// <summary>
    /// True for a relative path that cannot leave the folder it is joined to: not empty, not rooted, no
    /// drive or stream prefix (":"), no ".." part and no control characters.
    /// </summary>
    public static bool IsSafeRelativePath(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return false;
        var unified = UnifyPath(name);
        if (unified.StartsWith('/') || unified.Contains(':', StringComparison.Ordinal) || Path.IsPathRooted(name))
            return false;
        foreach (var c in unified)
        {
            if (char.IsControl(c))
                return false;
        }
        foreach (var part in unified.Split('/'))
        {
            if (part == "..")
                return false;
        }
        return true;
    }

    /// <summary>Joins a relative name below a root; a name that could leave the root is an argument error.</summary>
    public static string PathCombineUnderRoot(string rootPath, string name)
    {
        if (!IsSafeRelativePath(name))
            throw new ArgumentException($"The path '{name}' is not a plain relative path below '{rootPath}'; rooted paths, drive prefixes and '..' are refused.", nameof(name));
        return PathCombine(rootPath, name);
    }
}
