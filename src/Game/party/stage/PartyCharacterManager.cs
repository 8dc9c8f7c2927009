namespace Game;

/// <summary>Every unit standing on the party stage, in the order they came; walking-off units are never found.</summary>
public class PartyCharacterManager : RootBehaviour
{
    private const string k_Duplicated = "画面にキャラクターがダブっている";

    private readonly List<PartyCharacter> m_CharacterList = [];
    private readonly Dictionary<TroopFormationAnchor, PartyCharacter> m_FigureOwners = [];

    public IReadOnlyList<PartyCharacter> characterList => m_CharacterList;

    /// <summary>A unit comes onto the anchor, unless it already stands on the stage.</summary>
    public PartyCharacter? Create(IUnitData _unitData, TroopFormationAnchor _anchor, bool _supporter)
    {
        if (Find(_unitData) != null)
            return null;
        var chara = new PartyCharacter(this, _unitData, _anchor, _supporter);
        m_CharacterList.Add(chara);
        return chara;
    }

    /// <summary>The standing character of the unit (compared by identity: a supporter's id can equal an owned unit's).</summary>
    public PartyCharacter? Find(IUnitData _unitData) => Single(c => ReferenceEquals(c.unitData, _unitData));

    /// <summary>The standing character on the slot (anchor index + 1).</summary>
    public PartyCharacter? Find(int _positionId) => Single(c => c.anchor != null && c.anchor.index + 1 == _positionId);

    public void Remove(PartyCharacter _chara) => m_CharacterList.Remove(_chara);

    internal PartyCharacter? FigureOwner(TroopFormationAnchor _anchor) => m_FigureOwners.GetValueOrDefault(_anchor);

    internal void SetFigureOwner(TroopFormationAnchor _anchor, PartyCharacter? _chara)
    {
        if (_chara == null)
            m_FigureOwners.Remove(_anchor);
        else
            m_FigureOwners[_anchor] = _chara;
    }

    private PartyCharacter? Single(Predicate<PartyCharacter> _match)
    {
        PartyCharacter? found = null;
        foreach (var chara in m_CharacterList)
        {
            if (chara.IsExit() || !_match(chara))
                continue;
            if (found != null)
                throw new PartySettingException(k_Duplicated);
            found = chara;
        }
        return found;
    }
}
