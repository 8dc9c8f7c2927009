namespace Game;

/// <summary>The player's battle options that outlive a battle: speed, camera, special moves and the performance setting.</summary>
public sealed class BattleOptionData
{
    private const int FullFrameRate = 60;
    private const int HalfFrameRate = 30;

    public BattleSpeed m_BattleSpeed;
    public BattleCameraMode m_BattleCameraMode;
    public BattleUltimateMode m_BattleUltimateMode;

    /// <summary>The rendering setting of the current performance level; none until a level is applied.</summary>
    public BattleOptimizeSetting? setting;

    // A new record carries the defaults: speed Default, camera Auto, special moves Manual (all zero).

    public BattleSpeed battleSpeed
    {
        get => m_BattleSpeed;
        set => m_BattleSpeed = value;
    }

    public BattleCameraMode battleCameraMode
    {
        get => m_BattleCameraMode;
        set => m_BattleCameraMode = value;
    }

    public BattleUltimateMode battleUltimateMode
    {
        get => m_BattleUltimateMode;
        set => m_BattleUltimateMode = value;
    }

    /// <summary>Takes the shared setting of the level and applies its frame rate.</summary>
    public void UpdatePerfomanceType(PerformanceType _type)
    {
        setting = BattleOptimizeSettings.GetSetting(_type);
        ApplyFPS();
    }

    /// <summary>Aims at 30 frames per second when the setting halves the frame rate, else 60.</summary>
    public void ApplyFPS() => SetFrameRate(setting?.harfFPS == true ? HalfFrameRate : FullFrameRate);

    /// <summary>Aims at 60 frames per second again.</summary>
    public void RevertFPS() => SetFrameRate(FullFrameRate);

    private static void SetFrameRate(int framesPerSecond)
    {
        // Plain unit tests run without the game's world.
        if (Core.IsCreated)
            Core.main.World.Time.TargetFrameRate = framesPerSecond;
    }
}
