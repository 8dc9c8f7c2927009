namespace Game;

/// <summary>The big boss's name and hit points during its wave, above the wave's HUD (closed with it).</summary>
public sealed class BossGaugeController : UIOneWindowController<BossGauge>
{
    public const string AssetName = "boss_hp_gauge";

    public BossGaugeController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public WeakReference<Character>? target { get; private set; }

    public void Setup(WeakReference<Character>? _target)
    {
        target = _target;
        window.LoadLocal(this, MapPaths.Battle(AssetName));
    }

    public override void OnLoadedWindow(BossGauge _window)
    {
        _window.Attach(this);
        _window.Setup(target);
    }
}
