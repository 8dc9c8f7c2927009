namespace Game;

// The player's experience against the player-experience table.
public partial class UserDataManager
{
    /// <summary>The total experience at the start of a level; 0 for a level not in the table.</summary>
    public int GetTotalExp(int _level) => GetTotalExp(Core.dataManager.playerExpDatas, _level);

    /// <summary>The total experience at the start of a level by the player-experience table; 0 for a level not in it. The local server counts with it too.</summary>
    public static int GetTotalExp(IReadOnlyDictionary<int, IPlayerExpData>? _table, int _level) =>
        _table != null && _table.TryGetValue(_level, out var row) ? row.totalExp : 0;

    /// <summary>The player's total experience: that of the level plus the experience within it.</summary>
    public int GetTotalExp() => GetTotalExp(userData.countryLevel) + userData.countryExp;

    /// <summary>The experience that level's row asks to pass it; beyond the table, that of the last row by level.</summary>
    public int GetNextExp(int _level)
    {
        if (Core.dataManager.playerExpDatas is not { Count: > 0 } table)
            return 0;
        return table.TryGetValue(_level, out var row) ? row.exp : table.Values.MaxBy(r => r.level)!.exp;
    }

    /// <summary>The experience the player's next level asks for.</summary>
    public int GetNextExp() => GetNextExp(userData.countryLevel + 1);
}
