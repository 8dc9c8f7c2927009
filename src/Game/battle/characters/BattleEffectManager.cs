namespace Game;

/// <summary>
/// The battle scene's effect root: the parent places of pooled effects (<see cref="pool"/>) and of pooled
/// interface objects such as damage numbers and HP gauges (<see cref="uiPool"/>), and the hit-area marker templates.
/// </summary>
public class BattleEffectManager : RootBehaviour
{
    /// <summary>Where the hit-area marker templates are loaded from when the scene holds none.</summary>
    public const string k_TargetAreaPath = "Battle/EffectTargetArea/Prefabs/{0}";
    private static readonly System.Text.CompositeFormat s_TargetAreaPath = System.Text.CompositeFormat.Parse(k_TargetAreaPath);

    public SceneObject? m_CircleTargetArea;
    public SceneObject? m_BoxTargetArea;
    public SceneObject? m_Fan15TargetArea;
    public SceneObject? m_Fan30TargetArea;
    public SceneObject? m_Fan45TargetArea;
    public SceneObject? m_Fan60TargetArea;
    public SceneObject? m_Fan90TargetArea;
    public SceneObject? m_Fan120TargetArea;
    public SceneObject? m_Fan180TargetArea;
    public SceneObject? m_Pool;
    public SceneObject? m_UIPool;

    // Marker copies given back, by the template they were copied from.
    private readonly Dictionary<SceneObject, Stack<TargetArea>> _spareTargetAreas = [];

    private readonly Dictionary<int, SceneObject?> m_FanTargetAreaList = [];
    private readonly Dictionary<SceneObject, TemplateDocument> m_TargetAreaDocuments = [];

    public SceneObject? circleTargetArea => m_CircleTargetArea;

    public SceneObject? boxTargetArea => m_BoxTargetArea;

    public SceneObject? fan15TargetArea => m_Fan15TargetArea;

    public SceneObject? fan30TargetArea => m_Fan30TargetArea;

    public SceneObject? fan45TargetArea => m_Fan45TargetArea;

    public SceneObject? fan60TargetArea => m_Fan60TargetArea;

    public SceneObject? fan90TargetArea => m_Fan90TargetArea;

    public SceneObject? fan120TargetArea => m_Fan120TargetArea;

    public SceneObject? fan180TargetArea => m_Fan180TargetArea;

    /// <summary>Where pooled effect objects live.</summary>
    public SceneObject? pool => m_Pool;

    /// <summary>Where pooled interface objects live.</summary>
    public SceneObject? uiPool => m_UIPool;

    protected override void OnEngineCreated()
    {
        base.OnEngineCreated();
        // A scene that names no places or markers gets its own: the two places as children, the markers from their templates.
        m_Pool ??= Place("pool");
        m_UIPool ??= Place("ui_pool");
        m_BoxTargetArea ??= LoadTargetArea("Box");
        m_CircleTargetArea ??= LoadTargetArea("Circle");
        m_Fan15TargetArea ??= LoadTargetArea("Fan15");
        m_Fan30TargetArea ??= LoadTargetArea("Fan30");
        m_Fan45TargetArea ??= LoadTargetArea("Fan45");
        m_Fan60TargetArea ??= LoadTargetArea("Fan60");
        m_Fan90TargetArea ??= LoadTargetArea("Fan90");
        m_Fan120TargetArea ??= LoadTargetArea("Fan120");
        m_Fan180TargetArea ??= LoadTargetArea("Fan180");
        m_FanTargetAreaList[15] = m_Fan15TargetArea;
        m_FanTargetAreaList[30] = m_Fan30TargetArea;
        m_FanTargetAreaList[45] = m_Fan45TargetArea;
        m_FanTargetAreaList[60] = m_Fan60TargetArea;
        m_FanTargetAreaList[90] = m_Fan90TargetArea;
        m_FanTargetAreaList[120] = m_Fan120TargetArea;
        m_FanTargetAreaList[180] = m_Fan180TargetArea;
    }

    /// <summary>The fan template of exactly that opening angle; none for any other.</summary>
    public SceneObject? GetFanTargetAreaByDeg(int _deg) => m_FanTargetAreaList.GetValueOrDefault(_deg);

    private SceneObject Place(string _name) => Owner.FindChild(_name) ?? World.CreateObject(_name, Owner);

    /// <summary>The marker template of the kind, made hidden from its built-in template; none when there is none.</summary>
    private SceneObject? LoadTargetArea(string _kind)
    {
        var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, s_TargetAreaPath, _kind);
        var copy = FileManager.PathCombine(FileManager.kAssetBundleDir, path);
        var found = World.Resources.Exists(path) ? path : World.Resources.Exists(copy) ? copy : null;
        if (found == null)
            return null;
        var document = World.Resources.Load<TemplateAsset>(found).Document;
        var holder = Owner.FindChild("target_areas") ?? World.CreateObject("target_areas", Owner, active: false);
        var made = World.Templates.Instantiate(document, holder, null);
        SetTargetAreaDocument(made, document);
        return made;
    }

    /// <summary>Keeps the document a marker template was made from, so that copies can be made of it.</summary>
    public void SetTargetAreaDocument(SceneObject _template, TemplateDocument _document) => m_TargetAreaDocuments[_template] = _document;

    /// <summary>
    /// A copy of a marker template under the parent, active; none for a template without its document. A copy
    /// given back (<see cref="ReleaseTargetArea"/>) is used again before a new one is made, so a fight's markers
    /// are made once.
    /// </summary>
    public TargetArea? CopyTargetArea(SceneObject? _template, SceneObject _parent)
    {
        if (_template == null || !m_TargetAreaDocuments.TryGetValue(_template, out var document))
            return null;
        if (_spareTargetAreas.TryGetValue(_template, out var spares) && spares.TryPop(out var spare) && !spare.Owner.IsDestroyed)
        {
            spare.Owner.SetParent(_parent, false);
            spare.Owner.SetActive(true);
            return spare;
        }
        var copy = World.Templates.Instantiate(document, _parent, true).GetComponent<TargetArea>();
        if (copy != null)
            copy.template = _template;
        return copy;
    }

    /// <summary>A marker copy no longer shown: hidden in the effect pool until a marker of its template is wanted again.</summary>
    public void ReleaseTargetArea(SceneObject _area)
    {
        if (_area.IsDestroyed)
            return;
        if (_area.GetComponent<TargetArea>() is not { template: { IsDestroyed: false } template } marker || pool == null)
        {
            _area.Destroy();
            return;
        }
        _area.SetActive(false);
        _area.SetParent(pool, false);
        SparesOf(template).Push(marker);
    }

    private Stack<TargetArea> SparesOf(SceneObject _template)
    {
        if (!_spareTargetAreas.TryGetValue(_template, out var spares))
            _spareTargetAreas[_template] = spares = new Stack<TargetArea>();
        return spares;
    }

    /// <summary>The marker of a hit shape, fitted to it and growing; none for a shape without a template.</summary>
    public SceneObject? CreateTargetArea(CollisionBase _shape, SceneObject _parent)
    {
        if (CopyTargetArea(TargetAreaTemplateOf(_shape), _parent) is not { } marker)
            return null;
        marker.Setup(_shape);
        return marker.Owner;
    }

    /// <summary>The marker template of a hit shape: the box, the circle, or the fan of its whole-degree angle; none for other shapes.</summary>
    public SceneObject? TargetAreaTemplateOf(CollisionBase _shape) => _shape switch
    {
        BoxCollision => boxTargetArea,
        CircleCollision or CircleCollisionRandom => circleTargetArea,
        FanCollision fan => GetFanTargetArea(fan.data.angle),
        FanCollisionRandom fan => GetFanTargetArea(fan.data.angle),
        _ => null,
    };

    /// <summary>
    /// Parks, hidden in the effect pool, one marker copy for each shape the loaded effect shows, once per effect:
    /// all the loaded effects can then show their markers at once and no copy is made mid-fight. The copies made
    /// are given back for their looks to be built.
    /// </summary>
    public IReadOnlyList<TargetArea> ParkTargetAreas(SkillEffect _effect)
    {
        if (pool == null || _effect.targetAreasParked)
            return [];
        _effect.targetAreasParked = true;
        var made = new List<TargetArea>();
        foreach (var shape in _effect.damageCollision)
        {
            if (shape == null || shape.disableCollisionDisp || TargetAreaTemplateOf(shape) is not { } template
                || !m_TargetAreaDocuments.TryGetValue(template, out var document))
                continue;
            // Made under the effect first, so that its list of children has room for them all when it shows them.
            var copy = World.Templates.Instantiate(document, _effect.Owner, false);
            if (copy.GetComponent<TargetArea>() is not { } marker)
            {
                copy.Destroy();
                continue;
            }
            marker.template = template;
            marker.PrepareFor(shape);
            made.Add(marker);
            SparesOf(template).Push(marker);
        }
        foreach (var marker in made)
            marker.Owner.SetParent(pool, false);
        // The effect's own list of shown markers too, so that its first run keeps them without growing it.
        _effect.targetAreas.EnsureCapacity(made.Count);
        return made;
    }

    /// <summary>The fan template for a fan's angle rounded to the nearest whole degree (a half to the even one).</summary>
    public SceneObject? GetFanTargetArea(float _angle) => GetFanTargetAreaByDeg((int)MathF.Round(_angle, MidpointRounding.ToEven));
}
