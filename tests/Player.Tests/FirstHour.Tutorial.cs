using Engine;
using Game;

namespace Player.Tests;

// A new player's tutorial as it meets it: the title, the opening story, the free draw, the download,
// the name entry, home's bonus windows and the guide's talks and fingers.
internal static partial class FirstHour
{
    public const string PlayerName = "はじめの一歩";

    /// <summary>The tap screen, the terms on a new device, every question of the title's fetch answered yes, and the resume question answered.</summary>
    public static async Task PassTitle(Player p, bool? resume)
    {
        await p.Until(() => p.Find<TapScreenWindow>()?.m_ScreenButton != null, "the title's tap screen");
        p.Journal.Mark("tap screen");
        await p.Tap(() => p.Find<TapScreenWindow>()?.m_ScreenButton, "the title's tap screen");
        if (!PlayerPrefsController.LoadTermsAgreementStatus())
            await p.Tap(() => p.Find<TermOfServiceWindow>()?.m_OkButton, "the terms' OK");
        static TitleScene? Title() => Game.Core.sequenceManager.currentScene as TitleScene;
        await p.TapUntil(
            () => Title()?.ynDialog == null ? p.Find<CommonDialogWindow>()?.m_DecideButton : null,
            () => Title() is not { } t || t.ynDialog != null,
            "the title's hand-over",
            120);
        if (resume is { } yes)
            await p.Tap(() => p.Find<CommonDialogWindow>() is { } w ? (yes ? w.m_DecideButton : w.m_CancelButton) : null, "the resume answer");
    }

    public static Task Scene<T>(Player p, string what, double seconds = 90) where T : SceneState =>
        p.Until(() => p.Scene is T && p.SceneSettled, what, seconds);

    /// <summary>The new player's first start: from the title to the party screen the guide's finger leads to.</summary>
    public static async Task TutorialToThePartyScreen(Player p)
    {
        await PassTitle(p, resume: null);
        await Scene<TutorialStoryScene>(p, "the opening story");
        await SkipStory(p);
        await Scene<TutorialGachaScene>(p, "the tutorial draw");
        await AcceptDraw(p);
        await Scene<TutorialDownloadScene>(p, "the download");
        await FinishDownload(p);
        await EnterName(p, PlayerName);
        await Scene<HomeScene>(p, "home after the registration");
        p.Journal.Mark("home");
        await CloseBonusWindows(p, () => Step() is Tutorial1Home t && !t.state.IsState((int)Tutorial1Home.Step.WaitLoginBonus));
        await ListenToTalk(p, () => Step()?.controller?.state.IsState((int)TutorialPointerController.State.Stay) == true, "the talk to the party button's finger");
        await p.Tap(() => p.Find<HomeTopWindow>()?.m_FormationButton, "the pointed party button");
        await Scene<PartyScene>(p, "the party screen");
    }

    /// <summary>A start after a quit in the tutorial: the title asks whether to go on, and the game goes back to the step it stopped at.</summary>
    public static async Task ResumeAtThePartyScreen(Player p)
    {
        await PassTitle(p, resume: true);
        await Scene<PartyScene>(p, "the party screen again");
        await p.Until(() => Step() is Tutorial2EditParty, "the party step");
    }

    // The talk window's skip, then yes in the question.
    private static async Task SkipStory(Player p)
    {
        await p.Until(() => DStory.entity?.talkWindow?.windowView?.skipUI is { ActiveInHierarchy: true }, "the story's skip button");
        await p.Tap(() => DStory.entity!.talkWindow!.windowView!.skipUI!.GetComponent<ButtonEx>(), "the skip button");
        await p.Tap(() => p.Find<CommonDialogWindow>()?.m_DecideButton, "yes to the skip");
    }

    private static async Task AcceptDraw(Player p)
    {
        await p.Tap(() => p.Find<GachaRollWindow>()?.m_TapArea, "the roll's first tap");
        await p.TapUntil(() => p.Find<GachaRollWindow>()?.m_SkipButtonEx, () => p.Find<TutorialGachaResultButtons>() != null, "the roll's skip");
        await p.Tap(() => p.Find<TutorialGachaResultButtons>()?.m_OkButton, "the draw's OK");
    }

    // The size question answered yes; the download's story is skipped once the download is done.
    private static async Task FinishDownload(Player p)
    {
        static TutorialDownloadScene? Download() => Game.Core.sequenceManager.currentScene as TutorialDownloadScene;
        await p.Tap(() => Download()?.yesNoDialog?.window.entity?.m_DecideButton, "the download's size question");
        await p.TapUntil(
            () => Download()?.sceneState?.IsState((int)TutorialDownloadScene.State.PlayStory) == true && DStory.entity?.talkWindow?.windowView?.skipUI is { ActiveInHierarchy: true } skip ? skip.GetComponent<ButtonEx>() : null,
            () => DStory.entity?.container.skipDialog != null || Download() == null,
            "the download story's skip",
            90);
        if (DStory.entity?.container.skipDialog is { } question)
            await p.Tap(() => question.window.entity?.m_DecideButton, "yes to the skip");
    }

    // The registration without a name is refused with a notice; then the name window takes the typed name.
    private static async Task EnterName(Player p, string name)
    {
        await p.Tap(() => (Game.Core.sequenceManager.currentScene as TutorialRegistUserScene)?.dialog?.window.entity?.m_DecideButton, "the invalid-name notice");
        static UserNameInputDialogController? NameWindow() => Game.Core.uiWindowManager.controllerList?.OfType<UserNameInputDialogController>().LastOrDefault();
        static TextInput? Field() => NameWindow()?.window.entity?.m_InputField;
        await p.TapUntil(Field, () => Field()?.IsFocused == true, "the name field's focus");
        await p.Type(new string('\b', Field()!.Text.Length) + name);
        await p.Until(() => Field()?.Text == name, "the typed name");
        await p.Tap(() => NameWindow()?.window.entity?.m_OkButton, "the name's OK");
    }

    // The home's bonus windows closed by taps until the step hears that they are done.
    private static Task CloseBonusWindows(Player p, Func<bool> done) =>
        p.TapUntil(
            () => p.Scene is HomeScene home ? (Component?)home.loginBonus?.window.entity?.m_TapArea ?? home.followerBonus?.window.entity?.m_TapArea : null,
            done,
            "the home's bonus windows");

    // The guide's talk, line by line by taps on its window.
    private static Task ListenToTalk(Player p, Func<bool> over, string what) =>
        p.TapUntil(() => Step()?.dstory?.talkWindow?.windowView?.m_NextButton, over, what, 90);

    private static TutorialStepBase? Step() => Game.Core.tutorialManager.tutorialStep;
}
