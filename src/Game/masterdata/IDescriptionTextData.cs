namespace Game;

/// <summary>Read view of a row of the Description text sheet.</summary>
public interface IDescriptionTextData
{
    DescriptionTextType descriptionTextType { get; }

    string dispText { get; }
}
