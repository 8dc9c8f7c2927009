using System.Globalization;

namespace Game;

/// <summary>The resource paths of one drama story, from its directory and index.</summary>
public sealed class DStoryPath
{
    private string? m_SceneName;

    public DStoryPath(string _baseDir, int index)
    {
        baseDir = _baseDir;
        var n = index.ToString(CultureInfo.InvariantCulture);
        dataPath = FileManager.PathCombine(baseDir, "Data/" + n + ".zqd");
        languagePath = FileManager.PathCombine(baseDir, "Data/" + n + ".lang");
        charaDir = FileManager.PathCombine(baseDir, "Chara/Prefabs");
        objectDir = FileManager.PathCombine(baseDir, "Object/Prefabs");
        uiDir = FileManager.PathCombine(baseDir, "UI/Prefabs");
        effectDir = FileManager.PathCombine(baseDir, "Effect/Prefabs");
        stageDir = FileManager.PathCombine(baseDir, "Stage");
    }

    public string baseDir { get; }

    public string dataPath { get; }

    public string languagePath { get; }

    public string charaDir { get; set; }

    public string objectDir { get; set; }

    public string uiDir { get; set; }

    public string effectDir { get; set; }

    public string stageDir { get; }

    /// <summary>Setting the scene moves the character directory under "Chara/{scene}/Prefabs".</summary>
    public string? sceneName
    {
        get => m_SceneName;
        set
        {
            m_SceneName = value;
            charaDir = FileManager.PathCombine(baseDir, "Chara", value ?? "", "Prefabs");
        }
    }

    /// <summary>
    /// A name or directory a script gives is downloaded data: it may name a path below a directory, but
    /// never climb out of it, start at the root or carry a drive or a back-slash.
    /// </summary>
    public static bool IsSafePart(string part) =>
        part.Length > 0 && part.Length <= 200 && !part.StartsWith('/') && !part.Contains('\\', StringComparison.Ordinal)
        && !part.Contains(':', StringComparison.Ordinal) && !part.Split('/').Any(p => p is ".." or ".");
}
