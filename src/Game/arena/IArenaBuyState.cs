namespace Game;

/// <summary>A running page of the medal exchange: it lists its offers and buys them until closed.</summary>
public interface IArenaBuyState
{
    void Close();

    bool IsKilled();
}
