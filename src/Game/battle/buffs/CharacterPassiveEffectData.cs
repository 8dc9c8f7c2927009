namespace Game;

/// <summary>One passive effect of a character: its record, whether it is still live, and its action parameters.</summary>
public sealed class CharacterPassiveEffectData
{
    /// <summary>Action parameters per effect (param1 to param5).</summary>
    public const int ParamNum = 5;

    /// <summary>Makes the live effect of a record for its owning skill state.</summary>
    public CharacterPassiveEffectData(CharacterPassiveData _parent, IPassiveEffectData _data)
    {
        ArgumentNullException.ThrowIfNull(_parent);
        ArgumentNullException.ThrowIfNull(_data);
        parent = _parent;
        data = _data;
        paramArray = [_data.param1, _data.param2, _data.param3, _data.param4, _data.param5];
    }

    public IPassiveEffectData data { get; }

    /// <summary>True until <see cref="Execed"/>; a spent effect stays spent for the character's life.</summary>
    public bool isEnable { get; private set; } = true;

    public CharacterPassiveData parent { get; }

    /// <summary>param1 to param5, copied when the effect was made.</summary>
    public int[] paramArray { get; }

    public PassiveEffectType passiveEffectType => data.passiveEffectType;

    public PassiveTiming passiveTiming => data.passiveTiming;

    public float timingParam => data.timingParam;

    public int rate => data.rate;

    public bool once => data.once;

    public PassiveCondition passiveCondition => data.passiveCondition;

    public PassiveTarget conditionTarget => data.conditionTarget;

    public int conditionParam1 => data.conditionParam1;

    public int conditionParam2 => data.conditionParam2;

    public int conditionParam3 => data.conditionParam3;

    public PassiveDo passiveDo => data.passiveDo;

    public PassiveDoTarget passiveDoTarget => data.passiveDoTarget;

    public int param1 => data.param1;

    public int param2 => data.param2;

    public int param3 => data.param3;

    public int param4 => data.param4;

    public int param5 => data.param5;

    /// <summary>Marks the effect spent.</summary>
    public void Execed() => isEnable = false;
}
