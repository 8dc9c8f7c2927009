namespace Game;

/// <summary>The kinds of item.</summary>
public enum ItemType
{
    Heal = 1,
    Unit = 2,
    Arena = 3,
    Pawn = 4,
    Key = 5,
    RandomUnit = 6,
    RandomMagicGem = 7,
    Training = 8,
    GachaTicket = 9,
}

/// <summary>Member names of <see cref="ItemType"/>, exactly as written.</summary>
public abstract class ItemTypeExtention : EnumNames<ItemType>;
