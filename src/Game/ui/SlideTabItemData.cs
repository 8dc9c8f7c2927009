namespace Game;

/// <summary>One entry of a sliding tab header.</summary>
public sealed class SlideTabItemData : ISlideTabItemData
{
    public SlideTabItemData(int _id, string _text)
    {
        id = _id;
        text = _text;
    }

    public int id { get; }

    public string text { get; }
}
