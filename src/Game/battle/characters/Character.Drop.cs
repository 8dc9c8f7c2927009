namespace Game;

// An enemy's drop on death, counted by the running battle.
public partial class Character
{
    /// <summary>The carried item counts as a box of its reward's tier, the carried mana as mana; each once, at death.</summary>
    public void OnDrop()
    {
        if (parent is not BattleCharacterManager { controller: { } battle } manager)
            return;
        if (param.dropItem is { m_ItemId: not 0 } item)
        {
            var reward = new RewardParam(item);
            manager.CreateDropBox(reward, renderPosition);
            battle.AddDropBox(ItemParamUtility.GetTreatureBoxType(reward));
        }
        if (param.dropManaPoint != 0)
            battle.AddDropManaPoint(param.dropManaPoint);
    }
}
