using Engine;

namespace Game;

/// <summary>
/// One unit standing on the party stage: its figure is shown on the anchor it stands on; walking off takes the
/// figure away and ends the node.
/// </summary>
public class PartyCharacter : ChildBehaviour
{
    [Flags]
    public enum Flag
    {
        None = 0,
        Supporter = 1,
        Exit = 2,
    }

    private Flag _flags;

    public PartyCharacter(PartyCharacterManager _manager, IUnitData _unitData, TroopFormationAnchor _anchor, bool _supporter)
        : base(_manager, _manager.Owner)
    {
        manager = _manager;
        unitData = _unitData;
        if (_supporter)
            _flags |= Flag.Supporter;
        SetNewAnchor(_anchor);
    }

    public PartyCharacterManager manager { get; }

    public IUnitData unitData { get; }

    /// <summary>The anchor the unit stands on; null once it walked off.</summary>
    public TroopFormationAnchor? anchor { get; private set; }

    public bool IsSupporter() => (_flags & Flag.Supporter) != 0;

    public bool IsExit() => (_flags & Flag.Exit) != 0;

    /// <summary>The figure is on the stage (the placeholder figures are made at once).</summary>
    public bool IsLoaded() => !IsExit();

    /// <summary>Moves the figure to another anchor.</summary>
    public void SetNewAnchor(TroopFormationAnchor _anchor)
    {
        if (anchor != null && !ReferenceEquals(anchor, _anchor) && Figure(anchor) is { } old && ReferenceEquals(manager.FigureOwner(anchor), this))
            old.SetFigure(null, default);
        anchor = _anchor;
        manager.SetFigureOwner(_anchor, this);
        Figure(_anchor)?.SetFigure(FigureName(), FigureColor());
    }

    /// <summary>The unit walks off: its figure goes and the node ends.</summary>
    public void SetExit()
    {
        if (IsExit())
            return;
        _flags |= Flag.Exit;
        if (anchor != null && ReferenceEquals(manager.FigureOwner(anchor), this))
        {
            Figure(anchor)?.SetFigure(null, default);
            manager.SetFigureOwner(anchor, null);
        }
        anchor = null;
        manager.Remove(this);
        Kill();
    }

    private string FigureName()
    {
        var name = Core.dataManager.unitMDatas?.ContainsKey(unitData.unitMId) == true ? Core.dataManager.GetUnitMData(unitData.unitMId).characterName : "";
        return IsSupporter() ? $"{name}\nLv{unitData.level} サポーター" : $"{name}\nLv{unitData.level}";
    }

    private Color FigureColor() => unitData.unitType switch
    {
        UnitType.Slash => new Color(0.78f, 0.32f, 0.28f),
        UnitType.Impact => new Color(0.78f, 0.58f, 0.22f),
        UnitType.Stab => new Color(0.3f, 0.6f, 0.36f),
        UnitType.Stellar => new Color(0.36f, 0.42f, 0.8f),
        _ => new Color(0.5f, 0.36f, 0.66f),
    };

    private static TroopFormationAnchorAnime? Figure(TroopFormationAnchor _anchor) => _anchor.GetComponent<TroopFormationAnchorAnime>();
}
