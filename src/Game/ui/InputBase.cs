using System.Numerics;

namespace Game;

/// <summary>
/// The base of the field input: each frame it projects the pointer onto the camera rig's ground and hands
/// the ground position and the drag over the ground to <see cref="OnUpdateInput"/>.
/// </summary>
public class InputBase : ChildBehaviour, IGlueReceiver<CameraTargetBase>
{
    private readonly TapGroundHandler m_InputGroundAction = new();
    private Vector3 m_GroundPosition;
    private Vector3 m_PreMousePosition;

    public InputBase(IBehaviour? parent, SceneObject? transform) : base(parent, transform)
    {
    }

    /// <summary>The rig whose ground the pointer is projected on; none until received.</summary>
    public CameraTargetBase? cameraTarget { get; private set; }

    /// <summary>Fired by subclasses when the ground is tapped.</summary>
    public TapGroundHandler onTapGround => m_InputGroundAction;

    /// <summary>The pointer's ground position of the last frame.</summary>
    public Vector3 groundPosition => m_GroundPosition;

    public virtual void Receive(CameraTargetBase _t) => cameraTarget = _t;

    public virtual void Unreceive(CameraTargetBase _t) => cameraTarget = null;

    /// <summary>The subclass's reaction to this frame's ground position and drag over the ground.</summary>
    public virtual void OnUpdateInput(Vector3 _groundPosition, Vector2 _dir) { }

    public override void OnUpdateState()
    {
        if (cameraTarget is not { } target || !Core.IsCreated)
            return;
        var pointer = new Vector3(Core.main.World.Input.PointerPosition, 0f);
        // Both ends are projected with this frame's camera, so a moving camera alone makes no drag.
        var prev = target.GetGroundPosition(m_PreMousePosition);
        var cur = target.GetGroundPosition(pointer);
        OnUpdateInput(cur, new Vector2(cur.X - prev.X, cur.Z - prev.Z));
        m_GroundPosition = cur;
        m_PreMousePosition = pointer;
    }
}
