using System.Numerics;
using Plane = Engine.Plane;

namespace Game;

/// <summary>
/// The point the battle, party and story stages are seen around: movers write <see cref="position"/> and
/// <see cref="zoom"/>, and each frame the target places the character-lane camera (perspective) and the
/// far-lane camera (orthographic, the stage behind) from them, inside the limit and with the shake added.
/// </summary>
public abstract partial class CameraTargetBase : RootBehaviour, IGlueSender<CameraTargetBase>, IGaussFilterObserver
{
    public static readonly Vector3 m_yup = new(0f, 1f, 0f);
    public static readonly Vector3 m_ydown = new(0f, -1f, 0f);
    public static readonly Vector3 m_zfar = new(0f, 0f, 1f);
    public static readonly Vector3 m_znear = new(0f, 0f, -1f);

    public float m_MoveSpeed;
    public float m_MoveSpeedZ;
    public Camera? m_FarLaneCamera;
    public Camera? m_CharacterLaneCamera;
    public float m_CameraBrakeRate = 0.95f;
    public float m_CameraBrakeRateZ = 0.96f;
    public float m_OrthographicSizeMax = 3.2f;
    public float m_OrthographicSizeMin = 0.8f;
    public bool m_CameraLimitEnable = true;

    /// <summary>The allowed area of the target: x range on the x axis, y range on the z axis.</summary>
    public Rect m_CameraLimit = new(0f, 0f, 1f, 1f);

    private float m_Zoom;
    private CameraShake? m_CameraShake;
    private Plane m_WallPlane = new(m_zfar, 0f);
    private Plane m_CameraPlane = new(m_znear, 0f);
    private bool _setup;

    /// <summary>The point the cameras follow; movers write it.</summary>
    public Vector3 position;

    /// <summary>Where a scripted move starts from (derived targets).</summary>
    public Vector3 beginPosition;

    public float moveSpeed { get => m_MoveSpeed; set => m_MoveSpeed = value; }

    public float moveSpeedZ { get => m_MoveSpeedZ; set => m_MoveSpeedZ = value; }

    /// <summary>The zoom, kept within −0.2 … 1.</summary>
    public float zoom
    {
        get => m_Zoom;
        set => m_Zoom = Math.Clamp(value, -0.2f, 1f);
    }

    public Camera? farlaneCamera => m_FarLaneCamera;

    public Camera? characterlaneCamera => m_CharacterLaneCamera;

    public float cameraBrakeRate => m_CameraBrakeRate;

    public float cameraBrakeRateZ => m_CameraBrakeRateZ;

    public float orthographicSizeMax => m_OrthographicSizeMax;

    public float orthographicSizeMin => m_OrthographicSizeMin;

    public bool cameraLimitEnable => m_CameraLimitEnable;

    public Rect cameraLimit { get => m_CameraLimit; set => m_CameraLimit = value; }

    public CameraShake cameraShake => m_CameraShake ??= new CameraShake(this);

    /// <summary>The ground, y = 0.</summary>
    public Plane groundPlane { get; } = new(m_yup, 0f);

    public Vector3 awakePosition { get; private set; }

    public Vector3 awakeStageCameraPosition { get; private set; }

    /// <summary>From the target's start position to the character camera at the start.</summary>
    public Vector3 toBattleCameraVec { get; private set; }

    public float cameraHMin { get; private set; }

    public float cameraHMax { get; private set; }

    public float tangent { get; private set; }

    public CameraTargetBase Send() => this;

    /// <summary>Gone with the camera target: the shakes it kept for restarting go too.</summary>
    public override void BehaviourOnDestroy()
    {
        m_CameraShake?.Release();
        base.BehaviourOnDestroy();
    }

    protected override void OnEngineCreated()
    {
        position = Owner.Position;
        awakePosition = position;
        base.OnEngineCreated();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Setup();
    }

    /// <summary>The geometry of the two cameras as the scene placed them; once, before the first frame.</summary>
    public void Setup()
    {
        if (_setup || m_CharacterLaneCamera == null)
            return;
        _setup = true;
        toBattleCameraVec = m_CharacterLaneCamera.Owner.Position - Owner.Position;
        m_WallPlane = new Plane(m_zfar, awakePosition);
        if (toBattleCameraVec != Vector3.Zero)
            m_CameraPlane = new Plane(Vector3.Normalize(toBattleCameraVec), awakePosition);
        awakeStageCameraPosition = m_FarLaneCamera?.Owner.Position ?? Vector3.Zero;
        tangent = MathF.Tan(m_CharacterLaneCamera.FieldOfView * 0.017453292f);
        cameraHMin = toBattleCameraVec.Length() * tangent;
        cameraHMax = cameraHMin / (m_OrthographicSizeMax + m_OrthographicSizeMin);
    }

    /// <summary>A target without motion of its own only places the cameras.</summary>
    public override void OnUpdateState() => UpdatePosition();

    /// <summary>Clamps the target into the limit, then places both cameras from it, its zoom and the shake.</summary>
    public void UpdatePosition()
    {
        if (m_CameraLimitEnable)
        {
            position.X = Math.Clamp(position.X, m_CameraLimit.XMin, MathF.Max(m_CameraLimit.XMin, m_CameraLimit.XMax));
            position.Z = Math.Clamp(position.Z, m_CameraLimit.YMin, MathF.Max(m_CameraLimit.YMin, m_CameraLimit.YMax));
        }
        Owner.Position = position + cameraShake.position;
        if (!_setup || m_CharacterLaneCamera is not { IsDestroyed: false } lane)
            return;
        var p = Owner.Position;
        // Slide along the viewing axis onto the plane through the start position.
        var dir = Vector3.Normalize(toBattleCameraVec);
        if (p.Z > awakePosition.Z && m_CameraPlane.Raycast(new Ray(p, dir), out var ahead))
            p += dir * ahead;
        else if (p.Z < awakePosition.Z && m_CameraPlane.Raycast(new Ray(p, -dir), out var behind))
            p -= dir * behind;
        lane.Owner.Position = p + dir * ((cameraHMin - (cameraHMin - cameraHMax) * zoom) / tangent);
        if (m_FarLaneCamera is not { IsDestroyed: false } far)
            return;
        far.OrthographicSize = m_OrthographicSizeMax - (m_OrthographicSizeMax - m_OrthographicSizeMin) * zoom;
        // Projected onto the wall along z: x and y stay, the stage camera keeps its depth.
        far.Owner.Position = awakeStageCameraPosition + new Vector3(p.X - awakePosition.X, p.Y - awakePosition.Y, 0f);
    }

    /// <summary>(z − limit y) ÷ limit height: the target's depth as a share of the limit; 0 for a flat limit.</summary>
    public float GetHeight() => m_CameraLimit.Height == 0f ? 0f : (position.Z - m_CameraLimit.Y) / m_CameraLimit.Height;

    public void SetHeight(float rate) => position.Z = m_CameraLimit.Y + m_CameraLimit.Height * rate;

    /// <summary>The special move's shake.</summary>
    public void Shake() => cameraShake.Exec(CameraShake.Pattern.Ultimate);

    /// <summary>A blurred-backdrop window covers the scene: nothing is drawn behind it.</summary>
    public void Notify(bool _value)
    {
        if (m_FarLaneCamera != null)
            m_FarLaneCamera.Enabled = !_value;
        if (m_CharacterLaneCamera != null)
            m_CharacterLaneCamera.Enabled = !_value;
    }
}
