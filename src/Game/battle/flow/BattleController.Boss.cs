using System.Numerics;

namespace Game;

// A boss wave's intro: the bosses grow, the banner plays while the camera glides to the boss, the talk, the pose.
public partial class BattleController
{
    /// <summary>Skeleton scale of a boss for its wave.</summary>
    public const float BossScale = 1.3f;

    // A boss wave: the bosses grow (a big boss is marked as one), the cover lifts, the boss-appear banner plays while
    // the camera glides to the boss, then the talk (both lines there), the boss's pose (the big boss's gauge opens)
    // and the fight.
    private void UpdateBossWave(SubState _battle)
    {
        var step = _battle.GetChild();
        var big = _battle.IsState((int)BattleState.BigBoss);
        var boss = Bosses().FirstOrDefault();
        switch (step.GetState())
        {
            case 0:
                if (Bosses().All(b => b.HasFlag(CharacterBase.Flag.Ready)))
                    step.SetState(1, true);
                break;
            case 1:
                if (step.IsOnEnter())
                {
                    foreach (var each in Bosses())
                    {
                        if (big)
                            each.param.bigBoss = true;
                        else
                            Scale(each, BossScale);
                    }
                    SetTimeScale(1f);
                    CloseFader();
                }
                if (!LetGoOfClosedFader())
                    return;
                step.SetState(2, true);
                break;
            case 2:
                if (step.IsOnEnter())
                {
                    fader = CreateScreenEffect(ScreenEffectType.BossAppear);
                    fader?.Close();
                    if (boss != null)
                        FocusBoss(boss, big ? new Vector3(0f, 0.5f, 0f) : Vector3.Zero, () => step.SetState(HasBattleTalk() ? 3 : 4));
                }
                if (fader == null || fader.IsClosed())
                {
                    if (fader != null)
                    {
                        KillScreenEffects();
                        KillFader();
                    }
                    if (boss == null)
                        _battle.SetState((int)BattleState.Battle, true);
                }
                break;
            case 3:
                UpdateBossTalk(step.GetChild(), step);
                break;
            case 4:
                if (step.IsOnEnter() && boss != null)
                {
                    boss.ChangeAction(Character.Action.Posing);
                    if (big && bossGauge == null)
                    {
                        bossGauge = (BossGaugeController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BossGauge);
                        bossGauge.Setup(boss.GetRef());
                    }
                }
                if (bossGauge != null)
                {
                    if (!step.WaitTime(BossGaugeTime) || fader?.IsClosed() == false)
                        return;
                }
                else if (boss != null && boss.IsAction(Character.Action.Posing) && !step.WaitTime(BossPoseTime))
                {
                    return;
                }
                SetStateBattle(_battle);
                break;
        }
    }

    // The talk waits for the boss-appear banner to have gone, then shows the two lines until they are read.
    private void UpdateBossTalk(SubState _talk, SubState _step)
    {
        switch (_talk.GetState())
        {
            case 0:
                if (fader != null)
                {
                    if (!fader.IsClosed())
                        return;
                    KillScreenEffects();
                    KillFader();
                }
                _talk.SetState(1, true);
                break;
            case 1:
                if (_talk.IsOnEnter())
                    OpenBattleTalk();
                if (IsBattleTalkEnd())
                    _step.SetState(4, true);
                break;
        }
    }

    // The camera glides to the boss; once there it is let go and the intro goes on. Without a camera it goes on at once.
    private void FocusBoss(Character _boss, Vector3 _offset, Action _then)
    {
        if (CreateAutoCamera(BattleAutoCameraType.FocusTarget) is not BattleAutoCameraFocusTarget focus)
        {
            _then();
            return;
        }
        focus.Setup(_boss, _offset, BossFocusTime);
        focus.onFocus.Add(() =>
        {
            DestroyAutoCamera();
            _then();
        });
    }

    // The living units of the enemy side marked as bosses, pawns left out.
    private IEnumerable<Character> Bosses() => Living(CorpsType.Enemy).Where(c => c.IsBoss() && !c.IsPawn());
}
