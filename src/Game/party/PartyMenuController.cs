/*
 * Loads the menu window in OnInit and, once it is loaded, connects its three signals before Setup
 * opens it, so the handlers are in place when the buttons appear. Each handler ends in SetResult,
 * and uiResult stays None until a press.
 */
namespace Game;

/// <summary>The home's small party menu: to the formation scene, to the unit list, or closed; the first press is the result.</summary>
public class PartyMenuController : UIOneWindowController<PartyMenuWindow>
{
    public enum UIResult
    {
        None = 0,
        End = 1,
        Formation = 2,
        UnitList = 3,
    }

    private UIResult m_UIResult;

    public PartyMenuController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public UIResult uiResult => m_UIResult;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.PartyMenu);
    }

    public override void OnLoadedWindow(PartyMenuWindow _window)
    {
        _window.onPressFormation.Add(OnPressFormationButton);
        _window.onPressUnitList.Add(OnPressUnitListButton);
        _window.onPressClose.Add(OnPressCloseButton);
        _window.Setup(this);
    }

    public void OnPressFormationButton() => SetResult(UIResult.Formation);

    public void OnPressUnitListButton() => SetResult(UIResult.UnitList);

    public void OnPressCloseButton() => SetResult(UIResult.End);

    /// <summary>
    /// The field is passed by reference so that the latch can see the result already held and write
    /// to it in place.
    /// </summary>
    private void SetResult(UIResult result) => UIResultLatch.Set(ref m_UIResult, result);
}
