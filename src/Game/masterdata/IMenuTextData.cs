namespace Game;

/// <summary>Read view of a row of the Menu text sheet.</summary>
public interface IMenuTextData
{
    MenuTextType menuTextType { get; }

    string dispText { get; }
}
