using System.Numerics;

namespace Game;

/// <summary>The spark, slash or splash shown on a character for a hit, a heal or a dodge; it hides itself after its time.</summary>
public sealed class HitEffect : Behaviour
{
    /// <summary>Seconds the effect stays visible; set on the template.</summary>
    public float m_Duration = 0.3f;

    /// <summary>The template's horizontal scale, taken when the object is made.</summary>
    public float defaultScaleX { get; set; } = 1f;

    protected override void OnCreated()
    {
        base.OnCreated();
        defaultScaleX = Owner.LocalScale.X;
    }

    /// <summary>Shows the effect on the character, a little off its middle; reversed, it faces the character's other way.</summary>
    public void Setup(Character _c, bool _reverse)
    {
        // First use of a pooled object: its creation hook runs on this activation, so the template's scale is read first.
        if (Stage == Engine.ComponentStage.Attached)
            defaultScaleX = Owner.LocalScale.X;
        var x = BattleEffectRandom.Range(-0.3f, 0.3f);
        var y = BattleEffectRandom.Range(-0.2f, 0.3f);
        Owner.Position = new Vector3(_c.position.X + x, _c.position.Y + y + 0.5f, _c.position.Z);
        if (_reverse)
            Owner.LocalScale = Owner.LocalScale with { X = defaultScaleX * _c.dir.Opposite().GetValue() };
        state.SetState(0);
        Owner.SetActive(true);
    }

    public override void OnUpdateState()
    {
        switch (state.GetState())
        {
            case 0:
                state.SetState(1);
                break;
            case 1:
                if (state.WaitTime(m_Duration))
                {
                    state.SetState(0);
                    Owner.SetActive(false);
                }
                break;
        }
    }
}
