/*
 * Loads the list window and its row template, then joins them with the stored grant. Setup must
 * come first, because OnLoadedWindow throws without a grant. Closing the window only sets
 * uiResult, which is how the creator learns of it.
 */
namespace Game;

/// <summary>The received-items list; its creator waits for <c>IsSelected</c>, then closes it.</summary>
public class ReceiveItemsWindowController : UISelectController<ReceiveItemsWindow>
{
    private readonly ManagedResource m_ItemRowRes = new();
    private ReceiveItemsData? m_RecieveItemsData;

    public ReceiveItemsWindowController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public ReceiveItemsData? receiveItemsData => m_RecieveItemsData;

    /// <summary>Keeps the grant and starts loading the window at once.</summary>
    public void Setup(ReceiveItemsData _itemData)
    {
        m_RecieveItemsData = _itemData ?? throw new ArgumentNullException(nameof(_itemData));
        window.LoadLocal(this, UIAssetPath.ReceiveItems);
        m_ItemRowRes.LoadLocalTemplate(this, ReceiveItemsWindow.ItemRowPath);
    }

    public override void OnLoadedWindow(ReceiveItemsWindow _window)
    {
        _window.onCloseWindow.Add(() =>
        {
            // Only a pending result is changed, so a second press, or one after another result was
            // set, does nothing.
            if (uiResult == UIResult.Continue)
                uiResult = UIResult.Select;
        });
        // Uses the same path constant as the load in Setup.
        var row = m_ItemRowRes.RequireTemplate(ReceiveItemsWindow.ItemRowPath);
        _window.Setup(this, m_RecieveItemsData ?? throw new InvalidOperationException("The received-items list was opened without a grant."), row);
    }
}
