namespace Game;

/// <summary>Read view of a row of the System text sheet.</summary>
public interface ISystemTextData
{
    SystemTextType systemTextType { get; }

    string dispText { get; }
}
