namespace Game;

/// <summary>One reward in the result and repeat-summary lists: its treasure box's tier and its icon; a press opens its details.</summary>
public class BattleDropItem : ScrollItemBase<IRewardData>
{
    public Image? m_BoxIconImage;
    public ItemIcon? m_ItemIcon;

    private ManagedAtlasSprite? m_BoxIcon;
    private IRewardData? m_RewardData;
    private RewardParam? m_RewardParam;
    private bool m_IsInitialize;

    public RewardParam? rewardParam => m_RewardParam;

    public override void OnSetup(IRewardData _data)
    {
        m_RewardData = _data;
        m_RewardParam = new RewardParam(_data);
        if (m_BoxIconImage != null)
        {
            m_BoxIcon ??= new ManagedAtlasSprite { image = m_BoxIconImage };
            m_BoxIcon.LoadAsync(this, ItemParamUtility.GetTreatureBoxAtlasPath(m_RewardParam), ItemParamUtility.GetTreatureBoxImagePath(m_RewardParam), false);
        }
        m_ItemIcon?.Setup(m_RewardParam);
        if (m_IsInitialize || m_ItemIcon == null)
            return;
        m_IsInitialize = true;
        m_ItemIcon.onPressItemIcon.Add(OnPressIcon);
    }

    // A gem the player holds shows its own details; anything else the item's.
    private void OnPressIcon(ItemIcon _icon)
    {
        if (m_RewardData is { rewardType: RewardType.MagicGem } gem && Core.userDataManager.GetMagicGemData(gem.id) is { } held)
        {
            var detail = (MagicGemSimpleDetailController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.MagicGemSimpleDetail);
            detail.Setup(held, Core.userDataManager.GetUnitDataEquipedMagicGem(held), false);
            return;
        }
        _icon.DisplayItemDetail();
    }
}
