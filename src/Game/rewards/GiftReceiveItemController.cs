/*
 * Passes one received reward to its window. Setup must give a reward before the window loads, or
 * OnLoadedWindow throws; Close is bound to the window's close event before the view is filled.
 */
namespace Game;

/// <summary>Shows one reward that was received; closing the window closes it.</summary>
public class GiftReceiveItemController : UIOneWindowController<GiftReceiveItemWindow>
{
    public GiftReceiveItemController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public RewardData? receiveRewardData { get; private set; }

    /// <summary>
    /// A null is accepted here and only surfaces as the exception in OnLoadedWindow.
    /// </summary>
    public void Setup(RewardData reward) => receiveRewardData = reward;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.GiftReceiveItem);
    }

    public override void OnLoadedWindow(GiftReceiveItemWindow _window)
    {
        _window.closeEvent.Add(Close);
        _window.Attach(this);
        _window.Setup(receiveRewardData ?? throw new InvalidOperationException("The received reward was not given before the window loaded."));
    }
}
