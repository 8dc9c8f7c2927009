namespace Game;

// The visuals a character shows for its buffs, in turn through its dispatcher.
public partial class Character
{
    private EffectDispatcher? m_EffectDispatcher;

    /// <summary>The dispatcher of the character's buff visuals, made on first read as its child.</summary>
    public EffectDispatcher effectDispatvher => m_EffectDispatcher ??= new EffectDispatcher(this);

    public void InvokeEffect(EffectDispatcher.EffectPriority _priority, IPlayableEffect _effect) => effectDispatvher.Invoke(_priority, _effect);

    /// <summary>Takes a visual out of the dispatcher's queue, unplayed.</summary>
    public void DropEffect(IPlayableEffect _effect) => m_EffectDispatcher?.Drop(_effect);

    public void ExitEffect() => m_EffectDispatcher?.Exit();
}
