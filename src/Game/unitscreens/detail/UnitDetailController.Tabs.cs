namespace Game;

// The tabs: made on first use and kept; a tab change waits for the old tab's batch to succeed.
public partial class UnitDetailController
{
    /// <summary>Sends the current tab's batch; true when the frame must wait for the tab's report.</summary>
    public bool StartConnectSubWindow()
    {
        switch (unitDetailMode)
        {
            case UnitDetailMode.Info when infoController != null:
                if (!infoController.IsIdle())
                    return true;
                if (infoController.levelUpCount < 1)
                    return false;
                infoController.StartConnect();
                return true;
            case UnitDetailMode.Pawn when pawnController != null:
                if (!pawnController.IsIdle())
                    return true;
                if (!pawnController.NeedConnect())
                    return false;
                pawnController.StartConnect();
                return true;
            case UnitDetailMode.MagicGem when magicGemController != null:
                if (!magicGemController.IsIdle())
                    return true;
                if (!magicGemController.NeedConnect())
                    return false;
                magicGemController.StartConnect();
                return true;
            default:
                return false;
        }
    }

    /// <summary>A tab toggle: the old tab's batch goes first, and the new tab shows once it has succeeded.</summary>
    public void OnChangeUnitDetailMode(UnitDetailMode _mode)
    {
        if (IsState(State.Idle) && _mode == unitDetailMode)
            return;
        nextUnitDetailMode = _mode;
        if (StartConnectSubWindow())
        {
            connectResult = ConnectResult.None;
            connectNext = ConnectNext.ChangeMode;
            updateState?.SetState((int)State.ConnectSub, true);
            return;
        }
        ChangeUnitDetailMode(_mode, false);
        updateState?.SetState((int)AfterTabChange(), true);
    }

    public void ChangeUnitDetailMode(UnitDetailMode _mode, bool _force)
    {
        if (_mode == unitDetailMode && !_force)
            return;
        SetActiveSubWindow(unitDetailMode, false);
        SetButtonEnableSubWindow(unitDetailMode, false);
        SetActiveSubWindow(_mode, true);
        SetButtonEnableSubWindow(_mode, true);
        unitDetailMode = _mode;
    }

    public void SetActiveSubWindow(UnitDetailMode _mode, bool _active)
    {
        switch (_mode)
        {
            case UnitDetailMode.Info:
                if (infoController != null)
                    infoController.SetActive(_active);
                else if (_active)
                    CreateDetailInfo(true);
                break;
            case UnitDetailMode.Evo:
                if (evoController != null)
                    evoController.SetActive(_active);
                else if (_active)
                    CreateDetailEvo(true);
                break;
            case UnitDetailMode.Pawn:
                if (pawnController != null)
                    pawnController.SetActive(_active);
                else if (_active)
                    CreateDetailPawn(true);
                break;
            case UnitDetailMode.MagicGem:
                if (magicGemController != null)
                    magicGemController.SetActive(_active);
                else if (_active)
                    CreateDetailMagicGem(true);
                if (equipMagicGem != null)
                {
                    if (_active)
                    {
                        equipMagicGem.Reset();
                        return;
                    }
                    equipMagicGem.SetAnimeClose();
                }
                else if (_active)
                {
                    CreateEquipMagicGem(true);
                    return;
                }
                if (!_active && magicGemDetail != null)
                {
                    magicGemDetail.Close();
                    magicGemDetail = null;
                }
                break;
        }
    }

    public void SetButtonEnableSubWindow(UnitDetailMode _mode, bool _enable)
    {
        switch (_mode)
        {
            case UnitDetailMode.Info:
                infoController?.SetButtonEnable(_enable);
                break;
            case UnitDetailMode.Evo:
                evoController?.SetButtonEnable(_enable);
                break;
            case UnitDetailMode.Pawn:
                pawnController?.SetButtonEnable(_enable);
                break;
            case UnitDetailMode.MagicGem:
                magicGemController?.SetButtonEnable(_enable);
                if (equipMagicGem != null)
                    equipMagicGem.buttonEnable = _enable;
                break;
        }
    }

    private UIWindowController? CurrentTab() => unitDetailMode switch
    {
        UnitDetailMode.Info => infoController,
        UnitDetailMode.Evo => evoController,
        UnitDetailMode.Pawn => pawnController,
        UnitDetailMode.MagicGem => magicGemController,
        _ => null,
    };

    private void CreateDetailInfo(bool _active)
    {
        if (infoController != null)
            return;
        infoController = (UnitDetailInfoController)CreateChildWindow(UIWindowType.UnitDetailInfo, windowEntity?.refTransform);
        infoController.Setup(dispData!, _active);
    }

    private void CreateDetailEvo(bool _active)
    {
        if (evoController != null)
            return;
        evoController = (UnitDetailEvoController)CreateChildWindow(UIWindowType.UnitDetailEvo, windowEntity?.refTransform);
        evoController.Setup(this, dispData!, _active);
    }

    private void CreateDetailPawn(bool _active)
    {
        if (pawnController != null)
            return;
        pawnController = (UnitDetailPawnController)CreateChildWindow(UIWindowType.UnitDetailPawn, windowEntity?.refTransform);
        pawnController.Setup(dispData!, _active);
    }

    private void CreateDetailMagicGem(bool _active)
    {
        if (magicGemController != null)
            return;
        magicGemController = (UnitDetailMagicGemController)CreateChildWindow(UIWindowType.UnitDetailMagicGem, windowEntity?.refTransform);
        magicGemController.Setup(dispData!, magicGemIconFrames, _active);
    }

    private void CreateEquipMagicGem(bool _active)
    {
        if (equipMagicGem != null)
            return;
        equipMagicGem = (EquipMagicGemController)CreateChildWindow(UIWindowType.EquipMagicWindow, windowEntity?.subWindowChild);
        equipMagicGem.Setup(dispData!, true, null, magicGemIconImages);
        if (!_active)
            equipMagicGem.SetAnimeClose();
    }
}
