namespace Game;

/// <summary>A place in a skill's effect that summons a character where it stands when the skill reaches it.</summary>
public sealed class CharacterCreateAnchor : SkillTargetAnchor
{
    public SummonType m_SummonType;

    public SummonType summonType
    {
        get => m_SummonType;
        set => m_SummonType = value;
    }

    /// <summary>Summons when the anchor's object becomes active, unless its effect still waits or the summoner is gone.</summary>
    protected override void OnEnabled() => Summon();

    /// <summary>Makes the summon of the anchor's type beside the living summoner, facing its way; none without a record.</summary>
    public WeakReference<Character>? Summon()
    {
        if (parent is not { } effect || effect.IsWait() || effect.characterManager is not { } manager)
            return null;
        if (effect.invoker?.characterRef.GetTarget() is not { } summoner || UnitDataExtention.GetSummonUnitData(m_SummonType) is not { } record)
            return null;
        return manager.CreateCharacter(summoner.param, new CreateSummonRequest
        {
            massAi = summoner.massAi, initPosition = Owner.Position, initDir = summoner.dir, summonData = record,
        });
    }
}
