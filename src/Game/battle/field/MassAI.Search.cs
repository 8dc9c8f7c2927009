namespace Game;

// Searches forwarded to the battle's grids, and the per-side buff counts.
public partial class MassAI
{
    /// <summary>The collision grid's target search for the character.</summary>
    public Character? SearchTarget(Character _src, ISearchParam _param) =>
        characterManager.collisionGrid?.SearchTarget(_src, _param);

    /// <summary>Everyone of the side inside the cells; none when nobody.</summary>
    public List<Character>? SearchAllTarget(Character _src, CorpsType _corpsType, RectInt _rect) =>
        characterManager.collisionGrid?.SearchAllTarget(_src, _corpsType, _rect);

    /// <summary>Whether anyone of the side stands inside the cells.</summary>
    public bool HasInsideTarget(Character _src, CorpsType _corpsType, RectInt _rect) =>
        characterManager.collisionGrid?.HasTarget(_src, _corpsType, _rect) ?? false;

    /// <summary>The route search from the character to its target; nothing without a route graph.</summary>
    public void SearchPath(Character _src, Character _target) => characterManager.routeGrid?.SearchPath(_src, _target);

    /// <summary>Counts a buff of the type on the character's side.</summary>
    public void IncBuffCounter(Character _chara, BuffType _type)
    {
        if (GetBuffCounter(_chara) is { } counter)
            counter[_type] = counter.GetValueOrDefault(_type) + 1;
    }

    /// <summary>Uncounts a buff of the type on the character's side; the count may go below zero.</summary>
    public void DecBuffCounter(Character _chara, BuffType _type)
    {
        if (GetBuffCounter(_chara) is { } counter)
            counter[_type] = counter.GetValueOrDefault(_type) - 1;
    }

    /// <summary>Active buffs of the type on the character's side; 0 for a side without counters.</summary>
    public int GetBuffCount(Character _chara, BuffType _type) =>
        GetBuffCounter(_chara)?.GetValueOrDefault(_type) ?? 0;

    private BuffCounter? GetBuffCounter(Character _chara) => _chara.param.corpsType switch
    {
        CorpsType.Player => m_PlayerBuffCounter,
        CorpsType.Enemy => m_EnemyBuffCounter,
        _ => null,
    };
}
