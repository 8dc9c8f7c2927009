namespace Game;

/// <summary>Makes the taunted carrier attack its taunter for as long as the taunter keeps its hold.</summary>
public sealed class Taunt : Buff
{
    public Taunt(BuffController _parent, Character _chara, IBuffData _buffData, WeakReference<Character> _taunter)
        : base(_parent, _chara, _buffData)
    {
        refTarget2 = _taunter;
        if (!ReferenceEquals(_buffData, ToPark))
            (lineEffect, lr) = PartnerLine.Take(_chara);
    }

    /// <summary>The taunter.</summary>
    public WeakReference<Character> refTarget2 { get; private set; }

    /// <summary>The line to the taunter, and its drawing.</summary>
    public Engine.SceneObject? lineEffect { get; private set; }

    public Engine.LineView? lr { get; private set; }

    /// <summary>A buff taken back from the pool, now taunted by another.</summary>
    internal Taunt By(Character _chara, WeakReference<Character> _taunter)
    {
        refTarget2 = _taunter;
        (lineEffect, lr) = PartnerLine.Take(_chara);
        return this;
    }

    public override void OnUpdate(float _deltaTime)
    {
        if (Target is not { } chara || refTarget2.GetTarget() is not { } taunter || taunter.IsDead()
            || !taunter.buffController.HasBuff(BuffEffectType.TauntHold) || chara.IsAction(Character.Action.Escape))
        {
            Kill();
            return;
        }
        PartnerLine.Draw(lr, chara.position, taunter.position);
        chara.SetTarget(taunter, taunter);
    }

    public override void OnKill(BuffController _parent)
    {
        PartnerLine.Drop(lineEffect);
        (lineEffect, lr) = (null, null);
    }
}
