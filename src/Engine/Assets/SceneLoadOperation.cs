namespace Engine;

/// <summary>
/// The load of a scene document. Its progress rises to exactly 0.9 once the document is read; while
/// <see cref="AllowSceneActivation"/> is false it stays there and the operation is not done. Once
/// allowed, the scene is built and joins the loaded scenes in a later frame, and the operation ends
/// with the scene as its result.
/// </summary>
public sealed class SceneLoadOperation : AsyncOperation<Scene>
{
    /// <summary>The progress at which a read scene waits for activation.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoadOperation(string sceneName, LoadSceneMode mode)
    {
        SceneName = sceneName;
        Mode = mode;
    }

    public string SceneName { get; }

    public LoadSceneMode Mode { get; }

    /// <summary>False holds the read scene back from activation (at progress 0.9); true, the default, lets it activate.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>The read document and the scene name it carries; null until read.</summary>
    internal (TemplateDocument Document, string Name)? Read { get; private set; }

    internal void MarkRead(TemplateDocument document, string name)
    {
        Read = (document, name);
        ReportProgress(ReadyProgress);
    }
}
