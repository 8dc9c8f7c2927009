namespace Game;

/// <summary>One row of a help list: the record's id and title.</summary>
public interface IHelpItemData
{
    int id { get; }

    string title { get; }
}

/// <summary>One row of a help list.</summary>
public sealed class HelpItemData(int _id, string _title) : IHelpItemData
{
    private readonly int m_Id = _id;
    private readonly string m_Title = _title ?? "";

    public int id => m_Id;

    public string title => m_Title;
}
