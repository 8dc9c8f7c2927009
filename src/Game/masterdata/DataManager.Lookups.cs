/*
 * Resolves ids and preference keys against the tables through one null-tolerant helper, Find, and
 * turns its null result into an exception at each public method. GetTrainingItemData goes through
 * GetItemMData first and then scans, because its table is not searched by item id.
 */
using System.Globalization;

namespace Game;

// Guarded lookups: a missing key is an argument error naming it, never a null or a default.
public partial class DataManager
{
    public IItemMData GetItemMData(int _id) =>
        Find(itemMDatas, _id) ?? throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "マスターに存在しないアイテムID : [{0}]", _id));

    public IUnitMData GetUnitMData(int _id) =>
        Find(unitMDatas, _id) ?? throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "マスターに存在しないユニットID : [{0}]", _id));

    public IPawnData GetPawnMData(int _id) =>
        Find(pawnDatas, _id) ?? throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "マスターに存在しない兵士ID : [{0}]", _id));

    /// <summary>
    /// The null-conditional read yields null only when the row is missing, so a stored value of 0
    /// is returned, not reported as an error.
    /// </summary>
    public int GetGamePreferenceValue(PreferenceKey _key) =>
        Find(gamePreferenceMasterDatas, (int)_key)?.value
        ?? throw new ArgumentException($"マスターに存在しないゲーム設定 : PreferenceKey[{NameOf(_key)}]");

    public float GetBattlePreferenceValue(BattlePreferenceKey _key) =>
        Find(battlePreferenceDatas, (int)_key)?.value
        ?? throw new ArgumentException($"マスターに存在しないゲーム設定 : BattlePreferenceKey[{NameOf(_key)}]");

    /// <summary>The first training item of the item, in the container's order.</summary>
    public ITrainingItemData GetTrainingItemData(int _id)
    {
        // An unknown id throws here, so the error at the end means the item exists but has no
        // training row.
        var item = GetItemMData(_id);
        if (trainingItemDatas != null)
        {
            foreach (var training in trainingItemDatas.Values)
            {
                // Compares with the itemId of the found row, not with the key passed in.
                if ((int)training.itemId == item.itemId)
                    return training;
            }
        }
        throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "訓練アイテム以外のアイテムです : [{0}]", _id));
    }

    /// <summary>
    /// An absent table and an absent key both give null, so callers report them alike.
    /// </summary>
    private static T? Find<T>(IReadOnlyDictionary<int, T>? table, int key) where T : class =>
        table != null && table.TryGetValue(key, out var value) ? value : null;

    /// <summary>
    /// A value with no member name is shown as its number.
    /// </summary>
    private static string NameOf<T>(T value) where T : struct, Enum =>
        Enum.GetName(value) ?? System.Convert.ToInt32(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);
}
