using Engine;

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
        window.localResoruce = true;
        window.LoadAsync(this, UIAssetPath.MagicGemWindowPath(TemplateName));
    }

    public override void OnLoadedWindow(T _window) => _window.Open();

    public override void UpdateIdle(SubState sub)
    {
        if (windowEntity is { } shown && shown.IsAtRest())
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
