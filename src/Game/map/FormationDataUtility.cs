namespace Game;

/// <summary>
/// An enemy position row as twelve slots in order (slot i holds the row's position i + 1; 0 is empty). Every kind of
/// row is an enemy position row, so the kinds' forms read it as one.
/// </summary>
public static class FormationDataUtility
{
    public static int[] GetArray(IEnemyPositionData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        return [_data.postion1, _data.postion2, _data.postion3, _data.postion4, _data.postion5, _data.postion6,
            _data.postion7, _data.postion8, _data.postion9, _data.postion10, _data.postion11, _data.postion12];
    }

    public static int[] GetArray(ITowerEnemyPositionData _data) => GetArray((IEnemyPositionData)_data);

    public static int[] GetArray(IPalaceEnemyPositionData _data) => GetArray((IEnemyPositionData)_data);

    public static int[] GetArray(IGardenEnemyPositionData _data) => GetArray((IEnemyPositionData)_data);

    public static int[] GetArray(IEventEnemyPositionData _data) => GetArray((IEnemyPositionData)_data);
}
