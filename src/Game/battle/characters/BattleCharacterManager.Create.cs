namespace Game;

// Creation by request: parameters, class, id, weak reference and the lists of the request's kind.
public partial class BattleCharacterManager
{
    /// <summary>Creates a unit of either side (Both: no side list).</summary>
    public WeakReference<Character> CreateCharacter(CreateUnitRequest _request)
    {
        var unitData = _request.unitData ?? throw new ArgumentException("unitData がありません", nameof(_request));
        var param = new CharacterParam(unitData, _request.corpsType);
        var reference = CreateCharacter(_request, param, unitData.objectType);
        var chara = reference.GetTarget()!;
        chara.SetAI(new CharacterAI(chara));
        AddCorpsList(param, _request.corpsType, _withAllList: true);
        param.unitListNode = m_UnitList.AddLast(reference);
        return reference;
    }

    /// <summary>Creates an enemy of a wave with its drop.</summary>
    public WeakReference<Character> CreateCharacter(CreateEnemyRequest _request)
    {
        var enemyData = _request.enemyData ?? throw new ArgumentException("enemyData がありません", nameof(_request));
        var param = new CharacterParam(enemyData);
        var reference = CreateCharacter(_request, param, (ObjectType)enemyData.objectType);
        var chara = reference.GetTarget()!;
        chara.SetAI(new CharacterAI(chara));
        param.corpsListNode = m_EnemyList.AddLast(reference);
        param.unitListNode = m_UnitList.AddLast(reference);
        param.dropItem = _request.rewardData;
        param.dropManaPoint = _request.manaPoint;
        return reference;
    }

    /// <summary>Creates one pawn of a unit, following its leader.</summary>
    public WeakReference<Character> CreateCharacter(CreatePawnRequest _request)
    {
        var unitData = _request.unitData ?? throw new ArgumentException("unitData がありません", nameof(_request));
        var pawnData = unitData.GetPawnData() ?? throw new ArgumentException($"pawn が見つかりません:{unitData.pawnId}", nameof(_request));
        var leader = Leader(_request.leaderUnit, _request.formation);
        var param = new CharacterParam(unitData, pawnData, _request.corpsType);
        var reference = CreateCharacter(_request, param, pawnData.objectType);
        AttachPawn(reference, param, leader, _request.pawnIndex, _request.formation!);
        AddCorpsList(param, _request.corpsType, _withAllList: true);
        return reference;
    }

    /// <summary>Creates one pawn of an enemy, following its leader.</summary>
    public WeakReference<Character> CreateCharacter(CreateEnemyPawnRequest _request)
    {
        var enemyData = _request.enemyData ?? throw new ArgumentException("enemyData がありません", nameof(_request));
        var pawnData = enemyData.GetPawnData() ?? throw new ArgumentException($"pawn が見つかりません:{enemyData.pawnId}", nameof(_request));
        var leader = Leader(_request.leaderUnit, _request.formation);
        var param = new CharacterParam(enemyData, pawnData);
        var reference = CreateCharacter(_request, param, pawnData.objectType);
        AttachPawn(reference, param, leader, _request.pawnIndex, _request.formation!);
        param.corpsListNode = m_EnemyList.AddLast(reference);
        return reference;
    }

    /// <summary>Creates a summon on its summoner's side; it starts in no lane.</summary>
    public WeakReference<Character> CreateCharacter(CharacterParam _parentParam, CreateSummonRequest _request)
    {
        var summonData = _request.summonData ?? throw new ArgumentException("summonData がありません", nameof(_request));
        var leader = _parentParam.characterRef.GetTarget()
            ?? throw new ArgumentException("召喚者がいません", nameof(_parentParam));
        var param = new CharacterParam(_parentParam, summonData);
        var reference = CreateCharacter(_request, param, summonData.objectType);
        var chara = reference.GetTarget()!;
        chara.SetAI(new CharacterAI(chara));
        AddCorpsList(param, param.corpsType, _withAllList: false);
        chara.parentUniqueId = leader.uniqueId;
        param.parentRef = _parentParam.characterRef;
        AddSummonList(_parentParam.characterRef, reference);
        PassiveSkillUtility.OnSummon(leader, chara);
        return reference;
    }

    /// <summary>
    /// The step every creation shares: makes the class, gives the next id and the start place, registers the one
    /// weak reference and joins the army AI. Nothing is registered when the class cannot be made.
    /// </summary>
    public WeakReference<Character> CreateCharacter(CreateCharacterRequest _request, CharacterParam _param, ObjectType _objectType)
    {
        var chara = CreateCharacterInstance(_objectType, _param);
        chara.uniqueId = uniqueId++;
        chara.initPosition = _request.initPosition;
        chara.initRL = _request.initDir;
        // The character's own reference is the one: every list and holder names it by that same object.
        _param.characterListNode = m_CharacterList.AddLast(chara.GetRef());
        _param.firstLane = _request.battleLane;
        chara.Setup(_param, _request.massAi);
        return _param.characterRef!;
    }

    /// <summary>Appends the pawn to the leader's pawn list while the leader still exists.</summary>
    public static void AddPawnList(WeakReference<Character>? _leader, WeakReference<Character> _pawn)
    {
        if (_leader.GetTarget() is { } leader)
            leader.param.pawnList.Add(_pawn);
    }

    /// <summary>Appends the summon to the leader's summon list while the leader still exists.</summary>
    public static void AddSummonList(WeakReference<Character>? _leader, WeakReference<Character> _summon)
    {
        if (_leader.GetTarget() is { } leader)
            leader.param.summonList.Add(_summon);
    }

    /// <summary>Takes a destroyed character out of the lists by its nodes; the HUD list keeps it.</summary>
    public void RemoveCharacter(Character _chara)
    {
        var param = _chara.param;
        if (param.characterListNode is { List: not null } node)
            m_CharacterList.Remove(node);
        if (param.unitListNode is { List: not null } unitNode)
            m_UnitList.Remove(unitNode);
        if (param.corpsListNode is { List: not null } corpsNode)
            corpsNode.List.Remove(corpsNode);
    }

    private static Character Leader(WeakReference<Character>? _leaderUnit, UnitFormationData? _formation)
    {
        if (_formation == null)
            throw new ArgumentException("formation がありません", nameof(_formation));
        return _leaderUnit.GetTarget() ?? throw new ArgumentException("リーダーがいません", nameof(_leaderUnit));
    }

    private void AttachPawn(WeakReference<Character> _ref, CharacterParam _param, Character _leader, int _pawnIndex, UnitFormationData _formation)
    {
        var pawn = _ref.GetTarget()!;
        pawn.SetAI(new PawnAI(pawn, _leader.GetRef(), _pawnIndex, _formation));
        pawn.parentUniqueId = _leader.uniqueId;
        AddPawnList(_leader.GetRef(), _ref);
        _param.parentRef = _leader.GetRef();
    }

    private void AddCorpsList(CharacterParam _param, CorpsType _side, bool _withAllList)
    {
        var reference = _param.characterRef!;
        if (_side == CorpsType.Player)
        {
            _param.corpsListNode = m_PlayerList.AddLast(reference);
            // The shared reference, emptied at destroy: a unit destroyed in one wave has no icon in the next wave's HUD.
            // Kept there, a fallen first unit would take the tutorial's special-move finger, which it cannot answer.
            if (_withAllList)
                m_PlayerAllList.AddLast(reference);
        }
        else if (_side == CorpsType.Enemy)
        {
            _param.corpsListNode = m_EnemyList.AddLast(reference);
        }
    }
}
