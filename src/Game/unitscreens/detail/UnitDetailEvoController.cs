/*
 * Carries an evolution from the button press to the end of its effect. Showing the tab builds an
 * evolution command that fills the window and decides whether a press is accepted. An accepted
 * press sends the request and leaves the tab in Connect until a reply callback moves it on:
 * success refreshes the working copy and enters Evo, a server error goes to the error handling.
 * The idle update then plays the effect, rebuilds the display for the evolved unit and reports
 * success.
 */
namespace Game;

/// <summary>The Evo tab: shows the unit and its evolved form with the cost, and sends an evolution at once.</summary>
public class UnitDetailEvoController : UnitDetailSubWindowController<UnitDetailEvoWindow>
{
    /// <summary>The tab's idle states.</summary>
    public enum DetailEvoState
    {
        Idle = 0,
        Connect = 1,
        Evo = 2,
        Error = 3,
        CloseWait = 4,
    }

    public UnitDetailEvoController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    /// <summary>
    /// Null until the first fill; each SetupUnitData replaces it, so it matches the unit on show.
    /// </summary>
    public EvoCommand? evoCommand { get; private set; }

    public void Setup(UnitDetailController _unitDetail, UnitDetailDispData _dispData, bool _active)
    {
        // Set before the shared setup, because a fill without it silently skips the illustration
        // preload.
        unitDetail = _unitDetail;
        Setup(_dispData, _active);
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.UnitDetailEvoWindow);
    }

    public override void OnLoadedWindow(UnitDetailEvoWindow _window)
    {
        _window.onPressUnitEvo.Add(OnUnitEvo);
        SetActive(requestActive);
    }

    public override void SetActive(bool _active)
    {
        if (ShowWindow(_active) && _active)
            SetupUnitData();
    }

    public override void SetupUnitData(UnitDetailDispData _dispData, bool _active)
    {
        // Kept even while hidden; the window is then filled when SetActive next shows it.
        dispData = _dispData;
        if (_active)
            SetupUnitData();
    }

    public override void SetButtonEnable(bool _enable)
    {
        windowEntity?.SetEvoItemIconEnable(_enable);
        base.SetButtonEnable(_enable);
    }

    protected override int IdleState => (int)DetailEvoState.Idle;

    protected override int ErrorState => (int)DetailEvoState.Error;

    protected override int CloseWaitState => (int)DetailEvoState.CloseWait;

    /// <summary>The evolution effect while it plays.</summary>
    public UnitEvoEffectController? evoEffect => m_EvoEffect;

    private UnitEvoEffectController? m_EvoEffect;

    /// <summary>
    /// The resource ID from before the evolution, since the working copy already holds the new form
    /// when the effect starts.
    /// </summary>
    private int m_EvoFrom;

    public void SetupUnitData()
    {
        if (dispData == null)
            return;
        evoCommand = new EvoCommand(dispData);
        windowEntity?.SetupUnitData(dispData, evoCommand);
        // Preloads only when the evolution can go ahead; the screen swaps the picture in on
        // EvoDisp.
        if (evoCommand.Validate() && UnitDataExtention.GetEvoUnitData(dispData.unitData) is { } evolved)
            unitDetail?.LoadUnitEvoIllustResource(evolved.resourceID);
    }

    public void OnUnitEvo(IUnitData _unit)
    {
        // The idle check also drops a second press while the first request is under way.
        if (!IsButtonEnable() || dispData == null || evoCommand == null || !evoCommand.Validate() || !IsIdle())
            return;
        ConnectUnitEvo();
    }

    /// <summary>Sends the evolution; the reply's unit, mana and items replace the player's and the effect plays.</summary>
    public void ConnectUnitEvo()
    {
        var copy = dispData!;
        var before = copy.unitData.resourceID;
        var parameter = new Parameter(new UnitEditConnection.Request.Evo { unitId = copy.unitData.id });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<UnitEditConnection.Response.Evo>();
            // The reply goes into the player's data first, so that the copy reloaded by ID below
            // picks up the evolved unit.
            TakeReply(answer?.unitData, UnitDataAction.Evo, answer?.manaPoint, answer?.updateItems);
            copy.SetupData(copy.unitData.id);
            m_EvoFrom = before;
            SetIdleState((int)DetailEvoState.Evo);
        });
        parameter.SetCallbackResult(ResponseStatus.SERVER_ERROR, (_, _) => OnError(SystemTextType.UnitEvoError));
        // Entered before sending, so it cannot overwrite the state a reply callback sets.
        SetIdleState((int)DetailEvoState.Connect);
        Core.httpManager.WWW(UnitEditConnection.Uri.Evo, parameter, true, true);
    }

    public override void UpdateIdle(SubState sub)
    {
        switch ((DetailEvoState)sub.GetState())
        {
            case DetailEvoState.Evo:
                // The effect tells the frame at full cover, so the evolved form appears while nothing shows.
                if (sub.IsOnEnter())
                {
                    m_EvoEffect = (UnitEvoEffectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitEvoEffect);
                    m_EvoEffect.Setup(dispData!, m_EvoFrom, dispData!.unitData.resourceID);
                }
                // Holds the tab in Evo until the effect yields its result; with no effect it falls
                // through instead of waiting forever.
                if (m_EvoEffect != null && !UISelectController<UnitEvoEffect>.TakeSelected(ref m_EvoEffect))
                    break;
                SetupUnitData();
                // Idle comes before the report, so the tab is already at rest when the screen
                // hears of the success.
                sub.SetState((int)DetailEvoState.Idle, true);
                ReportConnect(true);
                break;
            case DetailEvoState.Error:
                UpdateError(sub);
                break;
        }
    }
}
