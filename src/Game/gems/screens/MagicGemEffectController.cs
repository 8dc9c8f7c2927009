namespace Game;

/// <summary>The base of the effect controllers: it loads its template and reports a result once the effect rests.</summary>
public abstract class MagicGemEffectController<T> : UISelectController<T>, IMagicGemEffect where T : MagicGemEffectView
{
    protected MagicGemEffectController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    protected abstract string TemplateName { get; }

    public void Setup()
    {
        window.LoadLocal(this, UIAssetPath.MagicGemWindowPath(TemplateName));
    }

    public override void OnLoadedWindow(T _window) => _window.Open();

    /// <summary>Counted here rather than by the view, so an effect whose place was hidden still ends.</summary>
    public float time { get; private set; }

    public override void UpdateIdle(SubState sub)
    {
        time += deltaTime;
        if (windowEntity is not { } shown || time >= shown.m_Duration)
            uiResult = UIResult.Back;
    }
}

public class MagicGemPowerupEffectController(IBehaviour? parent, SceneObject? transform) : MagicGemEffectController<MagicGemPowerupEffect>(parent, transform)
{
    protected override string TemplateName => "magicgem_powerup_effect";
}

public class MagicGemPowerupSuccessEffectController(IBehaviour? parent, SceneObject? transform) : MagicGemEffectController<MagicGemPowerupSuccessEffect>(parent, transform)
{
    protected override string TemplateName => "magicgem_powerup_success_effect";
}

public class MagicGemPowerupFailureEffectController(IBehaviour? parent, SceneObject? transform) : MagicGemEffectController<MagicGemPowerupFailureEffect>(parent, transform)
{
    protected override string TemplateName => "magicgem_powerup_failure_effect";
}

public class MagicGemPowerupExEffectController(IBehaviour? parent, SceneObject? transform) : MagicGemEffectController<MagicGemPowerupExEffect>(parent, transform)
{
    protected override string TemplateName => "magicgem_powerup_ex_effect";
}

/// <summary>What the power-up screen needs of any of its effects.</summary>
public interface IMagicGemEffect
{
    void Setup();

    bool IsSelected();
}
