namespace Game;

/// <summary>Read view of <see cref="AreaData"/>.</summary>
public interface IAreaData
{
    int id { get; }

    string areaName { get; }

    int beforeStoryId { get; }

    int afterStoryId { get; }

    string resourcePath { get; }
}
