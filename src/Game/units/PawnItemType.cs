namespace Game;

/// <summary>The kind of a pawn growth item.</summary>
public enum PawnItemType
{
    DraftItem = 1,
    Material = 2,
}

/// <summary>Member names of <see cref="PawnItemType"/>, exactly as written.</summary>
public abstract class PawnItemTypeExtention : EnumNames<PawnItemType>
{
    public const int PawnItemTypeNum = 2;
}
