namespace Game;

/// <summary>Read view of <see cref="PalaceStageData"/>.</summary>
public interface IPalaceStageData
{
    int id { get; }

    string stageName { get; }

    string resourcePath { get; }
}
