namespace Game;

/// <summary>Loads the battle's stage template and keeps its instance under the stage manager.</summary>
public class BattleStageManager(IBehaviour? _parent, SceneObject? _transform) : ChildBehaviour(_parent, _transform)
{
    private ManagedPrefab? m_StagePrefab;

    public ManagedPrefab stagePrefab => m_StagePrefab ??= new ManagedPrefab(this);

    /// <summary>Attaches under the parent and starts loading the stage template at the path.</summary>
    public void Setup(IBehaviour _parent, string _stagePath)
    {
        if (!ReferenceEquals(parent, _parent))
            Attach(_parent);
        stagePrefab.LoadAsync(this, _stagePath);
    }

    public bool IsSetupDone() => stagePrefab.IsLoadingDone();
}
