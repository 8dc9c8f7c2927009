namespace Game;

// Paging through the opener's list: a pending batch is sent first, then the page turns and every tab gets the new unit's copy.
public partial class UnitDetailController
{
    public void OnPressPrev() => RequestTurn(ConnectNext.PrevUnit);

    public void OnPressNext() => RequestTurn(ConnectNext.NextUnit);

    public void OnNextUnit()
    {
        infoController?.OnNextUnit();
        evoController?.OnNextUnit();
        pawnController?.OnNextUnit();
        magicGemController?.OnNextUnit();
    }

    public void OnPrevUnit()
    {
        infoController?.OnPrevUnit();
        evoController?.OnPrevUnit();
        pawnController?.OnPrevUnit();
        magicGemController?.OnPrevUnit();
    }

    /// <summary>The page now shown: a new working copy for its unit replaces the old one and everything is set up again.</summary>
    public void OnChangeUnit(int _index)
    {
        if (unitList == null || _index < 0 || _index >= unitList.Count)
            return;
        selectUnitData = unitList[_index];
        dispData = new UnitDetailDispData(selectUnitData.id);
        windowEntity?.SetupUnitData(dispData);
        powerupHeader?.SetupUnitData(dispData);
        infoController?.OnChangeUnit(dispData, unitDetailMode == UnitDetailMode.Info);
        evoController?.OnChangeUnit(dispData, unitDetailMode == UnitDetailMode.Evo);
        pawnController?.OnChangeUnit(dispData, unitDetailMode == UnitDetailMode.Pawn);
        magicGemController?.OnChangeUnit(dispData, unitDetailMode == UnitDetailMode.MagicGem);
        equipMagicGem?.SetupUnitData(dispData, unitDetailMode == UnitDetailMode.MagicGem);
    }

    private void RequestTurn(ConnectNext turn)
    {
        if (!IsState(State.Idle) || unitIllust != null || (unitDetailMode == UnitDetailMode.MagicGem && (magicGemDetail != null || filter != null)))
            return;
        if (StartConnectSubWindow())
        {
            connectResult = ConnectResult.None;
            connectNext = turn;
            updateState!.SetState((int)State.ConnectSub, true);
            return;
        }
        if (turn == ConnectNext.NextUnit)
            windowEntity?.TurnNext();
        else
            windowEntity?.TurnPrev();
    }
}
