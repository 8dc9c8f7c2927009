using System.Collections;
using System.Reflection;

namespace Game.Tests.MasterData;

/// <summary>Containers with every array filled, and the records they hold, for build tests.</summary>
internal static class MasterDataSamples
{
    /// <summary>The container's array properties in wire order.</summary>
    public static IReadOnlyList<PropertyInfo> ArrayProperties { get; } =
        typeof(ConnectionMasterData).GetProperties().Where(p => p.PropertyType.IsArray).ToArray();

    /// <summary>A container in which every array holds records keyed 1 and 2, and the stage/quest layout of <see cref="Stage"/>.</summary>
    public static ConnectionMasterData Full(string version = "v1")
    {
        var data = new ConnectionMasterData { version = version };
        foreach (var p in ArrayProperties)
            p.SetValue(data, ArrayOf(p.PropertyType.GetElementType()!, 1, 2));
        data.stageDatas = [Stage(1, 10, Mission(11, 10, 1, Difficulty.Default, 3)), Stage(2, 10)];
        data.areaDatas = [Record<AreaData>(10)];
        return data;
    }

    /// <summary>A container with only the arrays the build cannot do without.</summary>
    public static ConnectionMasterData Minimal()
    {
        var data = new ConnectionMasterData { version = "min" };
        data.stageDatas = [Stage(1, 10)];
        data.questDatas = [];
        data.hardQuestDatas = [];
        data.gardenQuestDatas = [];
        data.towerQuestDatas = [];
        data.palaceQuestDatas = [];
        data.missionMData = [];
        return data;
    }

    public static StageMData Stage(int id, int areaId, params MissionStageData[] missions) =>
        new() { stageData = new StageData { id = id, areaId = areaId }, missionStageDatas = missions };

    public static MissionStageData Mission(int id, int areaId, int stageId, Difficulty difficulty, int count) =>
        new() { id = id, areaId = areaId, stageId = stageId, difficulty = difficulty, count = count };

    /// <summary>A record whose key field (its first field) holds <paramref name="key"/>.</summary>
    public static T Record<T>(int key) where T : class => (T)Record(typeof(T), key);

    /// <summary>Runs a build routine to its end as the routine host would, nested routines included; the number of advances.</summary>
    public static int RunToEnd(IEnumerator routine)
    {
        var stack = new Stack<IEnumerator>([routine]);
        var advances = 0;
        while (stack.Count > 0)
        {
            advances++;
            while (stack.Count > 0)
            {
                if (!stack.Peek().MoveNext())
                {
                    stack.Pop();
                    continue;
                }
                if (stack.Peek().Current is IEnumerator nested)
                {
                    stack.Push(nested);
                    continue;
                }
                break;
            }
        }
        return advances;
    }

    private static Array ArrayOf(Type element, params int[] keys)
    {
        var array = Array.CreateInstance(element, keys.Length);
        for (var i = 0; i < keys.Length; i++)
            array.SetValue(Record(element, keys[i]), i);
        return array;
    }

    private static object Record(Type type, int key)
    {
        var record = Activator.CreateInstance(type)!;
        // The packed fields: a record under another name keeps its base record's fields.
        var fields = RecordLayout.Fields(type).Select(f => f.Field).ToList();
        var first = fields[0];
        if (first.FieldType == typeof(int))
        {
            first.SetValue(record, key);
            return record;
        }
        // A container bundle: its first field is the inner record, the rest arrays of display records.
        first.SetValue(record, Record(first.FieldType, key));
        foreach (var f in fields.Skip(1))
            f.SetValue(record, Array.CreateInstance(f.FieldType.GetElementType()!, 0));
        return record;
    }

    /// <summary>Every table-valued property of the master tables and its current dictionary.</summary>
    public static Dictionary<string, object?> Tables(DataManager dm) =>
        typeof(DataManager).GetProperties()
            .Where(p => p.PropertyType.IsGenericType && p.PropertyType.GetGenericTypeDefinition() == typeof(IReadOnlyDictionary<,>))
            .ToDictionary(p => p.Name, p => p.GetValue(dm));

    /// <summary>The names of the tables whose dictionary is another object than in <paramref name="before"/>.</summary>
    public static List<string> Changed(Dictionary<string, object?> before, Dictionary<string, object?> after) =>
        after.Where(p => !ReferenceEquals(p.Value, before[p.Key])).Select(p => p.Key).ToList();
}
