using Engine;
using Game;

namespace Player.Tests;

// The running event from home's event button: its banner, the opening story, a quest won, back home.
internal static partial class FirstHour
{
    private static EventTopController? EventTop() => (Game.Core.sequenceManager.currentScene as EventHomeScene)?.eventTopController;

    private static bool EventIdle() => EventTop() is { } top && top.window.entity != null && top.IsUpdateState(UIWindowController.UpdateState.Idle)
        && Game.Core.sequenceManager.IsWaitRequest();

    /// <summary>
    /// Home's event button, the running event's banner, its opening story skipped the first time, the event's first
    /// quest through its stage and quest lists, a supporter and go, the fight and the windows after it; back home.
    /// Returns whether the fight was won.
    /// </summary>
    public static async Task<bool> EventQuest(Player p)
    {
        await p.Tap(() => HomeIdle() ? p.Find<HomeTopWindow>()?.m_EventButton : null, "home's event button");
        await p.Tap(() => p.Shown<EventBannerListScrollItem>().FirstOrDefault(r => r.data != null)?.m_Button, "the running event's banner");
        await p.Until(() => EventIdle() || p.Scene is StoryScene && p.SceneSettled, "the event or its opening story", 90);
        if (p.Scene is StoryScene)
            await SkipStageStory(p);
        await p.Until(EventIdle, "the event's top", 90);
        await CloseHelp(p, EventIdle, "the event's top");
        await p.Tap(() => EventIdle() ? EventTop()!.window.entity!.m_QuestButton : null, "the event's quest button");
        await p.Tap(() => p.Shown<EventStageSelectItem>().FirstOrDefault(r => r.data != null)?.m_Button, "the event's first stage");
        await p.Tap(() => p.Shown<EventQuestSelectItem>().FirstOrDefault(r => r.data != null)?.m_Button, "the event's first quest");
        static EventQuestSelectState? Select() => EventTop()?.questSelectState;
        var won = await SupporterGoAndFight(p, () => Select()?.supporterSelectController, () => Select()?.partyEditState?.partySelectController, backTo: EventIdle);
        await BackHome(p, "the event");
        return won;
    }
}
