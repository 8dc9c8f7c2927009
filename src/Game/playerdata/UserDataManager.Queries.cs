using System.Globalization;
using System.Text;

namespace Game;

// Lookups by base unit and the debug text of the progress records.
public partial class UserDataManager
{
    /// <summary>The first owned unit, in map order, whose kind has that base unit; none when no unit has.</summary>
    public IUnitData? GetUnitDataFromBaseId(int _baseId)
    {
        foreach (var unit in m_Data.units.Values)
        {
            if (Core.dataManager.unitMDatas?.GetValueOrDefault(unit.unitMId)?.baseUnitId == _baseId)
                return unit;
        }
        return null;
    }

    /// <summary>A debug text of the story, hard-quest, tower and palace progress.</summary>
    public string ToStringProgressData()
    {
        var sb = new StringBuilder();
        var story = m_Data.progress;
        sb.Append("クエスト進行度\n");
        Line(sb, "クリア済みエリアID  :{0}\n", story?.story.clearedAreaId ?? 0);
        Line(sb, "クリア済みステージID :{0}\n", story?.story.clearedStageId ?? 0);
        Line(sb, "クリア済みクエストID :{0}\n", story?.story.clearedQuestId ?? 0);
        if (story?.hard is { } hard)
        {
            sb.Append('\n').Append("クエスト進行度(ハード)\n");
            foreach (var h in hard)
            {
                Line(sb, "クリア済み(ハード)エリアID   :{0}\n", h.areaId);
                Line(sb, "クリア済み(ハード)ステージID :{0}\n", h.clearedStageId);
                Line(sb, "クリア済み(ハード)クエストID :{0}\n", h.clearedQuestId);
            }
        }
        sb.Append('\n').Append("タワー進行度\n");
        foreach (var tower in m_Data.towerProgress.Values)
        {
            Line(sb, "タワーID  :{0}\n", tower.towerId);
            Line(sb, "クリア階層 :{0}\n", tower.clearedFloor);
        }
        sb.Append('\n').Append("魔宮進行度\n");
        foreach (var palace in m_Data.palaceProgress.Values)
        {
            Line(sb, "魔宮ステージID      :{0}\n", palace.palaceStageId);
            Line(sb, "クリア済みクエストID :{0}\n", palace.clearedQuestId);
        }
        return sb.Append('\n').ToString();
    }

    private static void Line(StringBuilder sb, string format, int value) => sb.Append(string.Format(CultureInfo.InvariantCulture, format, value));
}
