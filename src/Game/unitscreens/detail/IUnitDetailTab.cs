namespace Game;

/// <summary>What the detail frame asks of each of its tabs, whatever window the tab shows.</summary>
public interface IUnitDetailTab
{
    void SetActive(bool _active);

    void SetButtonEnable(bool _enable);

    void OnPrevUnit();

    void OnNextUnit();

    void OnChangeUnit(UnitDetailDispData _dispData, bool _active);

    bool IsIdle();

    bool IsCloseWait();
}
