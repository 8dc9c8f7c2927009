namespace Game;

/// <summary>The base of the power-up screen's short effect windows; the effect rests once its time has run.</summary>
public abstract class MagicGemEffectView : UIWindow
{
    /// <summary>How long the effect plays, in seconds of game time.</summary>
    public float m_Duration = 0.4f;

    public void Setup()
    {
    }
}

public class MagicGemPowerupEffect : MagicGemEffectView
{
}

public class MagicGemPowerupSuccessEffect : MagicGemEffectView
{
}

public class MagicGemPowerupFailureEffect : MagicGemEffectView
{
}

public class MagicGemPowerupExEffect : MagicGemEffectView
{
}
