namespace Game;

/// <summary>Every figure on the party stage, units and pawns, in the order they came; walking-off ones are never found.</summary>
public class PartyCharacterManager : RootBehaviour
{
    private const string k_Duplicated = "画面にキャラクターがダブっている";

    private readonly List<PartyCharacter> m_CharacterList = [];

    public IReadOnlyList<PartyCharacter> characterList => m_CharacterList;

    /// <summary>A unit comes onto the anchor and walks in, unless it already stands on the stage.</summary>
    public PartyCharacter? Create(IUnitData _unitData, TroopFormationAnchor _anchor, bool _supporter)
    {
        if (Find(_unitData) != null)
            return null;
        var chara = new PartyCharacter(this, Owner);
        chara.Setup(this, _unitData, _anchor, _supporter);
        m_CharacterList.Add(chara);
        return chara;
    }

    /// <summary>One pawn of a standing unit, as a node under the unit's.</summary>
    public PartyPawn CreatePawn(PartyCharacter _unit, int _index)
    {
        var pawn = new PartyPawn(_unit, Owner);
        pawn.Setup(_unit, _index);
        m_CharacterList.Add(pawn);
        return pawn;
    }

    /// <summary>The standing character of the unit (compared by identity: a supporter's id can equal an owned unit's).</summary>
    public PartyCharacter? Find(IUnitData _unitData) => Single(c => ReferenceEquals(c.unitData, _unitData));

    /// <summary>The standing unit on the slot (anchor index + 1); pawns stand on no anchor.</summary>
    public PartyCharacter? Find(int _positionId) => Single(c => c.anchor != null && c.anchor.index + 1 == _positionId);

    public void Remove(PartyCharacter _chara) => m_CharacterList.Remove(_chara);

    /// <summary>Forgets every figure at once; those walking off end by themselves.</summary>
    public void Clear() => m_CharacterList.Clear();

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
