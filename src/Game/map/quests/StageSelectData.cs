namespace Game;

/// <summary>A stage row: a story stage, a garden or a palace stage, with its state and whether it can be chosen.</summary>
public sealed record StageSelectData(int stageId, string stageName, StageSelectState state, bool opened)
{
    /// <summary>A box of the stage can be claimed.</summary>
    public bool hasReward { get; init; }

    /// <summary>Pressable, but opened only by a release first (a garden closed today).</summary>
    public bool locked { get; init; }

    /// <summary>Closing text of a garden (count-down), or empty.</summary>
    public string note { get; init; } = "";
}
