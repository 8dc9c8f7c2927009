/*
 * Loads a GetItemWindow and fills it from whichever kind of data a Setup overload stored. Setup
 * only stores, OnInit starts the load and OnLoadedWindow picks the matching window overload, so
 * Setup has to run before the window has loaded. A cancel press closes the window and then this
 * controller; onCloseGetItemWindow is raised later, from OnCloseExit.
 */
namespace Game;

/// <summary>Shows one received item or point amount; closes itself on its button.</summary>
public class GetItemWindowController : UIOneWindowController<GetItemWindow>
{
    private OnPressClose? m_OnCloseGetItemWindow;

    public GetItemWindowController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public IItemIconData? itemIconData { get; private set; }

    public int num { get; private set; }

    public IAddItemData? addItemData { get; private set; }

    public IItemParam? itemParam { get; private set; }

    /// <summary>Raised once the window has closed.</summary>
    public OnPressClose onCloseGetItemWindow => m_OnCloseGetItemWindow ??= new OnPressClose();

    public void Setup(IItemIconData _itemIconData, int _num)
    {
        itemIconData = _itemIconData;
        num = _num;
    }

    public void Setup(IAddItemData _addItemData) => addItemData = _addItemData;

    public void Setup(IItemParam _itemParam) => itemParam = _itemParam;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.GetItemWindow);
    }

    public override void OnLoadedWindow(GetItemWindow _window)
    {
        _window.onPressCancel.Add(OnPressCancel);
        // The order decides when more than one kind is stored: no Setup clears the others, so icon
        // data wins over an item param set after it. With none stored this throws.
        if (itemIconData != null)
            _window.Setup(this, itemIconData, num);
        else if (addItemData != null)
            _window.Setup(this, addItemData);
        else if (itemParam != null)
            _window.Setup(this, itemParam);
        else
            throw new ArgumentException("アイテム情報がありません");
    }

    public override void OnCloseExit()
    {
        base.OnCloseExit();
        m_OnCloseGetItemWindow?.Invoke();
    }

    private void OnPressCancel()
    {
        windowEntity?.Close();
        Close();
    }
}
