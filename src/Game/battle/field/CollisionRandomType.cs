namespace Game;

/// <summary>A hit area that deals one damage of its list, chosen at random each time it is asked.</summary>
public class CollisionRandomType : CollisionBase
{
    [TemplateField]
    private List<DamageType>? m_DamageTypes;

    public List<DamageType> damageTypes => m_DamageTypes ??= new List<DamageType>();

    /// <summary>One listed damage, uniformly at random; none when the list is empty.</summary>
    public override IDamageData? GetDamageType()
    {
        var list = damageTypes;
        if (list.Count == 0)
            return null;
        return UnitDataExtention.GetDamageData(list[BattleRandom.Range(0, list.Count)]);
    }
}
