using System.Globalization;

namespace Game;

/// <summary>
/// A resource path split into the names the loaders need: the bundle is the path lower-cased, the
/// asset its file name. Six objects are reused in turn, so use a returned one at once.
/// </summary>
public sealed class PathUtility
{
    private const int BufferSize = 6;
    private static readonly PathUtility[] m_Instance = CreateInstances();
    private static int m_BufferIndex;

    private string m_ResourceName = "";
    private string m_AssetbundleName = "";
    private string m_AssetName = "";

    /// <summary>The next of the six shared objects, set up for the path.</summary>
    public static PathUtility Get(string resourceName)
    {
        var path = Next();
        path.Setup(resourceName);
        return path;
    }

    /// <summary>A name of server or master data that may go into an asset path: no separator and no "..".</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrEmpty(name) && name.IndexOfAny(['/', '\\']) < 0 && !name.Contains("..", StringComparison.Ordinal);

    /// <summary>The same, with the bundle "font".</summary>
    public static PathUtility GetFont(string resourceName)
    {
        var path = Next();
        path.SetupFont(resourceName);
        return path;
    }

    public void Setup(string resourceName)
    {
        m_ResourceName = resourceName;
        m_AssetbundleName = resourceName.ToLowerInvariant();
        m_AssetName = FileNameOf(resourceName);
    }

    public void SetupFont(string resourceName)
    {
        m_ResourceName = resourceName;
        m_AssetbundleName = "font";
        m_AssetName = FileNameOf(resourceName);
    }

    public string GetResourceName() => m_ResourceName;

    public string GetAssetbundleName() => m_AssetbundleName;

    public string GetAssetName() => m_AssetName;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "[PathUtility: Resource {0} AssetbundleName {1} AssetName {2}]", m_ResourceName, m_AssetbundleName, m_AssetName);

    private static PathUtility Next()
    {
        m_BufferIndex = (m_BufferIndex + 1) % BufferSize;
        return m_Instance[m_BufferIndex];
    }

    private static string FileNameOf(string path) => path[(path.LastIndexOfAny(['/', '\\']) + 1)..];

    private static PathUtility[] CreateInstances()
    {
        var list = new PathUtility[BufferSize];
        for (var i = 0; i < BufferSize; i++)
            list[i] = new PathUtility();
        return list;
    }
}
