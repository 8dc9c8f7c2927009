using System.Globalization;

namespace Game;

/// <summary>A palace row: its name and image, and as many of its shown rewards as it has icons (a press on one shows the item).</summary>
public class PalaceStageSelectItem : ScrollItemBase<IStageSelectData>
{
    public const string AtlasPath = "UI/Palace/Atlas/Palace";

    public Label? m_StageName;
    public Image? m_StageImageView;
    public ItemIcon?[] m_ItemIconList = [];
    public ButtonEx? m_Button;

    private ManagedAtlasSprite? m_StageImage;
    private IItemParam?[] m_Params = [];

    public override void OnSetup(IStageSelectData _data)
    {
        m_StageName.SetText(_data.stageName);
        var rewards = _data is PalaceStageSelectData palace ? Rewards(palace.data.id) : [];
        m_Params = new IItemParam?[m_ItemIconList.Length];
        for (var i = 0; i < m_ItemIconList.Length; i++)
        {
            if (m_ItemIconList[i] is not { } icon)
                continue;
            var shown = i < rewards.Count;
            icon.Owner.SetActive(shown);
            if (!shown)
                continue;
            m_Params[i] = new RewardParam(rewards[i]);
            icon.Setup(m_Params[i]!);
        }
        LoadImage(_data.imagePath);
    }

    /// <summary>The rewards a palace shows, in the table's order, at rarity and grade 5.</summary>
    public static IReadOnlyList<IRewardDataWrapper> Rewards(int _palaceStageId) =>
        [.. (Core.dataManager.palaceStageDropDatas?.Values ?? [])
            .Where(d => d.palaceStageId == _palaceStageId)
            .Select(d => RewardDataUtility.CreateRewardData((RewardType)d.rewardType, d.rewardId, d.amount, 0, 5, 5))];

    /// <summary>Shows the item of icon <paramref name="_index"/>.</summary>
    public void OnPressItemIcon(int _index)
    {
        if (_index < 0 || _index >= m_Params.Length || m_Params[_index] is not { } param)
            return;
        ItemDetailController.Open(param);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
        for (var i = 0; i < m_ItemIconList.Length; i++)
        {
            var index = i;
            m_ItemIconList[i]?.onPressItemIcon.Add(_ => OnPressItemIcon(index));
        }
    }

    private void LoadImage(string _imagePath) =>
        m_StageImage = AtlasImage.Load(this, m_StageImage, m_StageImageView, AtlasPath, string.Format(CultureInfo.InvariantCulture, "palace_node_{0}", _imagePath));
}
