/*
 * Loads a named stage template and puts it in place of the current one, in two steps driven by the
 * state. Setup starts the load and enters Loading; OnUpdateState waits for it, replaces the object
 * and enters Idle, where isDone turns true. The camera registers itself through Receive, and the
 * stored height is applied to it whenever isChange is set.
 */
namespace Game;

/// <summary>A 3D stage behind a text story: loaded by name, swapped in for the previous one, camera height applied.</summary>
public sealed class StoryBGController : ChildBehaviour, IGlueReceiver<CameraTargetBase>
{
    public enum StoryBgState
    {
        Loading = 0,
        Idle = 1,
    }

    /// <summary>An event with one bool: the flat picture is shown (true) or hidden.</summary>
    public sealed class BgImageActive : Signal<bool>
    {
    }

    private ManagedResource? m_BgPrefab;
    private SceneObject? m_BgObj;
    /// <summary>
    /// Tells a load in progress from a Loading state in which Setup has asked for nothing.
    /// </summary>
    private bool _loadStarted;

    public StoryBGController(IBehaviour parent, SceneObject? transform) : base(parent, transform)
    {
        // Counts as done until a stage is asked for, so a caller waiting on isDone is not held up.
        isDone = true;
    }

    public CameraTargetBase? cameraTarget { get; private set; }

    public float height { get; private set; }

    public bool isChange { get; private set; }

    public string nowBg { get; private set; } = "";

    public bool isDone { get; private set; }

    public ManagedResource bgResource => m_BgPrefab ??= new ManagedResource();

    public BgImageActive bgImageActive { get; } = new();

    public SceneObject? bgObj => m_BgObj;

    public void Setup(string name)
    {
        isDone = false;
        // The stage already named only needs the flat picture hidden; nothing is loaded again.
        if (string.Equals(name, nowBg, StringComparison.Ordinal) && name.Length > 0)
        {
            bgImageActive.Invoke(false);
            isDone = true;
            return;
        }
        // An empty name keeps the present stage and nowBg, and finishes at once.
        if (name.Length == 0)
        {
            isDone = true;
            return;
        }
        isChange = true;
        nowBg = name;
        state.SetState((int)StoryBgState.Loading, false);
        _loadStarted = true;
        bgResource.LoadAsync<TemplateAsset>(this, "Battle/Stage/Prefabs/" + name, LoadType.Single);
    }

    public void SetHeight(float _height)
    {
        height = _height;
        // Only marks the change; the camera gets the height on a later update in Idle.
        isChange = true;
    }

    public void Shake(float power, float duration) => cameraTarget?.cameraShake.Exec(power, duration);

    public void ShakeVertical(float power, float duration) => cameraTarget?.cameraShake.ExecVertical(power, duration);

    public void ShakeHorizontal(float power, float duration) => cameraTarget?.cameraShake.ExecHorizontal(power, duration);

    public void Receive(CameraTargetBase _t) => cameraTarget = _t;

    public void Unreceive(CameraTargetBase _t)
    {
        // Clears only its own registration: if a new stage's camera registered before the old one
        // left, the new one stays.
        if (ReferenceEquals(cameraTarget, _t))
            cameraTarget = null;
    }

    public override void OnUpdateState()
    {
        if (state.IsState((int)StoryBgState.Loading))
        {
            if (!_loadStarted)
            {
                isChange = false;
                state.SetState((int)StoryBgState.Idle, false);
                return;
            }
            if (!bgResource.IsLoadingDone())
                return;
            _loadStarted = false;
            // The old stage goes only once the new load is done, so it stays in view while
            // loading. Without a template or a parent transform, no stage object is left.
            m_BgObj?.Destroy();
            m_BgObj = null;
            if (bgResource.resource?.GetAsset<TemplateAsset>() is { } template && refTransform != null)
                m_BgObj = refTransform.World.Templates.Instantiate(template.Document, refTransform);
            bgImageActive.Invoke(false);
            cameraTarget?.SetHeight(height);
            state.SetState((int)StoryBgState.Idle, false);
            return;
        }
        if (state.IsOnEnter())
            isDone = true;
        // The flag set by Setup is still up after a load, so the height is applied again here,
        // which also reaches a camera that registered after the swap.
        if (isChange)
        {
            cameraTarget?.SetHeight(height);
            isChange = false;
        }
    }
}
