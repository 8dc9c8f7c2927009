namespace Game;

// The targets of a skill: the one its target kind picks, or all of a lane or party.
public partial class Character
{
    /// <summary>The one character the skill aims at, by its target kind; friends or foes by the record.</summary>
    public Character? SearchSkillTarget(ISkillData? _skill)
    {
        if (_skill == null)
            return null;
        var friend = _skill.isTargetFriend;
        return _skill.skillTarget switch
        {
            SkillTarget.Self => this,
            SkillTarget.AttackTarget or SkillTarget.AttackTargetSelf => param.skillTarget.GetTarget(),
            SkillTarget.FarthestUnit => SearchCharacterUtility.FindSearchUnit(this, SearchCharacterUtility.FindRangeType.Far, friend, true),
            SkillTarget.LowHPUnit => FindUnit(SearchCharacterUtility.FindType.LowHP, friend),
            SkillTarget.HighHPUnit => FindUnit(SearchCharacterUtility.FindType.HighHP, friend),
            SkillTarget.LowSPUnit => FindUnit(SearchCharacterUtility.FindType.LowSP, friend),
            SkillTarget.HighSPUnit => FindUnit(SearchCharacterUtility.FindType.HighSP, friend),
            SkillTarget.HighDefUnit => FindUnit(SearchCharacterUtility.FindType.HighDef, friend),
            SkillTarget.LowDefUnit => FindUnit(SearchCharacterUtility.FindType.LowDef, friend),
            SkillTarget.SearchTargetRandomUnit => SearchCharacterUtility.FindSearchRandomUnit(this, friend, true),
            _ => null,
        };
    }

    /// <summary>The characters of a party skill: the character and its pawns, or its pawns only (possibly none).</summary>
    public Character[]? SearchSkillTargets(ISkillData? _skill)
    {
        if (SkillTargetCount(_skill) is not { } count)
            return null;
        var targets = new Character[count];
        FillSkillTargets(_skill!, targets, static c => c);
        return targets;
    }

    // How many a party skill aims at (none for other skills), and the array filled with them in that order.
    private int? SkillTargetCount(ISkillData? _skill)
    {
        if (_skill?.skillTarget is not (SkillTarget.MyParty or SkillTarget.MyPawn))
            return null;
        var count = _skill.skillTarget == SkillTarget.MyParty ? 1 : 0;
        foreach (var reference in param.pawnList)
        {
            if (reference.GetTarget() != null)
                count++;
        }
        return count;
    }

    private void FillSkillTargets<T>(ISkillData _skill, T[] _into, Func<Character, T> _entry)
    {
        var count = 0;
        if (_skill.skillTarget == SkillTarget.MyParty)
            _into[count++] = _entry(this);
        foreach (var reference in param.pawnList)
        {
            if (reference.GetTarget() is { } pawn)
                _into[count++] = _entry(pawn);
        }
    }

    private Character? FindUnit(SearchCharacterUtility.FindType _type, bool _friend) => SearchCharacterUtility.FindUnit(this, _type, _friend, true);
}
