/*
 * Hands a list of received rewards to its window. Setup has to come before the window loads, since
 * OnLoadedWindow passes the list on at that moment; without it the window shows no lines.
 */
namespace Game;

/// <summary>Shows several rewards that were received; closing the window closes it.</summary>
public class GiftMultiReceiveController : UIOneWindowController<GiftMultiReceiveWindow>
{
    public GiftMultiReceiveController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public List<RewardData> multiRecceiveRewars { get; private set; } = [];

    /// <summary>
    /// A null list becomes an empty one, so the window's own null check is not hit.
    /// </summary>
    public void Setup(List<RewardData> rewards) => multiRecceiveRewars = rewards ?? [];

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.GiftMultiReceive);
    }

    public override void OnLoadedWindow(GiftMultiReceiveWindow _window)
    {
        _window.closeEvent.Add(Close);
        _window.Attach(this);
        _window.Setup(multiRecceiveRewars);
    }
}
