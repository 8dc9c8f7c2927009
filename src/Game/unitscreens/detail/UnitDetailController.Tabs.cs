namespace Game;

// The tabs: made on first use and kept; a tab change waits for the old tab's batch to succeed.
public partial class UnitDetailController
{
    /// <summary>Sends the current tab's batch; true when the frame must wait for the tab's report.</summary>
    public bool StartConnectSubWindow()
    {
        // Cleared before the tab starts: a tab with nothing it can pay reports at once, inside StartConnect.
        connectResult = ConnectResult.None;
        if (Tab(unitDetailMode) is not IUnitDetailBatchTab tab)
            return false;
        if (!tab.IsIdle())
            return true;
        if (!tab.NeedConnect())
            return false;
        tab.StartConnect();
        return true;
    }

    /// <summary>A tab toggle: the old tab's batch goes first, and the new tab shows once it has succeeded.</summary>
    public void OnChangeUnitDetailMode(UnitDetailMode _mode)
    {
        if (IsState(State.Idle) && _mode == unitDetailMode)
            return;
        nextUnitDetailMode = _mode;
        if (StartConnectSubWindow())
        {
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
        if (Tab(_mode) is { } tab)
            tab.SetActive(_active);
        else if (_active)
            CreateTab(_mode);
        if (_mode == UnitDetailMode.MagicGem)
            SetActiveEquipMagicGem(_active);
    }

    public void SetButtonEnableSubWindow(UnitDetailMode _mode, bool _enable)
    {
        Tab(_mode)?.SetButtonEnable(_enable);
        if (_mode == UnitDetailMode.MagicGem && equipMagicGem != null)
            equipMagicGem.buttonEnable = _enable;
    }

    /// <summary>The tab of the mode once it has been made.</summary>
    private IUnitDetailTab? Tab(UnitDetailMode _mode) => _mode switch
    {
        UnitDetailMode.Info => infoController,
        UnitDetailMode.Evo => evoController,
        UnitDetailMode.Pawn => pawnController,
        UnitDetailMode.MagicGem => magicGemController,
        _ => null,
    };

    /// <summary>Makes the mode's tab under the window's anchor, shown, unless it exists.</summary>
    private void CreateTab(UnitDetailMode _mode)
    {
        if (Tab(_mode) != null)
            return;
        var place = windowEntity?.refTransform;
        switch (_mode)
        {
            case UnitDetailMode.Info:
                infoController = (UnitDetailInfoController)CreateChildWindow(UIWindowType.UnitDetailInfo, place);
                infoController.Setup(dispData!, true);
                break;
            case UnitDetailMode.Evo:
                evoController = (UnitDetailEvoController)CreateChildWindow(UIWindowType.UnitDetailEvo, place);
                evoController.Setup(this, dispData!, true);
                break;
            case UnitDetailMode.Pawn:
                pawnController = (UnitDetailPawnController)CreateChildWindow(UIWindowType.UnitDetailPawn, place);
                pawnController.Setup(dispData!, true);
                break;
            case UnitDetailMode.MagicGem:
                magicGemController = (UnitDetailMagicGemController)CreateChildWindow(UIWindowType.UnitDetailMagicGem, place);
                magicGemController.Setup(dispData!, magicGemIconFrames, true);
                break;
        }
    }

    // The gem tab's equip window shows and hides with it; the gem detail goes when the tab hides.
    private void SetActiveEquipMagicGem(bool _active)
    {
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
