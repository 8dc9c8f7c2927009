namespace Game;

/// <summary>The kinds of quest, as the server reports an interrupted one.</summary>
public enum QuestType
{
    Unknown = 0,
    Story = 1,
    Gargen = 2,
    Palace = 3,
    Tower = 4,
    Arena = 5,
    Event = 6,
    Tutorial = 7,
    Raid = 8,
}

/// <summary>The name table of <see cref="QuestType"/>.</summary>
public abstract class QuestTypeExtention : EnumNames<QuestType>
{
    public const int QuestTypeNum = 9;
}
