namespace Game;

// The body's colour: flashes asked for by the fight, refreshed at the end of every frame.
public partial class Character
{
    /// <summary>The colour component of the loaded body; none until loaded.</summary>
    public CharacterColor? color { get; set; }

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
}
