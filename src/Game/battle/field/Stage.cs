namespace Game;

/// <summary>The battle backdrop: layers stacked in depth that scroll against the stage camera.</summary>
public class Stage : RootBehaviour
{
    // Scene settings, written by the stage's template.
    public float m_Width;

    public StageCamera? m_Camera;

    private readonly List<StageLayer> m_LayerList = new();

    public float width => m_Width;

    /// <summary>The stage camera; looked up in the scene on first read when the scene does not set it.</summary>
    public StageCamera? stageCamera => m_Camera ??= FindSceneCamera();

    public List<StageLayer> layerList => m_LayerList;

    /// <summary>Sets the scene settings before the stage wakes.</summary>
    internal void SetSettings(float _width, StageCamera? _camera)
    {
        m_Width = _width;
        m_Camera = _camera;
    }

    /// <summary>The first layer on which the characters stand, or none.</summary>
    public StageLayer? GetCharacterLayer()
    {
        foreach (var layer in m_LayerList)
        {
            if (layer.unitLayer)
                return layer;
        }
        return null;
    }

    protected override void OnEngineCreated()
    {
        base.OnEngineCreated();
        m_LayerList.Clear();
        // Pre-order over the hierarchy: parent before children, siblings in order.
        m_LayerList.AddRange(Owner.GetComponentsInChildren<StageLayer>(includeInactive: true));
    }

    protected override void OnEngineLateUpdate()
    {
        foreach (var layer in m_LayerList)
            layer.OnUpdate();
        base.OnEngineLateUpdate();
    }

    // The stage's own scene first; a stage the battle keeps under a screen of the persistent scene finds the
    // camera of the scene being played.
    private StageCamera? FindSceneCamera()
    {
        if (Owner == null)
            return null;
        return FindIn(Owner.Scene) ?? (Owner.World.Scenes.Active is { } active && active != Owner.Scene ? FindIn(active) : null);
    }

    private static StageCamera? FindIn(Scene _scene)
    {
        foreach (var root in _scene.Roots)
        {
            var found = root.GetComponentInChildren<StageCamera>(includeInactive: true);
            if (found != null)
                return found;
        }
        return null;
    }
}
