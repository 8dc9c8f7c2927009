namespace Game;

/// <summary>Read view of a row of the Gift text sheet.</summary>
public interface IGiftTextData
{
    GiftTextType giftTextType { get; }

    string dispText { get; }
}
