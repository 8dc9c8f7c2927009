namespace Game;

/// <summary>Read view of a row of the Error text sheet.</summary>
public interface IErrorTextData
{
    ErrorTextType errorTextType { get; }

    string dispText { get; }
}
