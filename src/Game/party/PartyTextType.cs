namespace Game;

/// <summary>The text ids of the party text sheet.</summary>
public enum PartyTextType
{
    None = 0,
    LimitOver = 1,
    QuestParty = 2,
    ArenaParty = 3,
    RemoveParty = 4,
    NeedOneParty = 5,
}

public abstract class PartyTextTypeExtention : EnumNames<PartyTextType>
{
    public const int PartyTextTypeNum = 6;
}
