using System.Numerics;

namespace Game;

// The tutorial battle: a fixed script. The boss is shown, the party fights for fifteen seconds without dying on
// a screen without controls, the boss fires its scripted special move (aimed by the tutorial's own user), and the
// tutorial moves on to its next step.
public partial class BattleController
{
    // Resource ids of two units of the tutorial party (the shipped content's: a unit's resource id is its unit id).
    public const int TutorialNoSkillUnit = 105;
    public const int TutorialUltimateTarget = 101;

    private const float k_TutorialFightTime = 15.0f;

    public enum TutorialBattleState
    {
        Start = 0,
        BossAppear = 1,
        Battle = 2,
        WeedUltimate = 3,
        End = 4,
    }

    /// <summary>The tutorial battle's screen, made once when the fight begins.</summary>
    public TutorialBattleWindowController? tutorialBattleWindow { get; private set; }

    /// <summary>The scripted special move while it runs.</summary>
    public TutorialUltimateUser? tutorialUltimateUser { get; private set; }

    /// <summary>The tutorial party: member i is a new unit with the unit id i + 1 on its slot.</summary>
    public void SetPlayerParty(TutorialPlayerPartyData[] _party)
    {
        m_PlayerUnitList.Clear();
        for (var i = 0; i < _party.Length; i++)
        {
            var member = _party[i];
            m_PlayerFormation[member.positionId - 1] = i;
            m_PlayerUnitList.Add(new UnitData(member.unitMId, member.unitLv, i + 1, member.pawnId, member.pawnNum));
        }
    }

    /// <summary>One frame of the tutorial script; the tutorial leaves the battle by a scene change.</summary>
    public bool UpdateTutorialBattleState(SubState _sub)
    {
        switch ((TutorialBattleState)_sub.GetState())
        {
            case TutorialBattleState.Start:
                if (_sub.IsOnEnter())
                {
                    foreach (var unit in PlayerUnits())
                    {
                        unit.AddCharaFlag(Character.CharaFlag.DisableUltimate | Character.CharaFlag.DontDie);
                        if (unit.param.resourceId == TutorialNoSkillUnit)
                            unit.AddCharaFlag(Character.CharaFlag.DisableSkill);
                        Scale(unit, 1.1f);
                    }
                    // The battle's first call: the scene may now be shown.
                    CloseFader();
                }
                if (!LetGoOfClosedFader())
                    break;
                _sub.SetState((int)TutorialBattleState.BossAppear, true);
                break;
            case TutorialBattleState.BossAppear:
                UpdateTutorialBossAppear(_sub.GetChild(), _sub);
                break;
            case TutorialBattleState.Battle:
                if (_sub.IsOnEnter())
                {
                    SetBattleCameraMode(BattleCameraMode.Auto);
                    SetBattleUltimateMode(BattleUltimateMode.Auto);
                    SetBattleSpeed(BattleSpeed.Default);
                    if (tutorialBattleWindow == null)
                    {
                        tutorialBattleWindow = (TutorialBattleWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TutorialBattleWindow);
                        tutorialBattleWindow.Setup(this);
                    }
                    massAi?.AddFlag(MassAI.AIFlag.BattleReady);
                    OnWaveStart();
                }
                massAi?.PreSetupAI();
                if (_sub.WaitTime(k_TutorialFightTime))
                    _sub.SetState((int)TutorialBattleState.WeedUltimate, true);
                break;
            case TutorialBattleState.WeedUltimate:
                UpdateTutorialUltimate(_sub.GetChild(), _sub);
                break;
            case TutorialBattleState.End:
                if (_sub.IsOnEnter())
                {
                    Core.tutorialManager.NextStep();
                    Core.sequenceManager.SceneChange(new SceneChangeRequest { sceneType = Core.tutorialManager.GetNextSceneType() });
                }
                break;
        }
        return false;
    }

    // The camera glides to the boss, grown and hard to kill at once; there it strikes its pose for two seconds.
    private void UpdateTutorialBossAppear(SubState _step, SubState _sub)
    {
        switch (_step.GetState())
        {
            case 0:
                if (!_step.IsOnEnter())
                    break;
                if (Boss() is not { } boss)
                {
                    _step.SetState(1, true);
                    break;
                }
                boss.AddCharaFlag(Character.CharaFlag.DisableUltimate | Character.CharaFlag.HPOnce);
                Scale(boss, 1.2f);
                FocusBoss(boss, Vector3.Zero, () => _step.SetState(1));
                break;
            case 1:
                if (_step.IsOnEnter())
                    Boss()?.ChangeAction(Character.Action.Posing);
                if (_step.WaitTime(2.0f))
                    _sub.SetState((int)TutorialBattleState.Battle, true);
                break;
        }
    }

    private void UpdateTutorialUltimate(SubState _step, SubState _sub)
    {
        switch (_step.GetState())
        {
            case 0:
                if (_step.IsOnEnter())
                {
                    foreach (var unit in PlayerUnits())
                        unit.AddCharaFlag(Character.CharaFlag.DisableUltimate);
                }
                if (_step.WaitTime(1.5f))
                    _step.SetState(1);
                break;
            case 1:
                if (_step.IsOnEnter())
                {
                    Character? target = null;
                    foreach (var unit in PlayerUnits())
                    {
                        if (unit.param.resourceId != TutorialUltimateTarget)
                            continue;
                        unit.AddCharaFlag(Character.CharaFlag.DisableSkill);
                        target = unit;
                    }
                    if (Boss() is { } boss)
                    {
                        boss.AddCharaFlag(Character.CharaFlag.ForceUltimate);
                        if (target != null)
                            tutorialUltimateUser = new TutorialUltimateUser(this, refTransform, boss.param, boss.position, target.GetRef());
                    }
                }
                if (tutorialUltimateUser?.IsKilled() == false)
                    return;
                tutorialUltimateUser = null;
                _step.SetState(2);
                break;
            case 2:
                if (IsLose())
                    massAi?.DelFlag(MassAI.AIFlag.BattleReady);
                if (_step.WaitTime(3.5f))
                    _sub.SetState((int)TutorialBattleState.End, true);
                break;
        }
    }

    private List<Character> PlayerUnits() => [.. Living(CorpsType.Player).Where(c => !c.IsPawn())];

    private Character? Boss() => Living(CorpsType.Enemy).FirstOrDefault(c => !c.IsPawn() && c.IsBoss());

    private static void Scale(Character _chara, float _scale)
    {
        if (_chara.anime?.Owner is { } body)
            body.LocalScale = new Vector3(_scale);
    }
}
