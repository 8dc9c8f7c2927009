namespace Game;

// What the timer reads and what its readers ask of it.
public sealed partial class TrainingTimer
{
    /// <summary>Kept for the record's holders; the timer itself always reads the player data.</summary>
    public ITrainingData? trainingData { get; set; }

    /// <summary>True once the last update found no time left.</summary>
    public bool isTrainingTimeOver() => remainingTime <= TimeSpan.Zero;

    private static ITrainingData? LiveRecord() => Core.IsCreated ? Core.main.userDataManager.trainingData : null;
}
