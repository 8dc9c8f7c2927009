namespace Game;

/// <summary>The unit behind a HUD icon: its kind and look, and its special points as last read.</summary>
public sealed class BattleUnitIconData
{
    public BattleUnitIconData(WeakReference<Character>? _target)
    {
        target = _target;
        if (_target.GetTarget() is not { } chara)
            return;
        unitType = chara.param.unitType;
        resourceId = chara.param.resourceId;
        UpdateSp();
    }

    public WeakReference<Character>? target { get; }

    public UnitType unitType { get; }

    public int resourceId { get; }

    public float sp { get; private set; }

    public float maxSp { get; private set; }

    /// <summary>Reads the points again while the unit exists.</summary>
    public void UpdateSp()
    {
        if (target.GetTarget() is not { } chara)
            return;
        sp = chara.param.sp;
        maxSp = chara.param.maxSp;
    }

    /// <summary>The living character, or none.</summary>
    public Character? GetTarget() => target.GetTarget() is { } chara && !chara.IsDead() ? chara : null;

    /// <summary>Gone or dead.</summary>
    public bool IsDead() => target.GetTarget() is not { } chara || chara.IsDead();
}
