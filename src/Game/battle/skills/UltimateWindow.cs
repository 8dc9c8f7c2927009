namespace Game;

/// <summary>The cut-in of a special move: the invoker's illustration and the move's name, drawn above the battle.</summary>
public class UltimateWindow : UIWindow, IGlueReceiver<CharacterCamera>
{
    public Canvas? m_Canvas;

    public Image? m_UnitIllust;

    public SceneObject? m_UltimateNameObj;

    public Label? m_UltimateName;

    public Canvas? canvas => m_Canvas;

    public Image? unitIllust => m_UnitIllust;

    public SceneObject? ultimateNameObj => m_UltimateNameObj;

    public Label? ultimateName => m_UltimateName;

    /// <summary>Kept by the battle for the next special move: the end of its closing hides it instead of destroying it.</summary>
    public bool keptForReuse { get; set; }

    /// <summary>With an illustration: its material shown, the name set, then the window opens.</summary>
    public void Setup(UIWindowController? _controller, Material? _material, string _ultimateName)
    {
        if (m_UnitIllust != null)
        {
            m_UnitIllust.Material = _material;
            m_UnitIllust.Enabled = true;
        }
        SetName(_ultimateName);
        Open();
    }

    /// <summary>Without an illustration: the image off, the name set, then the window opens.</summary>
    public void NullSetup(string _ultimateName)
    {
        if (m_UnitIllust != null)
            m_UnitIllust.Enabled = false;
        SetName(_ultimateName);
        Open();
    }

    /// <summary>The character camera draws the window, the illustration above it and the name above that.</summary>
    public void Receive(CharacterCamera _camera)
    {
        var camera = _camera.GetComponent<Camera>();
        if (m_Canvas != null)
        {
            m_Canvas.Camera = camera;
            m_Canvas.SortingLayerName = "Default";
            m_Canvas.SortingOrder = -10;
        }
        Layer(m_UnitIllust?.GetComponent<Canvas>(), camera, 3);
        Layer(m_UltimateNameObj?.GetComponent<Canvas>(), camera, 4);
    }

    public void Unreceive(CharacterCamera _camera)
    {
        if (m_Canvas != null)
            m_Canvas.Camera = null;
        if (m_UnitIllust?.GetComponent<Canvas>() is { } illust)
            illust.Camera = null;
    }

    /// <summary>The closing's end marked a kept window for destruction: it is hidden, ready to be shown again.</summary>
    public override void ExecKill()
    {
        if (keptForReuse && killed && !Owner.IsDestroyed)
        {
            killed = false;
            Owner.SetActive(false);
            return;
        }
        base.ExecKill();
    }

    private void SetName(string _name)
    {
        if (m_UltimateName != null)
            m_UltimateName.Text = _name;
    }

    private static void Layer(Canvas? _canvas, Camera? _camera, int _order)
    {
        if (_canvas == null)
            return;
        _canvas.OverrideSorting = true;
        _canvas.Camera = _camera;
        _canvas.SortingLayerName = "GameUI";
        _canvas.SortingOrder = _order;
    }
}
