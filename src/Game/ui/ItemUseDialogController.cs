namespace Game;

/// <summary>Asks whether to use an item; the creator polls the result and closes the dialog.</summary>
public class ItemUseDialogController : UIOneWindowController<ItemUseDialogWindow>
{
    public enum UIResult
    {
        None = 0,
        OK = 1,
        Cancel = 2,
    }

    private ItemUseParam? useItemParam;
    private UIResult m_UIResult;

    public ItemUseDialogController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The first result set; later ones are ignored.</summary>
    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.Set(ref m_UIResult, value); }

    public bool IsSelected() => m_UIResult != UIResult.None;

    /// <summary>Opens the dialog with the param on top of the window stack.</summary>
    public static ItemUseDialogController Open(ItemUseParam _param) =>
        OpenWindow<ItemUseDialogController>(UIWindowType.ItemUseDialog, d => d.Setup(_param));

    /// <summary>Keeps the param and loads the dialog; call it right after creating the window.</summary>
    public void Setup(ItemUseParam _param)
    {
        ArgumentNullException.ThrowIfNull(_param);
        useItemParam = _param;
        window.LoadLocal(this, UIAssetPath.DialogWindowItemUse);
    }

    public override void OnLoadedWindow(ItemUseDialogWindow _window)
    {
        _window.onPressOK.Add(() => uiResult = UIResult.OK);
        _window.onPressCancel.Add(() => uiResult = UIResult.Cancel);
        _window.Setup(this, useItemParam!);
    }
}
