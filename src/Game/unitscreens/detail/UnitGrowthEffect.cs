namespace Game;

/// <summary>
/// The base of the awakening and evolution effects: a cover fades in, holds and fades out; its moments are
/// raised as the effect's time passes, and the effect rests at its end.
/// </summary>
public abstract class UnitGrowthEffect : UIWindow
{
    /// <summary>The cover that hides the screen at the effect's height.</summary>
    public Image? m_Cover;

    /// <summary>Seconds for the cover to reach full opacity, to hold, and to clear.</summary>
    public float m_FadeIn = 0.3f;
    public float m_Hold = 0.4f;
    public float m_FadeOut = 0.3f;

    private bool m_Started;
    private bool m_Opaque;

    public float time { get; private set; }

    /// <summary>True once the effect has played to its end.</summary>
    public bool IsAtRest() => time >= m_FadeIn + m_Hold + m_FadeOut;

    public override void OnUIUpdate(SubState subState)
    {
        if (!m_Started)
        {
            m_Started = true;
            OnStart();
        }
        time += deltaTime;
        if (!m_Opaque && time >= m_FadeIn)
        {
            m_Opaque = true;
            OnOpaque();
        }
        if (m_Cover is { } cover)
        {
            var alpha = time < m_FadeIn ? time / m_FadeIn : time < m_FadeIn + m_Hold ? 1f : Math.Max(0f, 1f - ((time - m_FadeIn - m_Hold) / m_FadeOut));
            var c = cover.Color;
            cover.Color = new Color(c.R, c.G, c.B, alpha);
        }
    }

    /// <summary>The opening has begun.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>The cover is fully opaque.</summary>
    protected virtual void OnOpaque()
    {
    }
}
