using System.Globalization;

namespace Game;

/// <summary>One depth layer of the stage: scrolls at its own rate against the camera and repeats its pieces.</summary>
public class StageLayer : Behaviour
{
    private Stage? m_Stage;

    // Scene settings, written by the stage's template.
    public string m_LayerName = "";

    public float m_Distance;

    public bool m_UnitLayer;

    public bool m_NotMove;

    public float m_ScrollRate = 1f;

    public float m_Width;

    private readonly List<LoopStageObjectController> m_LayerBgControllerList = new();
    private bool _controllersPending;

    /// <summary>The stage above the layer, looked up on first read.</summary>
    public Stage? stage => m_Stage ??= Owner?.GetComponentInParent<Stage>();

    public string layerName => m_LayerName;

    public float distance => m_Distance;

    public bool unitLayer => m_UnitLayer;

    public bool notMove => m_NotMove;

    public float scrollRate => m_ScrollRate;

    public float width => m_Width;

    /// <summary>The controllers of the layer's repeating pieces, in hierarchy order.</summary>
    public IReadOnlyList<LoopStageObjectController> layerBgControllerList => m_LayerBgControllerList;

    /// <summary>Sets the scene settings before the layer wakes.</summary>
    internal void SetSettings(string _name, float _distance, bool _unitLayer, bool _notMove, float _scrollRate, float _width)
    {
        m_LayerName = _name;
        m_Distance = _distance;
        m_UnitLayer = _unitLayer;
        m_NotMove = _notMove;
        m_ScrollRate = _scrollRate;
        m_Width = _width;
    }

    protected override void OnCreated()
    {
        SetupWidth();
        if (stage?.stageCamera != null)
            CreateControllers();
        else
            _controllersPending = true;
    }

    // The copies a piece needs depend on the stage camera's view: a stage that wakes before its camera exists (one
    // loaded while its scene is still being made) makes them when the camera is first there.
    private void CreateControllers()
    {
        _controllersPending = false;
        // Snapshot first: the controllers add copies of their pieces under this layer.
        foreach (var piece in Owner.GetComponentsInChildren<StageObject>(includeInactive: true))
        {
            if (piece.isLoop)
                m_LayerBgControllerList.Add(new LoopStageObjectController(this, piece));
        }
    }

    /// <summary>The unit layer and a fixed layer take the stage's width and a rate of 1 or 0; others keep theirs.</summary>
    public void SetupWidth()
    {
        if (m_UnitLayer)
        {
            m_ScrollRate = 1f;
            m_Width = stage?.width ?? 0f;
        }
        else if (m_NotMove)
        {
            m_ScrollRate = 0f;
            m_Width = stage?.width ?? 0f;
        }
    }

    /// <summary>Places the layer for the camera's position, then its repeating pieces for the camera's rectangle.</summary>
    public void OnUpdate()
    {
        var camera = stage?.stageCamera;
        if (camera == null)
            return;
        if (_controllersPending)
            CreateControllers();
        var local = Owner.LocalPosition;
        local.X = camera.Owner.Position.X * (1f - m_ScrollRate);
        Owner.LocalPosition = local;
        var rect = camera.rect;
        foreach (var controller in m_LayerBgControllerList)
            controller.OnUpdate(rect);
    }

    /// <summary>Normalises the settings after they were edited: name, object name, depth and width.</summary>
    public void OnValidate()
    {
        if (string.IsNullOrEmpty(m_LayerName))
            m_LayerName = "Layer";
        var name = string.Format(CultureInfo.InvariantCulture, "{0}({1})", m_LayerName, m_Distance);
        Owner.Name = m_UnitLayer ? name + "!" : name;
        var local = Owner.LocalPosition;
        local.Z = m_Distance;
        Owner.LocalPosition = local;
        SetupWidth();
    }
}
