/*
 * Opens a read-only popup for one gem. Setup stores the gem, the unit and the child flag before it
 * asks for the window, because OnLoadedWindow reads all three once the window is there.
 */
namespace Game;

/// <summary>The read-only gem popup: from a long press on a gem slot (a child, closed by its parent) or from a battle drop.</summary>
public class MagicGemSimpleDetailController : UIOneWindowController<MagicGemSimpleDetailWindow>
{
    public const string TemplateName = "magicgem_simple_detail_window";

    public MagicGemSimpleDetailController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public IMagicGemData? magicGemData { get; private set; }

    public IUnitData? unitData { get; private set; }

    public bool isChildWindow { get; private set; }

    public void Setup(IMagicGemData _data, IUnitData? _unitData, bool _child)
    {
        magicGemData = _data ?? throw new ArgumentNullException(nameof(_data));
        unitData = _unitData;
        isChildWindow = _child;
        window.LoadLocal(this, UIAssetPath.MagicGemWindowPath(TemplateName));
    }

    public override void OnLoadedWindow(MagicGemSimpleDetailWindow _window)
    {
        // The gem cannot be null here, since Setup throws before loading; no shared icon resources
        // are passed.
        _window.Setup(new SelectMagicGemData(magicGemData!, unitData, null), isChildWindow);
        // Only a top-level popup listens for the close press. A child has its gauss object
        // switched off instead and waits for its parent to close it.
        if (!isChildWindow)
            _window.onPressClose.Add(OnPressClose);
        else if (_window.uiGauss is { } gauss)
            gauss.Owner.SetActive(false);
    }

    public void OnPressClose()
    {
        if (!isChildWindow)
            Close();
    }
}
