namespace Game;

/// <summary>The player's mana after the training's reward.</summary>
public sealed class HomeTrainingCompleteResponse
{
    private int m_OverWriteManaPoint;

    public int overWriteManaPoint { get => m_OverWriteManaPoint; set => m_OverWriteManaPoint = value; }
}
