using System.Text;

namespace Game;

/// <summary>An area story the map plays on this visit: the story before an area opens, or after it is cleared.</summary>
public sealed class MapEventData
{
    public MapEventData(int _areaId, bool _before)
    {
        areaId = _areaId;
        before = _before;
    }

    public int areaId { get; }

    public bool before { get; }

    /// <summary>The area's before- or after-story; 0 when the area table has no such area.</summary>
    public int GetStoryId()
    {
        if (Core.dataManager.areaDatas?.GetValueOrDefault(areaId) is not { } area)
            return 0;
        return before ? area.beforeStoryId : area.afterStoryId;
    }

    /// <summary>The pending story of the player's progress: the cleared area's unseen after-story first, else the next area's unseen opening.</summary>
    public static MapEventData? Choose()
    {
        var cleared = Core.userDataManager.storyProgress.clearedAreaId;
        var areas = Core.dataManager.areaDatas;
        if (areas?.GetValueOrDefault(cleared) is { afterStoryId: not 0 } done && !IsBrowsed(done.afterStoryId))
            return new MapEventData(cleared, false);
        if (areas?.GetValueOrDefault(cleared + 1) is { beforeStoryId: not 0 } next && !IsBrowsed(next.beforeStoryId))
            return new MapEventData(cleared + 1, true);
        return null;
    }

    private static bool IsBrowsed(int _storyMId) => Core.userDataManager.readOnlyBrowsedStoryDatas?.ContainsKey(_storyMId) == true;

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append("マップストーリー情報\n");
        text.Append("エリアID    : ").Append(areaId).Append('\n');
        text.Append("前ストーリー : ").Append(NumExtension.ToColorString(before)).Append('\n');
        text.Append("ストーリーID : ").Append(GetStoryId()).Append('\n');
        return text.ToString();
    }
}
