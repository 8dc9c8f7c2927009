namespace Game;

/// <summary>
/// The base of the world map's and the tower's views: it owns the layout, the map camera and its controller,
/// keeps only the background pictures and decorations near the camera alive (pictures are pooled), switches
/// the camera and the map's input, and runs the map's light level.
/// </summary>
public class WorldMapViewBase : Behaviour, IGaussFilterObserver
{
    public WorldMap m_WorldMapData = new();

    public Camera? m_MapCamera;

    public MapSpriteItem? m_SpriteItemPrefab;

    public Material? m_BgMaterial;

    public UiGroup? m_CanvasGroup;

    /// <summary>The object layer of the map's pictures and icons, which only the map camera draws.</summary>
    public const int MapLayer = 9;

    protected readonly List<MapSpriteItem> m_SpriteItemList = [];
    protected readonly List<MapPrefabController> m_MapPrefabList = [];
    private const float k_FilterDarkness = 0.5f;

    private TweenSequence? m_LightSequence;
    private Camera? m_SystemCamera;

    public WorldMap worldMapData { get => m_WorldMapData; set => m_WorldMapData = value; }

    public Camera? mapCamera => m_MapCamera;

    public bool forceCameraDisable { get; set; }

    public MapSpriteItem? spriteItemPrefab => m_SpriteItemPrefab;

    public Material? bgMaterial => m_BgMaterial;

    public UiGroup? canvasGroup => m_CanvasGroup;

    public IReadOnlyList<MapSpriteItem> spriteItemList => m_SpriteItemList;

    public IReadOnlyList<MapPrefabController> mapPrefabList => m_MapPrefabList;

    public WorldMapCameraControllerBase? cameraController { get; set; }

    public TweenSequence? lightSequence => m_LightSequence;

    public float lightValue { get; private set; }

    public void Setup(WorldMapCameraControllerBase _camera)
    {
        cameraController = _camera;
        InitSpriteItem();
        SetWorldLight(0f);
    }

    public void InitSpriteItem()
    {
        if (cameraController is not { } camera)
            return;
        foreach (var item in m_WorldMapData.m_SpriteItems)
        {
            if (!camera.IsInsideBgItem(item))
                continue;
            var sprite = NewSpriteItem();
            sprite.Setup(Owner, item);
            m_SpriteItemList.Add(sprite);
        }
    }

    /// <summary>Parks the pictures that left the background rectangle and shows the ones that entered it.</summary>
    public void UpdateSpriteItem()
    {
        if (cameraController is not { } camera)
            return;
        foreach (var sprite in m_SpriteItemList)
        {
            if (sprite.Owner.ActiveSelf && (sprite.data == null || !camera.IsInsideBgItem(sprite.data)))
                sprite.Owner.SetActive(false);
        }
        foreach (var item in m_WorldMapData.m_SpriteItems)
        {
            if (!camera.IsInsideBgItem(item) || IsShown(item))
                continue;
            var sprite = m_SpriteItemList.Find(s => !s.Owner.ActiveSelf);
            if (sprite == null)
            {
                sprite = NewSpriteItem();
                m_SpriteItemList.Add(sprite);
            }
            sprite.Owner.SetActive(true);
            sprite.Setup(Owner, item);
        }
    }

    /// <summary>Kills the decorations that left the background rectangle and makes the ones that entered it.</summary>
    public void UpdatePrefabItem()
    {
        if (cameraController is not { } camera)
            return;
        for (var i = m_MapPrefabList.Count - 1; i >= 0; i--)
        {
            if (camera.IsInsideBgItem(m_MapPrefabList[i].data))
                continue;
            m_MapPrefabList[i].Kill();
            m_MapPrefabList.RemoveAt(i);
        }
        foreach (var item in m_WorldMapData.m_PrefabItems)
        {
            if (camera.IsInsideBgItem(item) && !m_MapPrefabList.Exists(p => ReferenceEquals(p.data, item)))
                m_MapPrefabList.Add(new MapPrefabController(this, Owner, item));
        }
    }

    /// <summary>The map camera stops drawing while a full-screen blur is shown.</summary>
    public virtual void Notify(bool _filter) => ChangeCameraEnable(!_filter);

    public void ChangeCameraEnable(bool _b)
    {
        if (m_MapCamera != null)
            m_MapCamera.Enabled = _b && !forceCameraDisable;
    }

    public void SetCameraEnable(bool _b)
    {
        forceCameraDisable = !_b;
        ChangeCameraEnable(_b);
    }

    public void SetInteractable(bool _b)
    {
        if (!_b)
            cameraController?.SetInputLock(true);
        if (m_CanvasGroup != null)
            m_CanvasGroup.Interactable = _b;
        forceCameraDisable = !_b;
        ChangeCameraEnable(_b);
    }

    public void SetInputLock(bool _lock) => cameraController?.SetInputLock(_lock);

    public void SetInteractableCanvasGroup(bool _b)
    {
        if (m_CanvasGroup != null)
            m_CanvasGroup.Interactable = _b;
    }

    /// <summary>Stores the level; the material and the light observers get it held to 0..1 (nobody without a material).</summary>
    public void SetWorldLight(float _v)
    {
        lightValue = _v;
        var c = Math.Clamp(_v, 0f, 1f);
        if (m_BgMaterial == null)
            return;
        m_BgMaterial.SetFloat("Filter", c);
        // The engine's dark-and-light shader reads the filter as its darkness: the map dims to half at full light.
        m_BgMaterial.SetFloat("Dark", c * k_FilterDarkness);
        if (Core.IsCreated)
            Core.observeManager.subject.worldMapLightSubject.Notify(c);
    }

    public void SetLightSequence(float _to, float _duration)
    {
        m_LightSequence?.Kill();
        var tween = World.Tweens().Game.Animate(() => lightValue, SetWorldLight, _to, _duration);
        tween.Ease = Ease.OutCubic;
        m_LightSequence = World.Tweens().Game.CreateSequence().Append(tween);
        m_LightSequence.Play();
    }

    public void SetLightSequence(float _from, float _to, float _duration)
    {
        SetWorldLight(_from);
        SetLightSequence(_to, _duration);
    }

    public override void BehaviourOnDestroy()
    {
        m_LightSequence?.Kill();
        SystemCameraLayer.Restore(m_SystemCamera, 1 << MapLayer);
        m_SystemCamera = null;
        base.BehaviourOnDestroy();
    }

    /// <summary>
    /// The map camera draws the map first; the system camera then draws the windows over it without clearing,
    /// and leaves the map's layer to the map camera, until the view goes. It is held as every scene's cameras hold it:
    /// the next scene may take it before this view goes, and keeps it as it took it.
    /// </summary>
    protected void ShareScreenWithSystemCamera() => m_SystemCamera ??= SystemCameraLayer.Layer(1 << MapLayer);

    private bool IsShown(WorldMap.SpriteItem _item)
    {
        foreach (var sprite in m_SpriteItemList)
        {
            if (sprite.Owner.ActiveSelf && ReferenceEquals(sprite.data, _item))
                return true;
        }
        return false;
    }

    // A pooled picture: a new object with the template picture's drawing settings.
    private MapSpriteItem NewSpriteItem()
    {
        var obj = World.CreateObject("sprite_item", Owner);
        obj.Layer = m_SpriteItemPrefab?.Owner.Layer ?? Owner.Layer;
        var view = m_SpriteItemPrefab?.spriteRenderer?.CopySettings() ?? new SpriteView();
        if (m_BgMaterial != null)
            view.Material = m_BgMaterial;
        obj.AddComponent(view);
        var sprite = obj.AddComponent<MapSpriteItem>();
        sprite.Attach(this);
        return sprite;
    }
}
