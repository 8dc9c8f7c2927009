namespace Game;

// What the character shows beside its body's motions: colour flashes, its buff visuals in turn, the drop boxes
// of its death and camera shakes.
public partial class Character
{
    private EffectDispatcher? m_EffectDispatcher;
    private EffectDispatcher? m_DispatcherAhead;

    /// <summary>The colour component of the loaded body; none until loaded.</summary>
    public CharacterColor? color { get; set; }

    /// <summary>
    /// The dispatcher of the character's buff visuals, its child from the first read. The one made at set-up joins
    /// then, so that it runs in the character's update order and keeps its time as one made there would.
    /// </summary>
    public EffectDispatcher effectDispatvher => m_EffectDispatcher ??= TakeDispatcher();

    // At set-up, so that the character's first buff look allocates nothing.
    private void MakeDispatcherAhead()
    {
        if (m_EffectDispatcher == null)
            m_DispatcherAhead ??= EffectDispatcher.MakeAhead();
    }

    private EffectDispatcher TakeDispatcher()
    {
        var made = m_DispatcherAhead?.Join(this) ?? new EffectDispatcher(this);
        m_DispatcherAhead = null;
        return made;
    }

    /// <summary>Plays a colour flash on the body.</summary>
    public void StartFlashColor(CharacterFlashColorType _type) => color?.StartFlashColor(_type);

    /// <summary>Stops a colour flash on the body.</summary>
    public void StopFlashColor(CharacterFlashColorType _type) => color?.StopFlashColor(_type);

    /// <summary>The flash of a damaging hit the character survived; bosses count their damage first.</summary>
    public virtual void DamageHitColor(Character? _attacker, int _damage) => StartFlashColor(CharacterFlashColorType.Damage);

    /// <summary>The manager's call at the end of every frame: a Ready character refreshes its colour.</summary>
    public void PostUpdate()
    {
        if (HasFlag(Flag.Ready))
            color?.UpdateColor();
    }

    public void InvokeEffect(EffectDispatcher.EffectPriority _priority, IPlayableEffect _effect) => effectDispatvher.Invoke(_priority, _effect);

    /// <summary>Takes a visual out of the dispatcher's queue, unplayed.</summary>
    public void DropEffect(IPlayableEffect _effect) => m_EffectDispatcher?.Drop(_effect);

    public void ExitEffect() => m_EffectDispatcher?.Exit();

    /// <summary>The carried item counts as a box of its reward's tier, the carried mana as mana; each once, at death.</summary>
    public void OnDrop()
    {
        if (parent is not BattleCharacterManager { controller: { } battle } manager)
            return;
        if (param.dropItem is { m_ItemId: not 0 } item)
        {
            var reward = new RewardParam(item);
            manager.CreateDropBox(reward, renderPosition);
            battle.AddDropBox(ItemParamUtility.GetTreatureBoxType(reward));
        }
        if (param.dropManaPoint != 0)
            battle.AddDropManaPoint(param.dropManaPoint);
    }

    /// <summary>Shakes the battle camera when the battle has one.</summary>
    public void ShakeCamera(CameraShake.Pattern _pattern) =>
        (parent as BattleCharacterManager)?.cameraTarget?.cameraShake.Exec(_pattern);
}
