namespace Game;

// Creating effects by type; the manager remembers the one made last.
public partial class ScreenEffectManager
{
    private IScreenEffect? m_ScreenEffect;

    /// <summary>The effect created last and not yet removed.</summary>
    public IScreenEffect? screenEffect => m_ScreenEffect;

    /// <summary>
    /// Makes an effect of the type under the parent (the manager when none), opening unless
    /// <paramref name="_defaultOpened"/>; a type without a template gives none and clears the current effect.
    /// </summary>
    public IScreenEffect? Create(ScreenEffectType _type, bool _defaultOpened, IBehaviour? _overrideParent)
    {
        var name = TemplateName(_type);
        if (name == null)
        {
            m_ScreenEffect = null;
            return null;
        }
        IScreenEffect effect = _type == ScreenEffectType.QuestName
            ? new QuestStart(this, Owner, name, _defaultOpened)
            : new ScreenEffect<ScreenEffectAnimController>(_overrideParent ?? this, Owner, name, _defaultOpened);
        m_ScreenEffect = effect;
        return effect;
    }

    /// <summary>Forgets the effect when it is the current one.</summary>
    public void RemoveScreenEffect(IScreenEffect effect)
    {
        if (ReferenceEquals(m_ScreenEffect, effect))
            m_ScreenEffect = null;
    }

    /// <summary>The template of each type that has one ("ScreenEffect/Prefabs/{name}").</summary>
    public static string? TemplateName(ScreenEffectType _type) => _type switch
    {
        ScreenEffectType.Fade => "Fader",
        ScreenEffectType.FadeRightLeft => "FaderRL",
        ScreenEffectType.QuestName => "QuestName",
        ScreenEffectType.BattleStart => "BattleStart",
        ScreenEffectType.BossAppear => "BossAppear",
        ScreenEffectType.Connection => "Connecting",
        _ => null,
    };
}
