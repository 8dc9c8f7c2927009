namespace Game;

/// <summary>Read view of a row of the Gacha text sheet.</summary>
public interface IGachaTextData
{
    GachaTextType gachaTextType { get; }

    string dispText { get; }
}
