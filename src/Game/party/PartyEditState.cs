namespace Game;

/// <summary>
/// The party step as a child node of a quest selection: the party stage and the party window over the working
/// copy, with the position editor; Back and Next both write the parties, Next means the quest may start while
/// the stage stays shown with its touch input off.
/// </summary>
public class PartyEditState : PreBattleController
{
    public enum State
    {
        Setup = 0,
        PreBattle = 1,
        PartyEdit = 2,
        CloseWait = 3,
    }

    public PartyEditState(IBehaviour _parent, SceneObject? _trans, IReadOnlyList<IDisplayEnemyData> _enemyList, bool _cleared, string _stageBg, int _actPoint, QuestType _questType, IUnitData? _supporter)
        : base(_parent, _trans)
    {
        displayEnemyList = _enemyList;
        cleared = _cleared;
        stageBgPath = _stageBg;
        actPoint = _actPoint;
        questType = _questType;
        supporter = _supporter;
        state.SetState((int)State.Setup);
    }

    public SimpleResult result { get; private set; }

    public PartySelectController? partySelectController => partySelectConctoller;

    public IReadOnlyList<IDisplayEnemyData> displayEnemyList { get; }

    public bool cleared { get; }

    public string stageBgPath { get; }

    public int actPoint { get; }

    public QuestType questType { get; }

    public IUnitData? supporter { get; }

    public bool IsSelected() => result != SimpleResult.Keep;

    public override void OnUpdateState()
    {
        if (state.IsState((int)State.CloseWait))
        {
            if (state.IsOnEnter())
                partyEdit?.partyFormation.SetBlockRaycast(false);
            return;
        }
        switch (PartySettingState(state, displayEnemyList, stageBgPath, actPoint, questType, cleared, supporter))
        {
            case PartySettingResult.Back:
                ResetPartyEdit();
                result = SimpleResult.Back;
                state.SetState((int)State.CloseWait, true);
                break;
            case PartySettingResult.Go:
                result = SimpleResult.Next;
                state.SetState((int)State.CloseWait, true);
                break;
        }
    }
}
