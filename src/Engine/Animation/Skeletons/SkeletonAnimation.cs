using System.Numerics;

namespace Engine;

/// <summary>
/// Shows and animates a skeleton on its object: builds it from <see cref="Data"/>, plays the
/// initial animation, is advanced by the <see cref="SkeletonDriver"/> and draws its attachments as
/// quads in slot draw order, tinted by <see cref="WorldGraphic.Color"/>. The skeleton's space is the
/// object's local space (y up).
/// </summary>
public sealed partial class SkeletonAnimation : WorldGraphic, IFrameAdvanced
{
    private bool _flipX;

    /// <summary>The data to build from; takes effect at the next <see cref="Initialize"/>.</summary>
    public SkeletonData? Data { get; set; }

    /// <summary>Played on track 0 when the skeleton is built; null or empty plays nothing.</summary>
    public string? InitialAnimation { get; set; }

    public bool InitialLoop { get; set; } = true;

    /// <summary>The alpha of the tint.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Mirrors the skeleton horizontally (its x scale becomes negative).</summary>
    public bool FlipX
    {
        get => _flipX;
        set
        {
            _flipX = value;
            if (Skeleton != null)
            {
                Skeleton.ScaleX = MathF.Abs(Skeleton.ScaleX) * (value ? -1f : 1f);
                Skeleton.UpdateWorldTransform();
            }
        }
    }

    /// <summary>True stops advancing; the pose holds and is still drawn.</summary>
    public bool Freeze { get; set; }

    /// <summary>True advances by unscaled frame time.</summary>
    public bool UseUnscaledTime { get; set; }

    public Skeleton? Skeleton { get; private set; }

    /// <summary>Kept across rebuilds, so handlers added to it stay registered.</summary>
    public AnimationState? State { get; private set; }

    /// <summary>True once a skeleton was built from data.</summary>
    public bool IsValid => Skeleton != null;

    /// <summary>Raised each time the skeleton is (re)built.</summary>
    public event Action<SkeletonAnimation>? Rebuilt;

    protected internal override void OnCreated() => Initialize(overwrite: false);

    protected internal override void OnEnabled() => SkeletonDriver.For(World).Add(this);

    protected internal override void OnDisabled() => SkeletonDriver.For(World).Remove(this);

    /// <summary>
    /// Builds the skeleton and plays the initial animation; with <paramref name="overwrite"/> false an
    /// existing skeleton is kept. Without data the component becomes invalid.
    /// </summary>
    public void Initialize(bool overwrite)
    {
        if (IsValid && !overwrite)
            return;
        if (Data == null)
        {
            Skeleton = null;
            State?.ClearTracks();
            return;
        }
        // Data nobody gave images takes them from where the world's templates find assets (many skeletons share it).
        if (Data.Images == null && Owner != null)
            Data.Images = Data.LocateImages(World.Templates.AssetLocator);
        Skeleton = new Skeleton(Data) { ScaleX = _flipX ? -1f : 1f };
        if (State == null)
            State = new AnimationState(Data);
        else
            State.Rebind(Data);
        if (Owner != null)
            State.ErrorSink = World.ReportException;
        _missingImages?.Clear();
        if (!string.IsNullOrEmpty(InitialAnimation))
            State.Play(0, InitialAnimation, InitialLoop);
        State.Apply(Skeleton);
        Rebuilt?.Invoke(this);
    }

    public Bone? FindBone(string name) => Skeleton?.FindBone(name);

    /// <summary>The bone's position in the object's local space.</summary>
    public Vector3 GetBoneLocalPosition(Bone bone) => new(bone.WorldX, bone.WorldY, 0f);

    /// <summary>The bone's position in world space.</summary>
    public Vector3 GetBoneWorldPosition(Bone bone) => Owner.TransformPoint(GetBoneLocalPosition(bone));

    /// <summary>Advances the state by a frame and poses the skeleton (nothing while frozen).</summary>
    void IFrameAdvanced.Advance(float delta)
    {
        if (Freeze || Skeleton == null || State == null)
            return;
        State.Update(delta);
        // A handler may have rebuilt or cleared the skeleton.
        if (Skeleton != null && State != null)
            State.Apply(Skeleton);
    }
}
