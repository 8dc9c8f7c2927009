namespace Game;

/// <summary>The help-page window of one feature.</summary>
public sealed class SubTutorialController : HelpPagesController<SubTutorialWindow>
{
    private bool m_IsAutoClose;
    private string _prefabName = "";

    public SubTutorialController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public void Setup(string prefabName, bool autoClose)
    {
        m_IsAutoClose = autoClose;
        _prefabName = prefabName;
    }

    public override void OnInit()
    {
        // The name comes from the master data: only a path inside the help layouts is loaded.
        if (!DStoryPath.IsSafePart(_prefabName))
            throw new InvalidDataException($"The help layout \"{_prefabName}\" is not a path inside the game's layouts.");
        window.LoadLocal(this, _prefabName);
    }

    public override void OnLoadedWindow(SubTutorialWindow _window)
    {
        _window.Setup();
        Listen(_window);
    }

    public override void OnPressClose()
    {
        uiResult = UIResult.Back;
        if (m_IsAutoClose)
            Close();
    }

    public override void OnPressBackKey() => OnPressClose();
}
