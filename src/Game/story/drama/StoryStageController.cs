using System.Numerics;

namespace Game;

/// <summary>
/// The stage of a drama story: it loads the stage data, instantiates the stage's scene object, answers
/// anchor look-ups and stands for the camera, passing position, zoom, height and shake to the scene's
/// camera target when one was handed over.
/// </summary>
public sealed class StoryStageController : ChildBehaviour, IStoryObjectRoutable, IStoryObjectPosition, IStoryObjectHeight, IStoryObjectZoom, IStoryObjectShake, IGlueReceiver<CameraTargetBase>
{
    private ManagedResource? m_StoryStage;
    private ManagedPrefab? m_StagePrefab;

    public StoryStageController(IBehaviour parent, SceneObject? transform, string path) : base(parent, transform)
    {
        storyStage.LoadAsync<TextAsset>(this, path, LoadType.Single);
    }

    public SceneObject? stageObj => m_StagePrefab?.entity;

    public int targetRoutePointId { get; set; }

    public List<Vector3>? routePoints { get; set; }

    public CameraTargetBase? cameraTarget { get; private set; }

    public ManagedResource storyStage => m_StoryStage ??= new ManagedResource();

    public DStoryStageData? data { get; private set; }

    /// <summary>The stage data could not be read; the stage stays empty.</summary>
    public bool broken { get; private set; }

    public Vector3 position
    {
        get => cameraTarget?.position ?? Vector3.Zero;
        set
        {
            if (cameraTarget != null)
                cameraTarget.position = value;
        }
    }

    public float zoom
    {
        get => cameraTarget?.zoom ?? 0f;
        set
        {
            if (cameraTarget != null)
                cameraTarget.zoom = value;
        }
    }

    public float height
    {
        get => cameraTarget?.GetHeight() ?? 0f;
        set => cameraTarget?.SetHeight(value);
    }

    public void Receive(CameraTargetBase target)
    {
        cameraTarget = target;
        position = target.position;
        zoom = target.zoom;
        if (target is BattleCameraTarget battle)
            battle.ChangeMode(BattleCameraTarget.Mode.Auto);
    }

    public void Unreceive(CameraTargetBase target)
    {
        if (ReferenceEquals(cameraTarget, target))
            cameraTarget = null;
    }

    public void SetShake(float power, float duration) => cameraTarget?.cameraShake.Exec(power, duration);

    public void SetCameraPosition(Vector3 value)
    {
        if (data != null)
            position = value;
    }

    public void SetCameraSize(float size) { }

    /// <summary>The first anchor of that name once the data has loaded; zero otherwise.</summary>
    public Vector3 GetAnchorPos(string anchorName)
    {
        if (data == null)
            return Vector3.Zero;
        foreach (var anchor in data.anchorList)
        {
            if (string.Equals(anchor.anchorName, anchorName, StringComparison.Ordinal))
                return anchor.position;
        }
        return Vector3.Zero;
    }

    /// <summary>The first route of that name, or none.</summary>
    public DStoryStageRouteData? FindRoute(string routeName) =>
        data?.routeList.FirstOrDefault(r => string.Equals(r.routeName, routeName, StringComparison.Ordinal));

    public override void OnUpdateState()
    {
        if (!state.IsState(0) || data != null || broken || !storyStage.IsLoadingDone())
            return;
        var text = storyStage.resource?.GetAsset<TextAsset>();
        try
        {
            data = text != null ? DStoryStageData.FromJson(text.Bytes) : throw new InvalidDataException("The drama stage data is missing.");
        }
        catch (InvalidDataException e)
        {
            broken = true;
            Core.sequenceManager.World.Log.Warning("Drama stage: " + e.Message);
            state.SetState(1, false);
            return;
        }
        if (data.stagePrefab.Length > 0)
        {
            m_StagePrefab = new ManagedPrefab(this, false, refTransform);
            m_StagePrefab.LoadAsync(this, data.stagePrefab);
        }
        state.SetState(1, false);
    }
}
