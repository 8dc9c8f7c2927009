namespace Game;

/// <summary>One entry of a sliding tab header.</summary>
public interface ISlideTabItemData
{
    int id { get; }

    string text { get; }
}
