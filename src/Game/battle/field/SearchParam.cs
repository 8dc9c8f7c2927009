namespace Game;

/// <summary>The target-search settings of a character, changed by passives before a search and reset after it.</summary>
public class SearchParam : ISearchParam
{
    // Nested so that it does not hide System.IO.SearchOption in code under the Game namespace.

    /// <summary>How the grid's target search ranks its candidates.</summary>
    public enum SearchOption
    {
        PrioritizeRange = 0,
        PrioritizeUnit = 1,
        PrioritizeHighAtk = 2,
        PrioritizeLowHp = 3,
        PrioritizeLowDef = 4,
    }

    public SearchParam(CorpsType _searchCorpsType)
    {
        searchCorpsType = _searchCorpsType;
    }

    /// <summary>The side searched.</summary>
    public CorpsType searchCorpsType { get; set; }

    public SearchOption searchOption { get; set; } = SearchOption.PrioritizeRange;

    /// <summary>The lane the search keeps to; None admits every lane.</summary>
    public BattleLane searchLane { get; set; } = BattleLane.None;

    /// <summary>A taunting target that the search returns while it lives.</summary>
    public WeakReference<Character>? forceTarget { get; set; }

    /// <summary>The passive that changed the settings, for the skill log.</summary>
    public CharacterPassiveData? passiveData { get; set; }

    /// <summary>Back to the defaults; the side stays.</summary>
    public void Reset()
    {
        searchOption = SearchOption.PrioritizeRange;
        searchLane = BattleLane.None;
        forceTarget = null;
        passiveData = null;
    }
}
