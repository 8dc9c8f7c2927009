namespace Game;

/// <summary>Read view of a row of the TavrinId text sheet.</summary>
public interface ITavrinIdTextData
{
    TavrinIdTextType tavrinIdTextType { get; }

    string dispText { get; }
}
