namespace Game;

/// <summary>
/// The battle's camera target, one per scene: in <see cref="Mode.Default"/> a fling set by the battle input
/// glides and is braked each frame; in <see cref="Mode.Auto"/> an automatic camera writes the position.
/// </summary>
public partial class BattleCameraTarget : CameraTargetBase
{
    public enum Mode
    {
        Default = 0,
        Auto = 1,
    }

    /// <summary>The enabled battle camera target, or none.</summary>
    public static BattleCameraTarget? instance { get; private set; }

    public Mode nextMode { get; set; }

    public void ChangeMode(Mode _mode)
    {
        nextMode = Mode.Default;
        state.SetState((int)_mode, true);
    }

    public bool IsAutoMode() => state.IsState((int)Mode.Auto);

    public override void OnUpdateState()
    {
        if (state.IsState((int)Mode.Default))
        {
            if (state.IsOnEnter())
            {
                m_MoveSpeed = 0f;
                m_MoveSpeedZ = 0f;
            }
            position.X += m_MoveSpeed;
            m_MoveSpeed *= m_CameraBrakeRate;
            position.Z += m_MoveSpeedZ;
            m_MoveSpeedZ *= m_CameraBrakeRateZ;
        }
        UpdatePosition();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Two in one scene is the fault; one left in a world that is gone, or in the battle scene being replaced by
        // the next one (a repeat battle loads the scene again before the old one goes), gives way.
        if (instance is { IsDestroyed: false } other && !ReferenceEquals(other, this) && ReferenceEquals(other.World, World)
            && ReferenceEquals(other.Owner.Scene, Owner.Scene))
            throw new InvalidOperationException("カメラ目標を複数配置するとバグる");
        instance = this;
    }

    protected override void OnDisabled()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
        base.OnDisabled();
    }
}
