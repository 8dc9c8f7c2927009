namespace Game;

/// <summary>
/// The party stage: twelve anchors, the units standing on them and the stage input. It edits the current
/// party in place (an editable copy the caller commits) and tells the party subject of every change.
/// </summary>
public class PartyEdit : Behaviour, IUnitDataObserver
{
    public const int MemberLimit = 5;

    private const string k_DoubleMember = "パーティに同じユニットを多重登録しようとしています";

    public PartyFormationForEdit? m_PartyFormation;
    public PartyCharacterManager? m_PartyCharacterManager;

    /// <summary>The drag proxy's template.</summary>
    public const string SelectCharacterPath = "Party/Prefabs/select_character";

    private readonly ManagedResource m_SelectCharacterPrefab = new();

    /// <summary>The drag proxy's template, once loaded by <see cref="Setup"/>.</summary>
    public TemplateDocument? selectCharacterPrefab => m_SelectCharacterPrefab.Template();

    public PartyFormationForEdit partyFormation => m_PartyFormation ?? throw new InvalidOperationException("The party stage has no formation anchors.");

    public PartyCharacterManager partyCharacterManager => m_PartyCharacterManager ?? throw new InvalidOperationException("The party stage has no character manager.");

    public PartyInput? partyInput { get; private set; }

    /// <summary>The scenery loader and camera framing; made by <see cref="Setup"/>.</summary>
    public PartyStageManager? stageManager { get; private set; }

    /// <summary>The party being edited; null until the caller sets it.</summary>
    public PartyData? currentParty { get; set; }

    /// <summary>The stage's own background name (a wide or a 4:3 layout).</summary>
    public string bgPath { get; private set; } = "";

    /// <summary>Takes the party to edit, loads the scenery and makes the stage input.</summary>
    public void Setup(PartyData? _currentParty, string _bgPath)
    {
        currentParty = _currentParty;
        bgPath = _bgPath;
        stageManager ??= new PartyStageManager(this, Owner);
        stageManager.Setup(this, PartyController.SceneryPath(_bgPath));
        if (m_SelectCharacterPrefab.resource == null)
        {
            m_SelectCharacterPrefab.LoadLocalTemplate(this, SelectCharacterPath);
        }
        partyInput ??= new PartyInput(this, Owner, this);
    }

    public bool IsSetupDone() => resourceManager?.IsLoadingDone() != false;

    /// <summary>Lays a party's owned members on their anchors and the supporter on its own (moved to a free slot when needed).</summary>
    public void SetupParty(PartyData _partyData, IUnitData? _supporterUnitData)
    {
        for (var slot = 1; slot <= FormationData.SlotCount; slot++)
        {
            if (_partyData.partyUnitDatas.Find(m => m.position == slot) is { } member && member.GetUnitData() is { } unit
                && partyFormation.GetAnchor(slot - 1) is { } anchor)
                partyCharacterManager.Create(unit, anchor, false);
        }
        if (_supporterUnitData == null)
            return;
        if (_partyData.supporterPositionId is < 1 or > FormationData.SlotCount || _partyData.partyUnitDatas.Exists(m => m.position == _partyData.supporterPositionId))
        {
            for (var slot = 1; slot <= FormationData.SlotCount; slot++)
            {
                if (_partyData.partyUnitDatas.Exists(m => m.position == slot))
                    continue;
                _partyData.supporterPositionId = slot;
                break;
            }
        }
        if (partyFormation.GetAnchor(_partyData.supporterPositionId - 1) is { } supporterAnchor)
            partyCharacterManager.Create(_supporterUnitData, supporterAnchor, true);
    }

    /// <summary>Deploys the unit on the anchor, replacing a member there; refused on the supporter's anchor or a sixth member.</summary>
    public void AddPartyCharacter(IUnitData _unitData, TroopFormationAnchor _anchor)
    {
        if (currentParty is not { } party)
            return;
        var slot = _anchor.index + 1;
        var occupant = GetPartyCharacter(slot);
        if (occupant == null ? party.partyUnitDatas.Count >= MemberLimit : occupant.IsSupporter())
            return;
        if (party.partyUnitDatas.Find(m => m.position == slot) is { } replaced)
            RemovePartyCharacter(replaced);
        if (party.partyUnitDatas.Exists(m => m.unitId == _unitData.id))
            throw new PartySettingException(k_DoubleMember);
        party.partyUnitDatas.Add(new PartyUnitData { position = slot, tUnitId = _unitData.id });
        partyCharacterManager.Create(_unitData, _anchor, false);
        OnUpdateParty();
    }

    /// <summary>Takes the unit's member record out; its figure walks off.</summary>
    public void RemovePartyCharacter(IUnitData _unitData)
    {
        if (currentParty?.partyUnitDatas.Find(m => m.unitId == _unitData.id) is { } member)
            RemovePartyCharacter(member);
    }

    public void RemovePartyCharacter(PartyUnitData _partyUnitData)
    {
        if (currentParty is not { } party || !party.partyUnitDatas.Remove(_partyUnitData))
            return;
        if (_partyUnitData.GetUnitData() is { } unit)
            partyCharacterManager.Find(unit)?.SetExit();
        OnUpdateParty();
    }

    /// <summary>Moves the character to the anchor; whoever stood there takes its old slot.</summary>
    public void MovePartyCharacter(PartyCharacter _chara, TroopFormationAnchor _anchor)
    {
        if (currentParty is not { } party || _chara.anchor is not { } from)
            return;
        var target = _anchor.index + 1;
        var origin = from.index + 1;
        if (_chara.IsSupporter())
            party.supporterPositionId = target;
        else if (!MoveRecord(party, _chara.unitData, target))
            return;
        if (GetPartyCharacter(target) is { } other && !ReferenceEquals(other, _chara))
        {
            if (other.IsSupporter())
                party.supporterPositionId = origin;
            else
                MoveRecord(party, other.unitData, origin);
            other.SetNewAnchor(from);
        }
        _chara.SetNewAnchor(_anchor);
        OnUpdateParty();
    }

    public PartyCharacter? GetPartyCharacter(int _positionId) => currentParty == null ? null : partyCharacterManager.Find(_positionId);

    /// <summary>Every figure walks off and the list forgets them; the party record is not touched.</summary>
    public void RemovePartyCharacterAll()
    {
        foreach (var chara in partyCharacterManager.characterList.ToArray())
            chara.SetExit();
        partyCharacterManager.Clear();
    }

    /// <summary>A unit on the stage that evolved or changed its pawns walks off and comes back with its new look.</summary>
    public void Notify(IUnitData _unitData, UnitDataAction _action)
    {
        if (_action is not (UnitDataAction.Evo or UnitDataAction.PawnCC or UnitDataAction.PawnNum) || currentParty == null)
            return;
        // By id: the figure may hold the unit's record from before the change.
        var chara = partyCharacterManager.characterList.FirstOrDefault(c => !c.IsExit() && !c.IsSupporter() && c.anchor != null && c.unitData?.id == _unitData.id);
        if (chara?.anchor is not { } anchor)
            return;
        RemovePartyCharacter(_unitData);
        chara.SetExit();
        AddPartyCharacter(_unitData, anchor);
    }

    // The tutorial's party step waits for a full party: five members, or every unit the player owns.
    private void OnUpdateParty()
    {
        if (currentParty is not { } party)
            return;
        Core.observeManager.subject.partyData.Notify(party);
        var owned = Core.userDataManager.readonlyUnitDatas?.Count ?? 0;
        if (party.partyUnitDatas.Count >= MemberLimit || party.partyUnitDatas.Count >= owned)
            TutorialManager.Send(TutorialCommand.EditParty, null);
    }

    private static bool MoveRecord(PartyData _party, IUnitData? _unit, int _position)
    {
        if (_unit == null || _party.partyUnitDatas.Find(m => m.unitId == _unit.id) is not { } record)
            return false;
        _party.partyUnitDatas.Remove(record);
        record.position = _position;
        _party.partyUnitDatas.Add(record);
        return true;
    }
}
