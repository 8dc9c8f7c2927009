/*
 * Runs the sort and filter dialog from loading to result. Setup loads the window, OnInitExit gives
 * it the stored settings, and the window edits that record until its close signal calls Close.
 * OnClose saves the record, then sorts the player's units into sortResult for the opener to read.
 */
namespace Game;

/// <summary>The sort and filter dialog: it edits the stored settings and saves them when it closes.</summary>
public class UnitSortController : UIWindowController
{
    public enum UIResult
    {
        None = 0,
        Back = 1,
    }

    private ManagedPrefab<UnitSortWindow>? m_UnitSortWindow;

    public UnitSortController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public UIResult uiResult { get; private set; }

    /// <summary>Every owned unit sorted by the saved settings when the dialog closed.</summary>
    public List<IUnitData> sortResult { get; private set; } = [];

    public bool partyEnable { get; private set; }

    public UnitSortWindow? sortWindow => m_UnitSortWindow?.entity;

    public void Setup(bool _partyEnable)
    {
        partyEnable = _partyEnable;
        // The prefab handle is created once and reused when Setup runs again.
        m_UnitSortWindow ??= new ManagedPrefab<UnitSortWindow>(this, false, null);
        m_UnitSortWindow.LoadLocal(this, UIAssetPath.UnitSortWindowPath);
    }

    public bool IsSelected() => uiResult != UIResult.None;

    public override void OnChangeActiveWindow(bool active) => sortWindow?.ChangeActiveWindow(active);

    public override void OnInitExit()
    {
        if (sortWindow is not { } view)
            return;
        view.SetAnimeOpen();
        view.Setup(PlayerPrefsController.LoadUnitSortData());
        view.onPressHeaderClose.Add(() => Close());
    }

    public override void OnClose()
    {
        var view = sortWindow;
        view?.SetAnimeClose();
        uiResult = UIResult.Back;
        // Saved before the settings are loaded again below, so the sort uses the edits just made;
        // without a window the stored settings stand.
        if (view?.unitSortData is { } edited)
            PlayerPrefsController.SaveUnitSortData(edited);
        var settings = PlayerPrefsController.LoadUnitSortData();
        // Cleared only after the save, so dropping party priority affects this sort and is not
        // written back here.
        if (!partyEnable)
            settings.priorParty = false;
        var users = Core.userDataManager;
        // Missing unit or party lists count as empty, so sortResult is never set to null here.
        sortResult = UnitDataUtility.Sort(users.readonlyUnitDatas?.ToList() ?? [], settings, users.readonlyPartyDatas?.ToList() ?? [], true);
    }

    public override StateResult CloseWait() => WaitAnimeClose(sortWindow);
}
