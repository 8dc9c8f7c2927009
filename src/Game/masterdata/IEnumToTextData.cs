namespace Game;

/// <summary>Read view of a row of the Default text sheet.</summary>
public interface IEnumToTextData
{
    EnumToTextType enumToTextType { get; }

    string dispText { get; }
}
