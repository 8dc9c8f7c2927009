namespace Game;

/// <summary>The entries of a sliding tab header: the first is the main entry, the rest are sub-entries.</summary>
public interface ISlideTabData
{
    List<ISlideTabItemData> itemDatas { get; }

    ISlideTabItemData? GetMainData();

    int GetSubDataNum();
}
