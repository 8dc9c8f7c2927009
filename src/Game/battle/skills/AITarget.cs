namespace Game;

/// <summary>The candidate sets of special-move AI conditions.</summary>
public enum AITarget
{
    None = 0,
    Self = 1,
    MyParty = 2,
    FriendUnit = 3,
    Friend = 4,
    FriendAll = 5,
    EnemyUnit = 6,
    Enemy = 7,
}

/// <summary>Member names of <see cref="AITarget"/>, exactly as written.</summary>
public abstract class AITargetExtention : EnumNames<AITarget>;
