namespace Game;

/// <summary>Plays the evolution over the screen; at full cover the detail screen switches to the evolved unit.</summary>
public class UnitEvoEffectController : UISelectController<UnitEvoEffect>
{
    public const string TemplateName = "unit_evo_effect";

    public UnitEvoEffectController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public UnitDetailDispData? dispData { get; private set; }

    public int unitResourceId { get; private set; }

    public int evoUnitResourceId { get; private set; }

    public void Setup(UnitDetailDispData _dispData, int _unitResourceId, int _evoUnitResourceId)
    {
        dispData = _dispData;
        unitResourceId = _unitResourceId;
        evoUnitResourceId = _evoUnitResourceId;
        window.LoadLocal(this, "UI/UnitDetail/Prefabs/" + TemplateName);
    }

    public override void OnLoadedWindow(UnitEvoEffect _window)
    {
        _window.Setup(unitResourceId, evoUnitResourceId);
        _window.onOpenAlphaMax.Add(OnOpenAlphaMax);
    }

    public override void UpdateIdle(SubState sub)
    {
        // A template that did not load still ends the effect, so the tab never waits for nothing.
        if (windowEntity is not { } shown || shown.IsAtRest())
            OnPressBackKey();
    }

    public void OnOpenAlphaMax()
    {
        if (dispData != null)
            Core.observeManager.subject.unitData.Notify(dispData.unitData, UnitDataAction.EvoDisp);
    }
}
