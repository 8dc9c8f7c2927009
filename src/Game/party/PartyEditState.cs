using Engine;

namespace Game;

/// <summary>
/// The party step as a child node of a quest selection: the party select window over the working
/// copy; Back and Next both write the parties, Next means the quest may start.
/// </summary>
public class PartyEditState : ChildBehaviour
{
    public enum State
    {
        Setup = 0,
        PreBattle = 1,
        PartyEdit = 2,
        CloseWait = 3,
    }

    public PartyEditState(IBehaviour _parent, SceneObject? _trans, IReadOnlyList<string> _enemyList, bool _cleared, string _stageBg, int _actPoint, QuestType _questType, IUnitData? _supporter)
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

    public PreBattleData? preBattleData { get; private set; }

    public PartySelectController? partySelectController { get; private set; }

    public IReadOnlyList<string> displayEnemyList { get; }

    public bool cleared { get; }

    public string stageBgPath { get; }

    public int actPoint { get; }

    public QuestType questType { get; }

    public IUnitData? supporter { get; }

    public bool IsSelected() => result != SimpleResult.Keep;

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Setup:
                preBattleData = new PreBattleData(supporter, PartyCategory.Story);
                state.SetState((int)State.PreBattle, true);
                break;
            case State.PreBattle:
                UpdatePreBattle();
                break;
        }
    }

    public override void BehaviourOnDestroy()
    {
        partySelectController?.Close();
        partySelectController = null;
        base.BehaviourOnDestroy();
    }

    private void UpdatePreBattle()
    {
        if (state.IsOnEnter())
        {
            partySelectController = (PartySelectController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.PartySelectWindow);
            partySelectController.Setup(new PartySelectData(preBattleData!, questType, displayEnemyList, actPoint, cleared));
        }
        if (partySelectController is not { } window || !window.IsSelected())
            return;
        preBattleData!.Write();
        if (window.IsBack())
        {
            result = SimpleResult.Back;
            window.Close();
            partySelectController = null;
            state.SetState((int)State.CloseWait);
            return;
        }
        window.Close();
        partySelectController = null;
        result = SimpleResult.Next;
        state.SetState((int)State.CloseWait);
    }
}
