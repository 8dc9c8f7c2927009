using Game;

namespace Player.Tests;

// A fight as the player meets it: the HUD's speed button up to the fastest, special moves on their own, then the fight to its end.
internal static partial class FirstHour
{
    private const double SlowFightFrameMilliseconds = 8;

    private static BattleController? Battle() => (Game.Core.sequenceManager.currentScene as BattleScene)?.battleController;

    /// <summary>Fights to the end at the fastest speed with special moves firing by themselves; the frames run without waiting for the wall clock.</summary>
    public static async Task Fight(Player p)
    {
        // An arena fight is a state of its own: waiting for a quest's fight there would watch it at real speed.
        await p.Until(() => Battle() is { } b && (b.IsBattle() || b.IsArenaBattle()) || Battle()?.battleAction != null, "the fight to begin", 90);
        // A tutorial's fight may hold the speed button; it is then left as it is.
        while (Battle() is { battleAction: null } battle && battle.battleData.battleSpeed != BattleSpeed.Fastest
            && battle.battleWindow?.window.entity?.m_SpeedButton is { } speed && speed.IsInteractable())
        {
            var before = battle.battleData.battleSpeed;
            await p.Tap(() => speed, "the HUD's speed button");
            await p.Until(() => battle.battleData.battleSpeed != before || battle.battleAction != null, "the next speed", 10);
        }
        // Special moves left to the player fire only when dragged: a player who does not drag them sets them to fire by themselves.
        while (Battle() is { battleAction: null } battle && battle.battleData.battleUltimateMode != BattleUltimateMode.Auto
            && battle.battleWindow?.window.entity?.m_UltimateModeButton is { } mode && mode.IsInteractable())
        {
            await p.Tap(() => mode, "the HUD's special-move button");
            await p.Until(() => battle.battleData.battleUltimateMode == BattleUltimateMode.Auto || battle.battleAction != null, "special moves on their own", 10);
        }
        p.Journal.WorkingSet("in a battle");
        var quest = Battle()?.questName is { Length: > 0 } name ? name : p.Scene?.GetType().Name ?? "a fight";
        p.Host.FastForward = true;
        var frames = new List<double>();
        var start = p.World.Time.Time;
        // Between two checks one frame ran: what the runtime did in it, for a frame over budget.
        var (collections, compiled, paused) = (GC.CollectionCount(0), System.Runtime.JitInfo.GetCompiledMethodCount(), GC.GetTotalPauseDuration());
        var (allocated, allocatedHere) = (GC.GetTotalAllocatedBytes(true), GC.GetAllocatedBytesForCurrentThread());
        try
        {
            await p.Until(
                () =>
                {
                    var ms = p.Host.LastFrameMilliseconds;
                    frames.Add(ms);
                    var now = (GC.CollectionCount(0), System.Runtime.JitInfo.GetCompiledMethodCount(), GC.GetTotalPauseDuration());
                    // Headless only: the window's frames also draw with the processor (Mesa's), each over budget.
                    if (ms > SlowFightFrameMilliseconds && frames.Count > 1 && p.Host is HeadlessPlayerHost)
                    {
                        p.Journal.SlowFightFrames.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                            $"{quest} frame {frames.Count - 1} {ms:0.0} ms (collections {now.Item1 - collections}, methods compiled {now.Item2 - compiled}, paused {(now.Item3 - paused).TotalMilliseconds:0.0} ms)"));
                    }
                    (collections, compiled, paused) = now;
                    return Battle()?.battleAction != null;
                },
                "the end of the fight",
                240);
        }
        finally
        {
            p.Host.FastForward = false;
        }
        if (frames.Count > 1)
        {
            frames.RemoveAt(0);
            p.Journal.Figure("battle frame (mean)", frames.Average(), "ms");
            p.Journal.Figure("battle frame (slowest)", frames.Max(), "ms");
            p.Journal.Figure("allocated in the fight", (GC.GetTotalAllocatedBytes(true) - allocated) / 1048576.0, "MB");
            p.Journal.Figure("allocated in the fight by the game's thread", (GC.GetAllocatedBytesForCurrentThread() - allocatedHere) / 1048576.0, "MB");
            p.Journal.Fights.Add((quest, frames.Count, frames.Max()));
        }
        p.Journal.Figure($"fight to its end ({Battle()?.battleAction?.GetType().Name})", p.World.Time.Time - start, "game s");
    }

    /// <summary>The fight given up from the HUD's menu: menu, give up, yes.</summary>
    public static async Task GiveUp(Player p)
    {
        await p.Until(() => Battle() is { } b && b.IsBattle(), "the fight to begin", 90);
        await p.Tap(() => Battle()?.battleWindow?.window.entity?.m_MenuButton, "the HUD's menu");
        await p.Tap(() => Battle()?.battleWindow?.menu?.window.entity?.m_GiveupButton, "the menu's give-up");
        await p.Tap(() => Game.Core.uiWindowManager.controllerList?.OfType<CommonDialogController>().LastOrDefault()?.window.entity?.m_DecideButton, "yes to giving up");
        await p.Until(() => Battle()?.battleAction is BattleLoseState, "the defeat");
    }

    /// <summary>
    /// The windows after a fight, each by its button, until the game leaves the battle. The supporter a win offers to
    /// follow is followed, and the answer's OK pressed; the member goes to the journal.
    /// </summary>
    public static Task CloseBattleEnd(Player p)
    {
        BattleFollowController? followed = null;
        return p.TapUntil(
            () =>
            {
                var follow = (Battle()?.battleAction as BattleWinState)?.battleFollow;
                if (follow?.followState == BattleFollowController.State.Idle)
                    return p.Find<BattleFollowWindow>()?.m_FollowButton;
                if (follow != null && follow != followed)
                {
                    followed = follow;
                    p.Journal.Followed.Add(follow.supporterData!.friendUserData!.tMemberId);
                }
                return (Engine.Component?)follow?.resultDialog?.window.entity?.m_DecideButton
                    ?? (Engine.Component?)p.Find<BattleResultWindow>()?.m_NextButton
                    ?? (Engine.Component?)p.Find<BattleRewardWindow>()?.m_OkButton
                    ?? p.Find<BattleLoseWindow>()?.m_OkButton;
            },
            () => p.Scene is not BattleScene,
            "the windows after the fight",
            90);
    }
}
