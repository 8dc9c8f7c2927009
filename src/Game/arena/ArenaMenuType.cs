namespace Game;

/// <summary>The three pages of the medal exchange.</summary>
public enum ArenaMenuType
{
    Unit = 0,
    Item = 1,
    EvoItem = 2,
}
