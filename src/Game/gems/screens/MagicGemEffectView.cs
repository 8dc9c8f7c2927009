using Engine;

namespace Game;

/// <summary>The base of the power-up screen's short effect windows: it comes to rest once its time has run.</summary>
public abstract class MagicGemEffectView : UIWindow
{
    /// <summary>How long the effect plays, in seconds of game time.</summary>
    public float m_Duration = 0.4f;

    public float time { get; private set; }

    public void Setup()
    {
    }

    public bool IsAtRest() => time >= m_Duration;

    public override void OnUIUpdate(SubState subState) => time += deltaTime;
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
