namespace Game;

// The drops picked up during the battle, counted for the menu and the result.
public partial class BattleController
{
    /// <summary>Raises the box count of a tier (other values change nothing) and tells the drop's observers.</summary>
    public void AddDropBox(ItemParamUtility.BoxType _type)
    {
        switch (_type)
        {
            case ItemParamUtility.BoxType.Gold:
                battleDropData.m_GoldTreasureBoxNum++;
                break;
            case ItemParamUtility.BoxType.Silver:
                battleDropData.m_SilverTreasureBoxNum++;
                break;
            case ItemParamUtility.BoxType.Bronze:
                battleDropData.m_BronzeTreasureBoxNum++;
                break;
            default:
                return;
        }
        Core.observeManager.subject.battleDropDataSubject.Notify(battleDropData);
    }

    public void AddDropManaPoint(int _mana)
    {
        battleDropData.m_ManaPoint += _mana;
        Core.observeManager.subject.battleDropDataSubject.Notify(battleDropData);
    }
}
