/*
 * Runs the popup from loading to closing. Setup keeps the gem and the unit's display data and
 * starts the window load; OnLoadedWindow then fills the window and hooks up its buttons. The
 * close, attach and detach presses only send an action through the shared gem subject, and the
 * popup's own reaction to an action happens in Notify. Setup has to come first, since Entry reads
 * both the gem and the display data without a null check.
 */
namespace Game;

/// <summary>
/// The gem detail popup of the unit detail screen. It follows later selections and changes of its gem, asks
/// the equip window to put the gem on or take it off, and opens the power-up screen.
/// </summary>
public class MagicGemDetailController : UIOneWindowController<MagicGemDetailWindow>, IMagicGemObserver
{
    public const string TemplateName = "magicgem_detail_window";

    public MagicGemDetailController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public IMagicGemData? magicGemData { get; private set; }

    public UnitDetailDispData? dispData { get; private set; }

    public SelectMagicGemData? selectMagicGemData { get; private set; }

    /// <summary>The power-up screen opened from here, while it is up.</summary>
    public MagicGemPowerupController? powerup { get; private set; }

    public void Setup(IMagicGemData _data, UnitDetailDispData _dispData)
    {
        // Both are stored before the load starts, because OnLoadedWindow builds its entry from
        // them.
        magicGemData = _data ?? throw new ArgumentNullException(nameof(_data));
        dispData = _dispData ?? throw new ArgumentNullException(nameof(_dispData));
        window.LoadLocal(this, UIAssetPath.MagicGemWindowPath(TemplateName));
    }

    public override void OnLoadedWindow(MagicGemDetailWindow _window)
    {
        selectMagicGemData = Entry();
        _window.Setup(selectMagicGemData, dispData!.unitData);
        _window.onPressClose.Add(OnPressClose);
        _window.onPressPowerUp.Add(OnPressPowerUp);
        _window.onPressAttach.Add(OnPressAttach);
        _window.onPressDetach.Add(OnPressDetach);
    }

    public void OnPressClose()
    {
        // Pressing close only announces Release; Close itself is called when that action reaches
        // Notify.
        if (magicGemData != null)
            Core.observeManager.subject.magicGemDataSubject.Notify(magicGemData, MagicGemDataAction.Release);
    }

    public void OnPressPowerUp()
    {
        // A second press while the power-up screen is still up does nothing, so the popup holds
        // one such screen at a time.
        if (selectMagicGemData == null || dispData == null || !IsGone(powerup))
            return;
        powerup = (MagicGemPowerupController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.MagicGemPowerup);
        powerup.Setup(selectMagicGemData, dispData);
    }

    public void OnPressAttach()
    {
        if (magicGemData != null)
            Core.observeManager.subject.magicGemDataSubject.Notify(magicGemData, MagicGemDataAction.RequestAttach);
    }

    public void OnPressDetach()
    {
        if (magicGemData != null)
            Core.observeManager.subject.magicGemDataSubject.Notify(magicGemData, MagicGemDataAction.RequestDetach);
    }

    public void Notify(IMagicGemData _magicGemData, MagicGemDataAction _action)
    {
        switch (_action)
        {
            case MagicGemDataAction.Select:
            case MagicGemDataAction.Attach:
            case MagicGemDataAction.Detach:
            case MagicGemDataAction.PowerUp:
                magicGemData = _magicGemData;
                selectMagicGemData = Entry();
                // The window is refilled only if it exists and is idle; a gem that arrives before
                // loading ends is just kept, and OnLoadedWindow picks it up.
                if (windowEntity is { } shown && IsUpdateState(UpdateState.Idle))
                    shown.Setup(selectMagicGemData, dispData!.unitData);
                break;
            case MagicGemDataAction.Release:
                Close();
                break;
            case MagicGemDataAction.Sell:
                // A sale closes the popup only when the very same gem object is sold; an equal
                // copy would not match. Release closes it whichever gem it names.
                if (ReferenceEquals(_magicGemData, magicGemData))
                    Close();
                break;
        }
    }

    private SelectMagicGemData Entry() => new(magicGemData!, dispData!.GetUnitDataEquipedMagicGem(magicGemData!), null);
}
