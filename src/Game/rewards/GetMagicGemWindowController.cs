/*
 * Opens a GetMagicGemWindow for the gem held in a ReceiveMagicGem. Setup must come before the
 * window has loaded, because OnLoadedWindow reads the stored data and throws when it or its inner
 * gem is null. The window's OK event leads straight to Close.
 */
namespace Game;

/// <summary>Shows one received magic gem; closes on its OK button.</summary>
public class GetMagicGemWindowController : UIOneWindowController<GetMagicGemWindow>
{
    public GetMagicGemWindowController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public ReceiveMagicGem? magicGemData { get; private set; }

    public void Setup(ReceiveMagicGem _data) => magicGemData = _data ?? throw new ArgumentNullException(nameof(_data));

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.GetMagicGemWindow);
    }

    public override void OnLoadedWindow(GetMagicGemWindow _window)
    {
        var gem = magicGemData?.magicGemData ?? throw new InvalidOperationException("The got-gem window was opened without a gem.");
        _window.Setup(this, gem);
        _window.onPressOK.Add(Close);
    }
}
