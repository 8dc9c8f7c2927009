namespace Game;

/// <summary>An item entry of a grant: how many were added and the new total.</summary>
public sealed class AddItemData : IAddItemData, IReceiveData
{
    private int m_Id;
    private int m_Num;
    private int m_OverWriteNum;
    private int m_SortId;

    public int id { get => m_Id; set => m_Id = value; }

    public int num { get => m_Num; set => m_Num = value; }

    public int overWriteNum { get => m_OverWriteNum; set => m_OverWriteNum = value; }

    public int sortId { get => m_SortId; set => m_SortId = value; }
}
