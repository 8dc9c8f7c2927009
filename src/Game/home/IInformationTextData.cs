namespace Game;

/// <summary>Read view of a row of the Information text sheet.</summary>
public interface IInformationTextData
{
    InformationTextType informationTextType { get; }

    string dispText { get; }
}
