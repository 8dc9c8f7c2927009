namespace Game;

/// <summary>One owned item stack, read-only.</summary>
public interface IItemUserData
{
    int id { get; }

    int amount { get; }
}
