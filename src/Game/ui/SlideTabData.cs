namespace Game;

/// <summary>The entries of a sliding tab header: the first is the main entry, the rest are sub-entries.</summary>
public sealed class SlideTabData : ISlideTabData
{
    public List<ISlideTabItemData> itemDatas { get; } = [];

    /// <summary>The first entry; none when there are no entries.</summary>
    public ISlideTabItemData? GetMainData() => itemDatas.Count > 0 ? itemDatas[0] : null;

    public int GetSubDataNum() => Math.Max(0, itemDatas.Count - 1);
}
