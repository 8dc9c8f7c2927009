using System.Globalization;

namespace Game;

/// <summary>One zip archive of the server catalogue and the bundle files inside it.</summary>
public sealed class ZipData
{
    /// <summary>The archive's file name, also its path below the content address and the built-in folder.</summary>
    public string name = "";

    /// <summary>The byte count as decimal text.</summary>
    public string size = "0";

    public List<FileData> files = [];

    /// <summary>The byte count; 0 when the text is not a whole non-negative number.</summary>
    public long GetSize() =>
        long.TryParse(size, NumberStyles.None, CultureInfo.InvariantCulture, out var bytes) ? bytes : 0;
}
