namespace Game;

/// <summary>Read view of a row of the UnitDetail text sheet.</summary>
public interface IUnitDetailTextData
{
    UnitDetailTextType unitDetailTextType { get; }

    string dispText { get; }
}
