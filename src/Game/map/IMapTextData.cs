namespace Game;

/// <summary>Read view of a row of the Map text sheet.</summary>
public interface IMapTextData
{
    MapTextType mapTextType { get; }

    string dispText { get; }
}
