namespace Game;

/// <summary>A step the battle controller runs until it has killed itself: an end state, the arena talk, the tutorial's scripted special move.</summary>
public interface IBattleState
{
    bool IsKilled();
}
