namespace Game;

/// <summary>Opens the dimming overlay in a colour; its creator closes it. It sets no selection result.</summary>
public class FilterController : UISelectController<FilterWindow>
{
    /// <summary>"UI/Filter/Prefabs/{0}" with "filter".</summary>
    public const string PrefabPath = "UI/Filter/Prefabs/filter";

    private Color m_Color = Color.White;

    public FilterController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public Color color => m_Color;

    /// <summary>Keeps the colour and loads the overlay.</summary>
    public void Setup(Color _color)
    {
        m_Color = _color;
        // The overlay is a built-in template.
        window.LoadLocal(this, PrefabPath);
    }

    public override void OnLoadedWindow(FilterWindow _window)
    {
        _window.Setup();
        _window.SetImageColor(m_Color);
    }
}
