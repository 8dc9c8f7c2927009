namespace Game;

/// <summary>An end-of-battle action the battle controller runs until it has killed itself.</summary>
public interface IBattleState
{
    bool IsKilled();
}
