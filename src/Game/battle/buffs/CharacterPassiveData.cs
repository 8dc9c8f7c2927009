namespace Game;

/// <summary>The running state of one character's passive skill: its effects, timers and the scratch state of a pass.</summary>
public partial class CharacterPassiveData
{
    /// <summary>Effect slots per skill (effect1 to effect3).</summary>
    public const int EffectSlotNum = 3;

    /// <summary>
    /// Builds the state from the skill row; no row (or the row of <see cref="PassiveSkillType.None"/>) makes
    /// a character without passive skill. Effect rows are looked up in the current master tables; a missing
    /// row leaves its slot empty, so it never fires and has no timer.
    /// </summary>
    public CharacterPassiveData(IPassiveSkillData? _data)
    {
        // A fresh empty row rather than a shared one: records have setters.
        data = _data ?? new PassiveSkillData();
        if (data.passiveSkillType == PassiveSkillType.None)
            return;

        isEnable = true;
        ReadOnlySpan<PassiveEffectType> slots = [data.effect1, data.effect2, data.effect3];
        for (var i = 0; i < EffectSlotNum; i++)
        {
            if (UnitDataExtention.GetPassiveEffectData(slots[i]) is { } row)
                effects[i] = new CharacterPassiveEffectData(this, row);
        }

        foreach (var effect in effects)
        {
            if (effect?.passiveTiming == PassiveTiming.OnSecond)
                (timeSkillList ??= []).Add(new PassiveSkillTimer(effect));
        }
    }

    /// <summary>The skill record (an empty row of <see cref="PassiveSkillType.None"/> when the character has none).</summary>
    public IPassiveSkillData data { get; }

    /// <summary>The character has a passive skill; fixed at construction.</summary>
    public bool isEnable { get; }

    /// <summary>The runtime effects of effect1, effect2 and effect3; a slot is empty when its row is missing.</summary>
    public CharacterPassiveEffectData?[] effects { get; } = new CharacterPassiveEffectData?[EffectSlotNum];

    /// <summary>The character the last single-target action of this skill was done to; cleared after each follow-up pass.</summary>
    public WeakReference<Character>? lastTarget { get; set; }

    /// <summary>One timer per <see cref="PassiveTiming.OnSecond"/> effect, in slot order; absent when there is none.</summary>
    public List<PassiveSkillTimer>? timeSkillList { get; private set; }

    /// <summary>The number of valid entries of <see cref="invokeList"/>.</summary>
    public int effectCount { get; set; }

    /// <summary>Scratch list each pass fills with the effects of its timing.</summary>
    public CharacterPassiveEffectData?[] invokeList { get; } = new CharacterPassiveEffectData?[EffectSlotNum];

    public PassiveSkillType type => data.passiveSkillType;

    public string name => data.passiveSkillName;
}
