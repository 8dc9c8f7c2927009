namespace Game;

// The battle's input, camera target and automatic cameras, and the three option subjects the HUD's buttons notify.
public partial class BattleController : IGlueReceiver<CameraTargetBase>, IBattleSpeedObserver, IBattleCameraObserver, IBattleUltimateObserver
{
    /// <summary>Seconds the camera takes to glide to a boss entering.</summary>
    public const float BossFocusTime = 2f;

    private BattleAutoCameraBase? m_AutoCamera;
    private Camera? _systemCamera;

    /// <summary>The player's pointer in the battle; made in the stage set-up.</summary>
    public BattleInput? battleInput { get; private set; }

    /// <summary>The battle camera target, handed over by the glue registry.</summary>
    public BattleCameraTarget? battleCameraTarget { get; private set; }

    /// <summary>The big boss's gauge while its wave is fought.</summary>
    public BossGaugeController? bossGauge { get; private set; }

    /// <summary>The automatic camera held; at most one.</summary>
    public BattleAutoCameraBase? autoCamera => m_AutoCamera;

    public void Receive(CameraTargetBase _t)
    {
        if (_t is BattleCameraTarget target)
            battleCameraTarget = target;
    }

    public void Unreceive(CameraTargetBase _t)
    {
        if (ReferenceEquals(battleCameraTarget, _t))
            battleCameraTarget = null;
    }

    public void Notify(BattleSpeed _speed)
    {
        battleData.battleSpeed = _speed;
        SetTimeScale(_speed.GetValue());
    }

    public void Notify(BattleCameraMode _mode) => SetBattleCameraMode(_mode);

    public void Notify(BattleUltimateMode _mode) => SetBattleUltimateMode(_mode);

    /// <summary>Keeps the mode; automatic follows the front line, manual hands the camera to the player.</summary>
    public void SetBattleCameraMode(BattleCameraMode _mode)
    {
        battleData.battleCameraMode = _mode;
        if (_mode == BattleCameraMode.Auto)
            CreateAutoCamera(BattleAutoCameraType.AutoBattle);
        else
            DestroyAutoCamera();
    }

    public void SetBattleUltimateMode(BattleUltimateMode _mode) => battleData.battleUltimateMode = _mode;

    /// <summary>Replaces the automatic camera held by one of the kind; none without a camera target or for an unknown kind.</summary>
    public BattleAutoCameraBase? CreateAutoCamera(BattleAutoCameraType _type)
    {
        DestroyAutoCamera();
        if (battleCameraTarget is not { IsDestroyed: false } target)
            return null;
        m_AutoCamera = _type switch
        {
            BattleAutoCameraType.AutoBattle => new BattleAutoCamera(this, target),
            BattleAutoCameraType.FocusTarget => new BattleAutoCameraFocusTarget(this, target),
            BattleAutoCameraType.BattleStart => new BattleAutoCameraStart(this, target),
            BattleAutoCameraType.Ultimate => new BattleAutoCameraUltimate(this, target),
            _ => null,
        };
        return m_AutoCamera;
    }

    public void DestroyAutoCamera()
    {
        var held = m_AutoCamera;
        m_AutoCamera = null;
        held?.Kill();
    }

    /// <summary>
    /// While the field's cameras show the battle, the system camera draws only the screens over it, without
    /// clearing what they drew; the next scene gets it back as it was.
    /// </summary>
    public void LayerSystemCamera() => _systemCamera ??= SystemCameraLayer.Layer();

    private void RestoreSystemCamera()
    {
        SystemCameraLayer.Restore(_systemCamera);
        _systemCamera = null;
    }

    private void CloseBossGauge()
    {
        bossGauge?.Close();
        bossGauge = null;
    }

    private void CreateInput(BattleCharacterManager _manager)
    {
        battleInput ??= new BattleInput(this, refTransform, this, _manager);
        if (massAi != null)
            battleInput.onTapGround.Add(massAi.OnTapGround);
    }
}
