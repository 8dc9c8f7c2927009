namespace Game;

// Creating effects by type; the manager remembers the one made last.
public partial class ScreenEffectManager
{
    private IScreenEffect? m_ScreenEffect;

    /// <summary>The effect created last and not yet removed.</summary>
    public IScreenEffect? screenEffect => m_ScreenEffect;

    /// <summary>Makes an effect of the type (none for a type without a template) and makes it the current one.</summary>
    public IScreenEffect? Create(ScreenEffectType _type, bool _defaultOpened, IBehaviour? _overrideParent)
    {
        var name = _type switch
        {
            ScreenEffectType.Fade => "Fader",
            ScreenEffectType.FadeRightLeft => "FaderRL",
            ScreenEffectType.QuestName => "QuestName",
            ScreenEffectType.BattleStart => "BattleStart",
            ScreenEffectType.BossAppear => "BossAppear",
            ScreenEffectType.Connection => "Connecting",
            _ => null,
        };
        if (name == null)
        {
            m_ScreenEffect = null;
            return null;
        }
        var parent = _type == ScreenEffectType.QuestName ? this : _overrideParent ?? this;
        var effect = new ScreenEffect<ScreenEffectAnimController>(parent, Owner, name, _defaultOpened);
        m_ScreenEffect = effect;
        return effect;
    }

    public void RemoveScreenEffect(IScreenEffect effect)
    {
        if (ReferenceEquals(m_ScreenEffect, effect))
            m_ScreenEffect = null;
    }
}
