namespace Game;

/// <summary>Shows a title and two descriptions over a blurred screen; a tap anywhere closes it.</summary>
public class SimpleDescriptionController : UIOneWindowController<SimpleDescriptionWindow>
{
    private string m_Title = "";
    private string m_Description = "";
    private string m_Description2 = "";

    public SimpleDescriptionController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>Keeps the texts; call it right after creating the window.</summary>
    public void Setup(string _title, string _description, string _description2)
    {
        m_Title = _title;
        m_Description = _description;
        m_Description2 = _description2;
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.SimpleDescription);
    }

    public override void OnLoadedWindow(SimpleDescriptionWindow _window)
    {
        _window.onPressClose.Add(CloseWindow);
        _window.Setup(this, m_Title, m_Description, m_Description2);
    }

    public void CloseWindow()
    {
        SetAnimeClose(windowEntity);
        Close();
    }
}
