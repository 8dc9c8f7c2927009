using Game;

namespace Player.Tests;

// The skip of the stories the player meets: the first story of each kind (the opening, the guide's talks at home and
// on the party screen, an area's story, a quest's) is asked to skip and answered no, and goes on; then yes.
internal static partial class FirstHour
{
    /// <summary>A drama's skip pressed and its question answered yes, after a no the first time a story of its kind asks.</summary>
    public static async Task SkipDrama(Player p, string kind)
    {
        static ButtonEx? Skip() => DStory.entity?.talkWindow?.windowView?.skipUI is { ActiveInHierarchy: true } skip ? skip.GetComponent<ButtonEx>() : null;
        static CommonDialogWindow? Question() => DStory.entity?.container.skipDialog?.window.entity;
        if (p.Journal.SkipsDeclined.Add(kind))
        {
            var story = DStory.entity;
            await p.TapUntil(Skip, () => Question() != null, $"the {kind} story's skip");
            await p.Tap(() => Question()?.m_CancelButton, $"no to the {kind} story's skip");
            await p.Until(() => story?.container.skipDialog == null, $"the {kind} story to go on after the no");
            if (story?.IsComplete() == true)
                throw new InvalidOperationException($"No to the {kind} story's skip ended it. {p.Describe()}");
        }
        await p.TapUntil(Skip, () => Question() != null, $"the {kind} story's skip");
        await p.Tap(() => Question()?.m_DecideButton, $"yes to the {kind} story's skip");
    }

    /// <summary>A text story's skip pressed and answered as <see cref="SkipDrama"/> answers; a short story may end by itself meanwhile.</summary>
    public static async Task SkipTextStory(Player p, string kind)
    {
        static StoryController? Story() => (Game.Core.sequenceManager.currentScene as StoryScene)?.story;
        var story = Story();
        bool Gone() => Story() != story || !p.SceneSettled;
        if (p.Journal.SkipsDeclined.Add(kind))
        {
            await p.TapUntil(() => story?.storyWindow?.m_SkipButton, () => story?.commonDialogController != null || Gone(), $"the {kind} story's skip");
            if (Gone())
                return;
            await p.TapUntil(() => story?.commonDialogController?.window.entity?.m_CancelButton, () => story?.commonDialogController == null || Gone(), $"no to the {kind} story's skip");
            if (Gone())
                return;
        }
        await p.TapUntil(() => story?.storyWindow?.m_SkipButton, () => story?.commonDialogController != null || Gone(), $"the {kind} story's skip");
        await p.TapUntil(() => story?.commonDialogController?.window.entity?.m_DecideButton, Gone, $"yes to the {kind} story's skip");
    }
}
