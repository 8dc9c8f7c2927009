namespace Game;

// Paging through the opener's list: a pending batch is sent first, then the page turns and every tab gets the new unit's copy.
public partial class UnitDetailController
{
    public void OnPressPrev() => RequestTurn(ConnectNext.PrevUnit);

    public void OnPressNext() => RequestTurn(ConnectNext.NextUnit);

    /// <summary>The page turns forward: the ring turns with it and only the new next neighbour is loaded.</summary>
    public void OnNextUnit()
    {
        if (unitIllustDatas is { } ring)
        {
            (ring[UnitIllustType.Prev], ring[UnitIllustType.Current], ring[UnitIllustType.Next]) = (ring[UnitIllustType.Current], ring[UnitIllustType.Next], ring[UnitIllustType.Prev]);
            if (unitList is { Count: > 3 } && windowEntity is { } shown)
                LoadUnitIllustResource(UnitIllustType.Next, unitList[Wrap(shown.nextIndex + 1)].resourceID);
        }
        foreach (var mode in Enum.GetValues<UnitDetailMode>())
            Tab(mode)?.OnNextUnit();
    }

    /// <summary>The page turns back: the ring turns with it and only the new previous neighbour is loaded.</summary>
    public void OnPrevUnit()
    {
        if (unitIllustDatas is { } ring)
        {
            (ring[UnitIllustType.Next], ring[UnitIllustType.Current], ring[UnitIllustType.Prev]) = (ring[UnitIllustType.Current], ring[UnitIllustType.Prev], ring[UnitIllustType.Next]);
            if (unitList is { Count: > 3 } && windowEntity is { } shown)
                LoadUnitIllustResource(UnitIllustType.Prev, unitList[Wrap(shown.nextIndex - 1)].resourceID);
        }
        foreach (var mode in Enum.GetValues<UnitDetailMode>())
            Tab(mode)?.OnPrevUnit();
    }

    /// <summary>The page now shown: a new working copy for its unit replaces the old one and everything is set up again.</summary>
    public void OnChangeUnit(int _index)
    {
        if (unitList == null || _index < 0 || _index >= unitList.Count)
            return;
        selectUnitData = unitList[_index];
        dispData = new UnitDetailDispData(selectUnitData.id);
        windowEntity?.SetupUnitData(dispData, unitIllustDatas?[UnitIllustType.Current]);
        powerupHeader?.SetupUnitData(dispData);
        foreach (var mode in Enum.GetValues<UnitDetailMode>())
            Tab(mode)?.OnChangeUnit(dispData, unitDetailMode == mode);
        equipMagicGem?.SetupUnitData(dispData, unitDetailMode == UnitDetailMode.MagicGem);
    }

    private void RequestTurn(ConnectNext turn)
    {
        if (!IsState(State.Idle) || unitIllust != null || (unitDetailMode == UnitDetailMode.MagicGem && (magicGemDetail != null || filter != null)))
            return;
        if (StartConnectSubWindow())
        {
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
