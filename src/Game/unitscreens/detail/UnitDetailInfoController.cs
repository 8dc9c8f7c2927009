/*
 * Connects the Info window's button signals to level-ups, awakenings and skill descriptions.
 * Level-up presses change only dispData and levelUpCount; the amount sent is worked out afresh
 * from the real unit in ConnectUnitLevelUp. An awakening moves through the sub-states in
 * UpdateIdle: confirm dialog, request, effect, result dialog, idle. The reply callbacks take in
 * the server's data first, then rebuild the working copy from it, and a finished batch ends in
 * ReportConnect. Handlers rely on dispData and on the commands that SetupUnitData(bool) makes from
 * it, so that method has to run after every change to the copy.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// The Info tab: level-ups run on the working copy one press at a time and are sent together when the frame
/// asks (or before an awakening), cut to the real cap and to what the real mana pays; an awakening is
/// confirmed and sent at once.
/// </summary>
public class UnitDetailInfoController : UnitDetailSubWindowController<UnitDetailInfoWindow>, IUnitDetailBatchTab
{
    public const int StateIdle = 0;
    /// <summary>
    /// UpdateIdle has no case for this state: it does nothing per frame while a request is out, and
    /// the reply callbacks move the tab on.
    /// </summary>
    public const int StateConnect = 1;
    public const int StateAwakeConfirm = 2;
    public const int StateAwakeEffect = 3;
    public const int StateAwakeResult = 4;
    public const int StateError = 5;
    public const int StateCloseWait = 6;

    public UnitDetailInfoController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    /// <summary>Level-ups run on the working copy since the last send.</summary>
    public int levelUpCount { get; set; }

    /// <summary>1 while a confirmed awakening waits to be sent.</summary>
    public int awakeCount { get; set; }

    /// <summary>
    /// Null until the first SetupUnitData(bool) with a dispData, and replaced on every refresh, so
    /// a reference should not be kept across presses.
    /// </summary>
    public LevelUpCommand? levelUpCommand { get; set; }

    /// <summary>The awakening effect while it plays.</summary>
    public UnitAwakeEffectController? awakeEffectController => m_AwakeEffectController;

    /// <summary>
    /// A field behind the property because UpdateIdle passes it by ref to TakeSelected, which a
    /// property does not allow.
    /// </summary>
    private UnitAwakeEffectController? m_AwakeEffectController;

    public AwakeCommand? awakeCommand { get; set; }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.UnitDetailInfoWindow);
    }

    public override void OnLoadedWindow(UnitDetailInfoWindow _window)
    {
        _window.onPressUnitLevelUp.Add(_ => OnUnitLevelUp());
        _window.onPressUnitRebirth.Add(_ => OnUnitRebirth());
        _window.onPressUnitSkill.Add(OnUnitSkill);
        _window.onPressUnitPassive.Add(OnUnitPassive);
        _window.onPressUnitUltimate.Add(OnUnitUltimate);
        _window.onPullUnitSkill.Add(OnUnitSkillClose);
        _window.onPullUnitPassive.Add(OnUnitPassiveClose);
        _window.onPullUnitUltimate.Add(OnUnitUltimateClose);
        // Showing may have been requested before the window finished loading, so the remembered
        // request is applied once the handlers are attached.
        SetActive(requestActive);
    }

    public override void SetActive(bool _active)
    {
        // ShowWindow stands first so that it runs for hiding as well as showing; the display is
        // then refreshed only for a shown tab that has a unit.
        if (!ShowWindow(_active) || !_active || dispData == null)
            return;
        SetupUnitData(false);
    }

    public override void SetupUnitData(UnitDetailDispData _dispData, bool _active)
    {
        // Stored even when the tab is hidden or its window is not loaded; SetActive(true) draws it
        // later.
        dispData = _dispData;
        if (_active && windowEntity != null)
            SetupUnitData(false);
    }

    /// <summary>The open description of the skill, passive and ultimate buttons, else none.</summary>
    public UnitSkillDescriptionController? skillController => m_Descriptions[0];

    public UnitSkillDescriptionController? passiveController => m_Descriptions[1];

    public UnitSkillDescriptionController? ultimateController => m_Descriptions[2];

    /// <summary>
    /// Counts level-ups only: an awakening is started by its own confirm dialog, not by the frame's
    /// request.
    /// </summary>
    public bool NeedConnect() => levelUpCount > 0;

    public void OnUnitSkill(IUnitData _unit) => OpenDescription(windowEntity?.m_SkillButton?.Owner, 0);

    public void OnUnitPassive(IUnitData _unit) => OpenDescription(windowEntity?.m_PassiveButton?.Owner, 1);

    public void OnUnitUltimate(IUnitData _unit) => OpenDescription(windowEntity?.m_UltimateButton?.Owner, 2);

    public void OnUnitSkillClose(IUnitData _unit) => CloseDescription(0);

    public void OnUnitPassiveClose(IUnitData _unit) => CloseDescription(1);

    public void OnUnitUltimateClose(IUnitData _unit) => CloseDescription(2);

    /// <summary>A held detail button: the skill (0), passive (1) or ultimate (2) description beside it.</summary>
    public void OpenDescription(SceneObject? _button, int _kind)
    {
        // A filled slot means that description is already open, so a repeated hold signal does not
        // create a second window over the first.
        if (_button == null || dispData == null || m_Descriptions[_kind] != null)
            return;
        var texts = UnitSkillDescriptionController.TextsOf(dispData.unitData, (UnitSkillDescriptionController.Kind)_kind);
        var made = (UnitSkillDescriptionController)CreateChildWindow(UIWindowType.UnitSkillDescription, null);
        made.Setup(_button, texts.Title, texts.Text, texts.Second, UnitSkillDescriptionWindow.PosType.Auto);
        m_Descriptions[_kind] = made;
    }

    public void CloseDescription(int _kind)
    {
        // Closing an empty slot does nothing, so a release without an open description, or a
        // second close, is harmless.
        m_Descriptions[_kind]?.Close();
        m_Descriptions[_kind] = null;
    }

    public override void OnPrevUnit()
    {
        // Closed before the unit changes, because the texts were taken from the unit being left.
        CloseDescriptions();
        base.OnPrevUnit();
    }

    public override void OnNextUnit()
    {
        CloseDescriptions();
        base.OnNextUnit();
    }

    /// <summary>
    /// Indexed by kind: 0 skill, 1 passive, 2 ultimate. The same number is cast to
    /// UnitSkillDescriptionController.Kind in OpenDescription, so the two orders must match.
    /// </summary>
    private readonly UnitSkillDescriptionController?[] m_Descriptions = new UnitSkillDescriptionController?[3];

    private void CloseDescriptions()
    {
        for (var i = 0; i < m_Descriptions.Length; i++)
            CloseDescription(i);
    }

    protected override int IdleState => StateIdle;

    protected override int ErrorState => StateError;

    protected override int CloseWaitState => StateCloseWait;

    /// <summary>Sends what waits: the level-ups first, else the awakening.</summary>
    public void StartConnect()
    {
        // Starts one request at most. When both wait, the success callback of the level-up sends
        // the awakening, so the awakening reaches the server after the levels it may build on.
        if (levelUpCount > 0)
            ConnectUnitLevelUp();
        else if (awakeCount >= 1)
            ConnectUnitAwake();
        else
            SetIdleState(StateIdle);
    }

    /// <summary>One press: one level-up on the copy, counted for the batch.</summary>
    public void OnUnitLevelUp()
    {
        // Validate is asked of the command made at the last refresh, so each press is checked
        // against the copy as the earlier presses left it.
        if (!IsButtonEnable() || dispData == null || levelUpCommand == null || !levelUpCommand.Validate())
            return;
        levelUpCount++;
        levelUpCommand.Exec();
        windowEntity?.UnitLevelUp();
        // Makes new commands for the raised level and lets the changed stats count up.
        SetupUnitData(true);
    }

    public void OnUnitRebirth()
    {
        // Unlike a level-up, this also needs the tab to be idle, so a second press cannot open
        // another dialog over the first.
        if (!IsButtonEnable() || awakeCommand == null || !awakeCommand.Validate() || !IsIdle())
            return;
        dialog = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, MiscText.GetText(UnitDetailTextType.AwakeConfirm));
        SetIdleState(StateAwakeConfirm);
    }

    public override void UpdateIdle(SubState sub)
    {
        switch (sub.GetState())
        {
            // A null result matches neither case, so the state stays until the dialog is answered;
            // an answer other than Yes returns to idle with awakeCount untouched.
            case StateAwakeConfirm:
                switch (TakeDialogResult())
                {
                    case CommonDialogController.UIResult.Yes:
                        awakeCount++;
                        // Goes through StartConnect rather than straight to the awakening, so that
                        // level-ups still waiting are sent first.
                        StartConnect();
                        break;
                    case { }:
                        sub.SetState(StateIdle, true);
                        break;
                }
                break;
            case StateAwakeEffect:
                // The effect is created only on the first frame of the state; later frames just
                // poll it.
                if (sub.IsOnEnter())
                {
                    m_AwakeEffectController = (UnitAwakeEffectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitAwakeEffect);
                    m_AwakeEffectController.Setup();
                    // The gauge animation is tied to the effect's opening, so it does not start
                    // when the reply arrives.
                    m_AwakeEffectController.onAnimOpenStart.Add(() => windowEntity?.UnitAwake());
                }
                if (m_AwakeEffectController != null && !UISelectController<UnitAwakeEffect>.TakeSelected(ref m_AwakeEffectController))
                    break;
                dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, AwakeSuccessText());
                sub.SetState(StateAwakeResult, true);
                break;
            case StateAwakeResult:
                if (dialog != null && !dialog.IsSelected())
                    break;
                dialog?.Close();
                dialog = null;
                // The first redraw since the reply: the copy was rebuilt in ConnectUnitAwake, but
                // the window kept its old figures during the effect and the dialog.
                SetupUnitData(false);
                sub.SetState(StateIdle, true);
                ReportConnect(true);
                break;
            case StateError:
                UpdateError(sub);
                break;
        }
    }

    /// <summary>The display of the copy, with fresh commands on it.</summary>
    public void SetupUnitData(bool anime)
    {
        if (dispData == null)
            return;
        levelUpCommand = new LevelUpCommand(dispData);
        awakeCommand = new AwakeCommand(dispData);
        windowEntity?.SetupUnitData(dispData, levelUpCommand, awakeCommand, anime);
    }

    private void ConnectUnitLevelUp()
    {
        var copy = dispData!;
        var real = Core.userDataManager.GetUnitData(copy.unitData.id)!;
        var from = real.level;
        var cap = real.GetCurrentMaxLv();
        // Presses are counted from the real level: at real level 10 with cap 40, 5 presses give
        // target 15; with cap 12 they give 12.
        var target = Math.Min(from + levelUpCount, cap);
        var mana = Core.userDataManager.userData.manaPoint;
        // The cost of the whole range is compared with the mana, and the target drops one level at
        // a time until it fits. If 10 to 15 and 10 to 14 are too dear but 10 to 13 is payable, 3
        // levels are sent. A null cost counts as not payable.
        while (target > from && (UnitDataExtention.LevelUpCost(Core.dataManager.unitExpDatas, from, target) is not { } cost || mana < cost))
            target--;
        if (target <= from)
        {
            // Nothing the real data can pay: the copy goes back to the real state and the frame hears the end.
            levelUpCount = 0;
            EndBatch(copy);
            return;
        }
        var record = new UnitEditConnection.Request.PowerUp { unitId = copy.unitData.id, _amount = target - from };
        // Cleared once the record holds the amount, so NeedConnect is false during the request and
        // the same presses are not sent twice.
        levelUpCount = 0;
        var parameter = new Parameter(record);
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<UnitEditConnection.Response.PowerUp>();
            TakeReply(answer?.unitData, UnitDataAction.Levelup, answer?.manaPoint, null);
            if (awakeCount >= 1)
            {
                // The batch is not ended here: the success report comes after the awakening's
                // result dialog is closed.
                ConnectUnitAwake();
                return;
            }
            EndBatch(copy);
        });
        parameter.SetCallbackResult(ResponseStatus.SERVER_ERROR, (_, _) => OnError(SystemTextType.UnitPowerupError));
        SetIdleState(StateConnect);
        // The last argument is false when an awakening is to follow this request, and true when it
        // is the last one.
        Core.httpManager.WWW(UnitEditConnection.Uri.PowerUp, parameter, true, awakeCount < 1);
    }

    private void ConnectUnitAwake()
    {
        var copy = dispData!;
        var record = new UnitEditConnection.Request.Awake { unitId = copy.unitData.id, _amount = new AwakeCommand(copy).GetNextRebirth() };
        awakeCount = 0;
        var parameter = new Parameter(record);
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<UnitEditConnection.Response.Awake>();
            TakeReply(answer?.unitData, UnitDataAction.Awake, null, answer?.updateItems);
            // Must follow TakeReply and precede the effect state, since AwakeSuccessText reads the
            // new awakening count from this copy.
            copy.SetupData(copy.unitData.id);
            SetIdleState(StateAwakeEffect);
        });
        parameter.SetCallbackResult(ResponseStatus.SERVER_ERROR, (_, _) => OnError(SystemTextType.UnitAwakeError));
        SetIdleState(StateConnect);
        Core.httpManager.WWW(UnitEditConnection.Uri.Awake, parameter, true, true);
    }

    // The batch is over: the copy is the real unit again, shown afresh, and the frame hears of the success.
    private void EndBatch(UnitDetailDispData copy)
    {
        // Rebuilt before it is drawn, and the tab is idle before the frame is told, so the frame's
        // reaction meets a finished tab.
        copy.SetupData(copy.unitData.id);
        SetupUnitData(false);
        SetIdleState(StateIdle);
        ReportConnect(true);
    }

    /// <summary>The result text: the ultimate, the awakening count before and after and the special-move cost before and after.</summary>
    private string AwakeSuccessText()
    {
        var unit = dispData!.unitData;
        var n = unit.awakeNum;
        var ultimate = UnitDataExtention.GetUltimateData(unit.ultimateType);
        int Cost(int count) => ultimate == null ? 0 : UnitSkillDescriptionController.UltimateCost(ultimate, count);
        // Costs are worked out only for counts 1 to 4. With awakeNum 2 the text gets counts 1 and
        // 2 with Cost(1) and Cost(2); with awakeNum 5 both costs are 0, though the counts still
        // read 4 and 5.
        var inRange = n is >= 1 and <= 4;
        // The argument order is fixed by the placeholders of the AwakeSuccess text: name, count
        // before, count after, description, cost before, cost after.
        return string.Format(
            CultureInfo.InvariantCulture,
            MiscText.GetText(UnitDetailTextType.AwakeSuccess),
            ultimate?.ultimateName ?? "",
            n - 1,
            n,
            ultimate?.ultimateDescription ?? "",
            inRange ? Cost(n - 1) : 0,
            inRange ? Cost(n) : 0);
    }
}
