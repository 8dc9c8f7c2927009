namespace Game;

/// <summary>The player's record, read-only.</summary>
public interface IUserData
{
}
