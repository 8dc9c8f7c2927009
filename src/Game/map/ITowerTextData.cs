namespace Game;

/// <summary>Read view of a row of the Tower text sheet.</summary>
public interface ITowerTextData
{
    TowerTextType towerTextType { get; }

    string dispText { get; }
}
