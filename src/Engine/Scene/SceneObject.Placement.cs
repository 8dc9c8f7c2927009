/*
 * Stores local position, rotation and scale, and derives world values from them and the chain of
 * parents. Each local setter marks the object and its descendants dirty, then raises the change
 * event; a world matrix is rebuilt only when next read. World setters convert into the parent's
 * space and assign the local properties, so they take the same path.
 */
using System.Numerics;

namespace Engine;

// Placement: local position, rotation and scale, with the world matrix derived on demand.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private bool _placementDirty = true;

    /// <summary>Raised after this object's own local placement changed (not its parent's).</summary>
    public event Action<SceneObject>? PlacementChanged;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkPlacementDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkPlacementDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkPlacementDirty(); }
    }

    /// <summary>Rotation about each axis in degrees (applied Z, then X, then Y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => ToEulerDegrees(_localRotation);
        set => LocalRotation = FromEulerDegrees(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_placementDirty)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
                // Vectors multiply from the left, so scale applies first and the parent's matrix
                // last. Reading the parent's property rebuilds dirty ancestors on the way.
                _localToWorld = _parent != null ? local * _parent.LocalToWorld : local;
                _placementDirty = false;
            }
            return _localToWorld;
        }
    }

    /// <summary>
    /// A matrix without an inverse, such as one with a scale axis of 0, gives identity, so points
    /// pass through unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under an unrotated root at (10, 0, 0) with scale 2, world (14, 0, 0) is stored as (2, 0,
        // 0).
        set => LocalPosition = _parent != null ? Vector3.Transform(value, _parent.WorldToLocal) : value;
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        get => _parent != null ? _parent.Rotation * _localRotation : _localRotation;
        set => LocalRotation = _parent != null ? Quaternion.Inverse(_parent.Rotation) * value : value;
    }

    /// <summary>World scale as the product of local scales (exact without skew).</summary>
    public Vector3 LossyScale => _parent != null ? _parent.LossyScale * _localScale : _localScale;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>
    /// Only rotation applies, so scale and position leave the result alone.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>
    /// The delta is in the parent's space, not along this object's own axes.
    /// </summary>
    public void Translate(Vector3 delta) => LocalPosition += delta;

    internal void MarkPlacementDirty()
    {
        // Marking comes before the event so that handlers reading a world matrix get the new one.
        MarkSubtreeDirty();
        PlacementChanged?.Invoke(this);
    }

    private void MarkSubtreeDirty()
    {
        // Only a dirty leaf stops here; an object with children still passes the mark down.
        if (_placementDirty && _children.Count == 0)
            return;
        _placementDirty = true;
        foreach (var child in _children)
            child.MarkSubtreeDirty();
    }

    internal static Quaternion FromEulerDegrees(Vector3 degrees)
    {
        const float toRad = MathF.PI / 180f;
        return Quaternion.CreateFromYawPitchRoll(degrees.Y * toRad, degrees.X * toRad, degrees.Z * toRad);
    }

    internal static Vector3 ToEulerDegrees(Quaternion q)
    {
        const float toDeg = 180f / MathF.PI;
        // Inverse of CreateFromYawPitchRoll (yaw Y, pitch X, roll Z).
        var sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        // Asin gives NaN beyond 1, which rounding can reach, so pitch is held at 90 degrees either
        // way. Angles outside that range read back in another form: (120, 0, 0) returns as about
        // (60, 180, 180).
        var pitch = MathF.Abs(sinPitch) >= 1f ? MathF.CopySign(MathF.PI / 2f, sinPitch) : MathF.Asin(sinPitch);
        var yaw = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
        var roll = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        return new Vector3(Wrap(pitch * toDeg), Wrap(yaw * toDeg), Wrap(roll * toDeg));
    }

    /// <summary>
    /// Inputs lie within -180 to 180, so one added turn is enough: -30 becomes 330.
    /// </summary>
    private static float Wrap(float degrees) => degrees < 0f ? degrees + 360f : degrees;
}
