using System.Globalization;

namespace Game;

/// <summary>A dot-separated asset version and its first three parts as numbers.</summary>
public sealed class VersionInfo
{
    public VersionInfo(string _version) => version = _version ?? "";

    public string version { get; }

    public List<string> versionList => Split(version);

    public int major => Part(0);

    public int minor => Part(1);

    public int patch => Part(2);

    /// <summary>The text split at each ".", with "00" appended until there are three parts.</summary>
    public static List<string> Split(string? version)
    {
        var parts = new List<string>((version ?? "").Split('.'));
        while (parts.Count < 3)
            parts.Add("00");
        return parts;
    }

    public override string ToString() => version;

    private int Part(int index) =>
        int.TryParse(versionList[index], NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
