namespace Game;

/// <summary>One owned item stack.</summary>
public sealed class ItemUserData : IItemUserData
{
    private int m_Id;
    private int m_Amount;

    public int id { get => m_Id; set => m_Id = value; }

    public int amount { get => m_Amount; set => m_Amount = value; }

    public ItemUserData()
    {
    }

    public ItemUserData(int id, int amount)
    {
        m_Id = id;
        m_Amount = amount;
    }

    /// <summary>Adds to the amount held.</summary>
    public void AddItem(int num) => m_Amount += num;

    /// <summary>Sets the amount held.</summary>
    public void UpdateItem(int num) => m_Amount = num;
}
