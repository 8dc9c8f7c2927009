using System.Numerics;

namespace Game;

// The visual of a buff: one pooled object of the record's buff effect, shown while the buff lives.
public partial class Buff
{
    /// <summary>The pooled visual this buff shows; none when buff visuals are off, none is free, or the record names none.</summary>
    public SceneObject? effect { get => m_Life.effect; set => m_Life.effect = value; }

    /// <summary>Where the visual stands from the carrier.</summary>
    protected Vector3 effectOffset { get => m_Life.effectOffset; set => m_Life.effectOffset = value; }

    /// <summary>Takes a free object of the record's visual from the carrier's manager and shows it.</summary>
    public virtual void Play()
    {
        if (effect != null || Target is not { parent: BattleCharacterManager manager } chara || buffData is not { buffEffect: not BuffEffect.None } data)
            return;
        effect = manager.CreateBuffEffect(data.buffEffect);
        if (effect == null)
            return;
        PlaceEffect(chara);
        effect.SetActive(true);
    }

    /// <summary>Whether the visual turns with its carrier (its horizontal scale the carrier's facing) or only follows it.</summary>
    protected virtual bool effectFacing => false;

    /// <summary>The visual follows its carrier every update.</summary>
    protected virtual void PlaceEffect(Character _chara)
    {
        if (effect == null)
            return;
        effect.Position = _chara.position + effectOffset;
        if (effectFacing)
            effect.LocalScale = effect.LocalScale with { X = _chara.dir.GetValue() };
    }

    /// <summary>Hides the visual, which goes back to the pool, and forgets it.</summary>
    protected void HideEffect()
    {
        effect?.SetActive(false);
        effect = null;
    }

    private void FollowEffect(Character _chara)
    {
        if (effect != null && !IsKilled())
            PlaceEffect(_chara);
    }
}
