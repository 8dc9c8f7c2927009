namespace Game;

/// <summary>Read view of a row of the Home text sheet.</summary>
public interface IHomeTextData
{
    HomeTextType homeTextType { get; }

    string dispText { get; }
}
