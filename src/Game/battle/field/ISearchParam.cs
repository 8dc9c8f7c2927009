namespace Game;

/// <summary>The read-only face of a character's target-search settings.</summary>
public interface ISearchParam
{
    CorpsType searchCorpsType { get; }

    SearchParam.SearchOption searchOption { get; }

    BattleLane searchLane { get; }

    WeakReference<Character>? forceTarget { get; }
}
