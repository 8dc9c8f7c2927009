/*
 * Lets readers such as BpHealTimer compute from the player's record without being able to set it,
 * while commands write through a settable one.
 */
namespace Game;

/// <summary>The player's record, read-only.</summary>
public interface IUserData
{
    int Coin { get; }
    int coinPay { get; }
    int coinFree { get; }
    int userId { get; }
    string? userName { get; }
    int supportUnitId { get; }
    int gachaPoint { get; }
    int manaPoint { get; }
    int allPower { get; }
    int countryLevel { get; }
    int countryExp { get; }
    int act { get; }
    int actMax { get; }
    long actUseTime { get; }
    string? comment { get; }
    string? cooperationAddress { get; }
    int bp { get; }
    /// <summary>
    /// Regeneration of bp counts from this time, so BpOverwriteCommand sets the two together.
    /// </summary>
    long bpUseTime { get; }
    TimeData? createDate { get; }
    TimeData? modifiedDate { get; }
    bool pre { get; }
}
