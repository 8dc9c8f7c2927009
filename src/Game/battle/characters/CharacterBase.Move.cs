namespace Game;

// The move speeds and the army AI of the side.
public partial class CharacterBase
{
    private const float k_FrameTime = 1f / 60f;

    /// <summary>The army AI of the character's side.</summary>
    public MassAI? massAi { get; set; }

    /// <summary>The move speed per sixtieth of a second without buffs.</summary>
    public float baseMoveSpd { get; set; }

    /// <summary>The current move speed per sixtieth of a second.</summary>
    public float moveSpd { get; set; }

    /// <summary>Downward speed gained per sixtieth of a second; a character takes the manager's.</summary>
    public float gravity { get; set; }

    /// <summary>The frame time in sixtieths of a second; the node's time is its manager's.</summary>
    public float GetTimeScale() => deltaTime / k_FrameTime;

    /// <summary>The base move speed times the time scale: this frame's step.</summary>
    public float GetFixedBaseMoveSpd() => baseMoveSpd * GetTimeScale();

    /// <summary>The current move speed times the time scale.</summary>
    public float GetFixedMoveSpd() => moveSpd * GetTimeScale();
}
