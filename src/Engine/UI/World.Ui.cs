namespace Engine;

// UI registries: controls in creation order, world hit areas, and the pointer router.
public sealed partial class World
{
    private readonly List<Control> _controls = [];
    private readonly List<HitArea> _hitAreas = [];
    private readonly List<PointerRouter> _routers = [];
    private long _controlCreations;

    /// <summary>The enabled pointer router that dispatches events, or null (no pointer events then).</summary>
    public PointerRouter? PointerRouter => _routers.Count > 0 ? _routers[0] : null;

    /// <summary>Every enabled control, in the order the controls were created.</summary>
    public IReadOnlyList<Control> Controls => _controls;

    internal IReadOnlyList<HitArea> HitAreas => _hitAreas;

    internal long NextControlOrder() => ++_controlCreations;

    internal void RegisterControl(Control control)
    {
        if (_controls.Contains(control))
            return;
        var at = _controls.Count;
        while (at > 0 && _controls[at - 1].CreationOrder > control.CreationOrder)
            at--;
        _controls.Insert(at, control);
    }

    internal void UnregisterControl(Control control) => _controls.Remove(control);

    internal void RegisterHitArea(HitArea area) => _hitAreas.Add(area);

    internal void UnregisterHitArea(HitArea area) => _hitAreas.Remove(area);

    internal void RegisterRouter(PointerRouter router) => _routers.Add(router);

    internal void UnregisterRouter(PointerRouter router) => _routers.Remove(router);
}
