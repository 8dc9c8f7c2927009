/*
 * Plays the roll for units that TutorialGacha has already chosen, so nothing is drawn here.
 * TutorialGacha waits for this controller to be gone before it opens the result.
 */
namespace Game;

/// <summary>The regular roll presentation, played for the tutorial's draw.</summary>
public sealed class TutorialGachaRollController : UIOneWindowController<GachaRollWindow>
{
    private GachaRollResponse? m_ReceiveItemsData;

    /// <summary>
    /// The parent rect is looked up during construction, so the scene holding gacha_canvas must
    /// already be the active one.
    /// </summary>
    public TutorialGachaRollController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: Core.main.World.Scenes.Active.Find("gacha_canvas/rect"))
    {
    }

    public GachaRollResponse receiveItemsData => m_ReceiveItemsData ??= new GachaRollResponse();

    public void Setup(GachaRollResponse data) => m_ReceiveItemsData = data;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.GachaRollWindow);
    }

    public override void OnLoadedWindow(GachaRollWindow _window)
    {
        // The window's own close notice ends this controller, which lets TutorialGacha move on.
        _window.onCloseGachaRoll.Add(Close);
        _window.Setup(this, receiveItemsData.gachaGetDatas ?? new ReceiveItemsData(), GachaType.Tutorial);
    }
}
