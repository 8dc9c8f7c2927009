namespace Game;

/// <summary>Read-only view of <see cref="FollowerBonusData"/>.</summary>
public interface IFollowerBonusData
{
    int followCount { get; }

    int followPoint { get; }
}
