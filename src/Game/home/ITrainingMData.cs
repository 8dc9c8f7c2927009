namespace Game;

/// <summary>Read view of <see cref="TrainingMData"/>.</summary>
public interface ITrainingMData
{
    int id { get; }

    string name { get; }

    int time { get; }

    int mana { get; }

    string filePath { get; }
}
