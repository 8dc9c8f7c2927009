/*
 * Runs the notice in order: Setup stores the place and loads the window, then OnLoadedWindow fills
 * it and turns its two signals into the dialog's result.
 */
namespace Game;

/// <summary>The content notice: Select goes to the place, Back (close button or back key) closes it.</summary>
public class ContentsOpenController : UISelectController<ContentsOpenWindow>
{
    public const string AssetName = "contents_open_dialog";

    public ContentsOpenController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public AreaIconType type { get; private set; }

    public void Setup(int _type)
    {
        // Set before loading begins, because OnLoadedWindow reads it. The cast is unchecked; a
        // number outside the enum ends up with an empty name in the text.
        type = (AreaIconType)_type;
        window.LoadLocal(this, MapPaths.Map(AssetName));
    }

    public override void OnLoadedWindow(ContentsOpenWindow _window)
    {
        _window.Attach(this);
        _window.Setup(type);
        _window.m_PressContents.Add(() => uiResult = UIResult.Select);
        _window.m_PressClose.Add(OnPressBackKey);
    }
}
