namespace Game;

/// <summary>The rank of a pawn in its class-change tree.</summary>
public enum PawnRank
{
    First = 1,
    Second = 2,
    Third = 3,
}

/// <summary>Member names of <see cref="PawnRank"/>, exactly as written.</summary>
public abstract class PawnRankExtention : EnumNames<PawnRank>
{
    public const int PawnRankNum = 3;
}
