namespace Game;

/// <summary>All but stops the carrier's body and holds it in its knock-back.</summary>
public sealed class Frozen : Buff
{
    // Set before the base part runs, whose first condition check may already reach this kind.
    private float frozenTimer = float.MaxValue;

    public Frozen(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override bool effectFacing => true;

    protected override void OnReset() => frozenTimer = float.MaxValue;

    protected override void OnBegin(BuffController _parent, Character _chara, IBuffData _buffData) => _parent.freezeCount++;

    public float FrozenTimer => frozenTimer;

    public override void OnUpdate(float _deltaTime)
    {
        if (Target is not { } chara)
        {
            Kill();
            return;
        }
        chara.anime?.SetTimeScale(0.0025f);
        chara.StartFlashColor(CharacterFlashColorType.Freeze);
        if (frozenTimer > 0.9f)
            frozenTimer = 0f;
        frozenTimer += _deltaTime;
    }

    public override void OnKill(BuffController _parent)
    {
        _parent.freezeCount--;
        Target?.StopFlashColor(CharacterFlashColorType.Freeze);
    }
}
