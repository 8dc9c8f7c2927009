namespace Game;

/// <summary>Read view of <see cref="SubTutorialData"/>.</summary>
public interface ISubTutorialData
{
    SubTutorialType subTutorialType { get; }

    string prefabName { get; }
}
