/*
 * Drives the screen as a state machine: presses, dialog answers and server answers pick a state
 * through Go, and UpdateIdle acts on it at each update. A level-up runs Powerup, PowerupEffect,
 * then the success or failure effect, and returns to Powerup while IsNextPowerup holds. Refine and
 * Bonus ask for confirmation, send their request and end in PowerupExEffect. The window and its
 * panels share data, and dispData carries the mana that the header shows. Setup must come first,
 * as the loaded window and the requests use both.
 */
namespace Game;

/// <summary>
/// The gem power-up screen: level-ups (one, or runs of up to ten), refines and bonuses of one owned gem, each
/// one request whose answer the server decides; every result plays its effect before the next step.
/// </summary>
public class MagicGemPowerupController : UIOneWindowController<MagicGemPowerupWindow>
{
    public const string TemplateName = "magicgem_powerup_window";
    public const int ComboCount = 10;

    /// <summary>
    /// The values travel as integers through updateState and are cast back in UpdateIdle.
    /// </summary>
    public enum State
    {
        SubTutorial = 0,
        Idle = 1,
        Powerup = 2,
        PowerupEffect = 3,
        PowerupSuccessEffect = 4,
        PowerupFailureEffect = 5,
        Refine = 6,
        Bonus = 7,
        PowerupExEffect = 8,
        Error = 9,
        CloseWait = 10,
    }

    /// <summary>
    /// The one effect now open, or null. The typed properties below are casts of this field, so at
    /// most one of them is not null.
    /// </summary>
    private UIWindowController? m_Effect;

    public MagicGemPowerupController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public MagicGemPowerUpHeader? header { get; private set; }

    public MagicGemPowerupData? data { get; private set; }

    public UnitDetailDispData? dispData { get; private set; }

    public MagicGemPowerupEffectController? powerupEffect => m_Effect as MagicGemPowerupEffectController;

    public MagicGemPowerupSuccessEffectController? powerupSuccessEffect => m_Effect as MagicGemPowerupSuccessEffectController;

    public MagicGemPowerupFailureEffectController? powerupFailureEffect => m_Effect as MagicGemPowerupFailureEffectController;

    public MagicGemPowerupExEffectController? powerupExEffect => m_Effect as MagicGemPowerupExEffectController;

    /// <summary>
    /// Level-ups still to be sent in this run. It drops when a request goes out, not when the
    /// answer arrives: in a run of ten it reads 9 while the first is in flight.
    /// </summary>
    public int powerupCount { get; private set; }

    public bool powerupSuccess { get; private set; }

    public void Setup(SelectMagicGemData _data, UnitDetailDispData _dispData)
    {
        data = new MagicGemPowerupData(_data);
        dispData = _dispData ?? throw new ArgumentNullException(nameof(_dispData));
        window.LoadLocal(this, UIAssetPath.MagicGemWindowPath(TemplateName));
        header = (MagicGemPowerUpHeader)CreateChildWindow(UIWindowType.MagicGemPowerUpHeader, null);
        header.Setup(_dispData);
    }

    public override void OnLoadedWindow(MagicGemPowerupWindow _window)
    {
        // Setup assigned data before it started the load, which is why it can be taken as present
        // here.
        _window.Setup(data!);
        NormalLook();
        _window.onPressClose.Add(OnPressClose);
        _window.onPressPowerup.Add(OnPressPowerup);
        _window.onPressCancel.Add(OnPressCancel);
        _window.onChangePowerupMode.Add(OnChangePowerupMode);
    }

    public bool IsState(State _state) => updateState?.IsState((int)_state) == true;

    /// <summary>The screen's help pages while they run, else none.</summary>
    public SubTutorialState? subTutorialState { get; private set; }

    // The first visit shows the help pages after half a second; the screen takes no input until they close.
    private void UpdateSubTutorial(SubState sub)
    {
        if (sub.IsOnEnter())
        {
            var help = subTutorialState = new SubTutorialState();
            help.Setup(SubTutorialType.MagicGemPowerup, 0.5f);
            help.subTutorialBegin.Add(() => windowEntity?.SetInteractableCanvasGroup(false));
            help.subTutorialEnd.Add(() =>
            {
                subTutorialState = null;
                Go(State.Idle);
            });
        }
        // The end callback clears the property, so the null check covers updates after the pages
        // have closed.
        subTutorialState?.UpdateState(sub);
    }

    public void OnPressClose()
    {
        if (IsState(State.Idle))
            Close();
    }

    public void OnPressPowerup()
    {
        // Only Idle accepts the press, so a second one during a request, a dialog or an effect
        // starts nothing.
        if (!IsState(State.Idle) || data == null)
            return;
        switch (data.powerupType)
        {
            case MagicGemPowerupType.Powerup:
                powerupCount = data.comboPowerup ? ComboCount : 1;
                // Input stays locked through the run; entering Idle unlocks it.
                windowEntity?.SetWindowInteractable(false);
                Go(State.Powerup);
                break;
            case MagicGemPowerupType.Refine:
                Go(State.Refine);
                break;
            case MagicGemPowerupType.Bonus:
                Go(State.Bonus);
                break;
        }
    }

    /// <summary>Stops a run; the request in flight still completes and plays its effects.</summary>
    public void OnPressCancel()
    {
        if (data?.powerupType != MagicGemPowerupType.Powerup)
            return;
        // Zero makes IsNextPowerup false, so the run ends at its next check. During a success or
        // failure effect only Idle can follow, so the normal look returns at once; at other times
        // the run's look stays, with a count of 0, until a later state resets it.
        powerupCount = 0;
        if (IsState(State.PowerupSuccessEffect) || IsState(State.PowerupFailureEffect))
            NormalLook();
        else
            windowEntity?.SetupComboPowerupMode(true, 0);
    }

    public void OnChangePowerupMode(MagicGemPowerupType _type)
    {
        if (IsState(State.Idle) && data != null)
            windowEntity?.SetupMode(data.powerupType);
    }

    public bool IsNextPowerup()
    {
        // Asked between the level-ups of a run. With 9 left, 500 mana and a next cost of 600 it
        // gives false, and the run stops with those 9 unsent. A missing cost also stops it, while
        // mana equal to the cost is enough.
        if (data == null || dispData == null || powerupCount < 1 || data.gem.level >= MagicGemPowerupData.MaxLevel)
            return false;
        return data.NextLevelCost() is { } cost && dispData.manaPoint >= cost;
    }

    public override void UpdateIdle(SubState sub)
    {
        switch ((State)sub.GetState())
        {
            case State.SubTutorial:
                UpdateSubTutorial(sub);
                break;
            case State.Idle:
                if (sub.IsOnEnter())
                {
                    windowEntity?.SetInteractableCanvasGroup(true);
                    windowEntity?.SetWindowInteractable(true);
                    NormalLook();
                }
                break;
            case State.Powerup:
                // Sent on entry only, as a request would otherwise go out at every update. The
                // state then waits until the answer's callback or an error moves it on.
                if (sub.IsOnEnter())
                    ConnectMagicGemPowerup();
                break;
            case State.PowerupEffect:
                if (sub.IsOnEnter())
                    OpenEffect(UIWindowType.MagicGemPowerupEffect, windowEntity?.m_PowerupItem?.effectTransform);
                if (!EffectDone())
                    break;
                // The window is set up again only once the effect is over, so the result is not
                // shown while the effect still plays.
                windowEntity?.Setup(data!);
                windowEntity?.SetWindowInteractable(false);
                // When no further level-up follows, the normal look is back before the last
                // success or failure effect starts.
                if (!IsNextPowerup())
                    NormalLook();
                Go(powerupSuccess ? State.PowerupSuccessEffect : State.PowerupFailureEffect);
                break;
            case State.PowerupSuccessEffect:
            case State.PowerupFailureEffect:
                if (sub.IsOnEnter())
                    OpenEffect(sub.IsState((int)State.PowerupSuccessEffect) ? UIWindowType.MagicGemPowerupSuccessEffect : UIWindowType.MagicGemPowerupFailureEffect, null);
                // After the tenth request of a full run powerupCount is 0, so this leads to Idle;
                // a single level-up gets here with 0 at once. A failed try does not stop a run by
                // itself.
                if (EffectDone())
                    Go(IsNextPowerup() ? State.Powerup : State.Idle);
                break;
            case State.Refine:
            case State.Bonus:
                if (sub.IsOnEnter())
                {
                    var refine = sub.IsState((int)State.Refine);
                    dialog = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, MiscText.GetText(refine ? UnitDetailTextType.RefineConfirm : UnitDetailTextType.BonusConfirm));
                }
                // No result means the dialog is still open. The state stays Refine or Bonus until
                // the server answers, so this relies on TakeDialogResult handing over a result
                // once; a repeated Yes would send the request again.
                if (TakeDialogResult() is not { } answer)
                    break;
                if (answer != CommonDialogController.UIResult.Yes)
                    Go(State.Idle);
                else if (sub.IsState((int)State.Refine))
                    ConnectMagicGemRefine();
                else
                    ConnectMagicGemBonus();
                break;
            case State.PowerupExEffect:
                if (sub.IsOnEnter())
                {
                    var points = data!.powerupType == MagicGemPowerupType.Bonus ? windowEntity?.m_BonusItem?.effectTransformList : windowEntity?.m_RefineItem?.effectTransformList;
                    // The chosen index counts from 1 and the points from 0: choice 2 uses
                    // points[1]. Choice 0 gives -1, which the range check below turns into no
                    // point.
                    var index = (data.powerupType == MagicGemPowerupType.Bonus ? data.bonusIndex : data.refineIndex) - 1;
                    OpenEffect(UIWindowType.MagicGemPowerupExEffect, points != null && index >= 0 && index < points.Length ? points[index] : null);
                    windowEntity?.SetWindowInteractable(false);
                }
                if (EffectDone())
                    Go(State.Idle);
                break;
            case State.Error:
                // Any answer to the error dialog leads on. CloseWait has no case in this switch,
                // so after the notification this method does nothing more.
                if (TakeDialogResult() != null)
                {
                    Go(State.CloseWait);
                    Core.observeManager.subject.unitDetailConnectSubject.Notify(false);
                }
                break;
        }
    }

    private void ConnectMagicGemPowerup()
    {
        var gem = data!.gem;
        powerupCount--;
        if (data.comboPowerup)
            windowEntity?.SetupComboPowerupMode(true, powerupCount);
        Send<UnitEditConnection.Response.MagicGemLevelup>(UnitEditConnection.Uri.PowerUpMagicGem, new UnitEditConnection.Request.PowerUpMagicGem { magicGemId = gem.id }, SystemTextType.MagicGemPowerupError, answer =>
        {
            // The comparison must come before the command runs, as the command overwrites the
            // owned gem that data.gem refers to. From level 7, a returned 8 is a success and a
            // returned 7 a failure; after the overwrite it would compare 8 with 8. A missing
            // answer or gem counts as a failure.
            powerupSuccess = answer?.magicGemData is { } returned && returned.level > data.gem.level;
            if (powerupSuccess)
                new MagicGemPowerupCommand(answer!.magicGemData!).Exec();
            // Mana is taken over after a failed try too, since IsNextPowerup weighs the next cost
            // against it.
            if (answer != null)
                SetMana(answer.manaPoint);
            Go(State.PowerupEffect);
        });
    }

    private void ConnectMagicGemRefine()
    {
        Send<UnitEditConnection.Response.MagicGemRefine>(UnitEditConnection.Uri.RefineMagicGem, new UnitEditConnection.Request.RefineMagicGem { magicGemId = data!.gem.id, _subeffectId = data.refineIndex }, SystemTextType.MagicGemRefineError, answer =>
        {
            if (answer?.magicGemData is { } returned)
                new MagicGemRefineCommand(returned).Exec();
            if (answer != null)
                SetMana(answer.manaPoint);
            // Unlike a level-up, the window shows the result before the effect plays, so the
            // effect's place may already be hidden when OpenEffect looks at it.
            windowEntity?.Setup(data);
            Go(State.PowerupExEffect);
        });
    }

    private void ConnectMagicGemBonus()
    {
        Send<UnitEditConnection.Response.MagicGemBonus>(UnitEditConnection.Uri.BonusMagicGem, new UnitEditConnection.Request.BonusMagicGem { magicGemId = data!.gem.id, _subeffectId = data.bonusIndex }, SystemTextType.MagicGemBonusError, answer =>
        {
            if (answer?.magicGemData is { } returned)
                new MagicGemBonusCommand(returned).Exec();
            windowEntity?.Setup(data);
            Go(State.PowerupExEffect);
        });
    }

    // One gem request: a success hands over the answer's record (none when the answer lacks it), a server error
    // is told in a dialog.
    private void Send<TAnswer>(string uri, object request, SystemTextType error, Action<TAnswer?> answered)
        where TAnswer : class
    {
        // The sending states only wait, so the answered callback must call Go on every path,
        // including for a null answer; otherwise the screen would stay in that state.
        var parameter = new Parameter(request);
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) => answered(www?.GetData<TAnswer>()));
        parameter.SetCallbackResult(ResponseStatus.SERVER_ERROR, (_, _) => OnError(error));
        Core.httpManager.WWW(uri, parameter, false, true);
    }

    private void SetMana(int mana)
    {
        // The new figure goes through the command and into dispData as well, because the header
        // and IsNextPowerup read it from there.
        new ManaPointSetCommand(mana).Exec();
        dispData!.manaPoint = mana;
    }

    private void OnError(SystemTextType text)
    {
        dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(text));
        Go(State.Error);
    }

    /// <summary>
    /// This overwrites m_Effect without closing what it held, so an effect must be seen through to
    /// EffectDone before the next one opens.
    /// </summary>
    private void OpenEffect(UIWindowType type, SceneObject? at)
    {
        // A point inside a panel part hidden by the result (a maxed sub effect) shows the effect on the screen's layer instead.
        m_Effect = CreateChildWindow(type, at is { ActiveInHierarchy: true } ? at : null);
        (m_Effect as IMagicGemEffect)?.Setup();
    }

    /// <summary>True once the effect reported its end; it is closed then.</summary>
    private bool EffectDone()
    {
        // With no effect open, or one that cannot report, the answer is true, so a state never
        // waits for an effect that is not there.
        if (m_Effect is IMagicGemEffect effect && !effect.IsSelected())
            return false;
        m_Effect?.Close();
        m_Effect = null;
        return true;
    }

    private void NormalLook() => windowEntity?.SetupComboPowerupMode(false, 0);

    private void Go(State state) => updateState?.SetState((int)state, true);
}
