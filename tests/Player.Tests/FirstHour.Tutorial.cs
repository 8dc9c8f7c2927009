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
        p.Journal.Mark("tapped");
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
        // The opening's scripted battle plays itself; it is watched at full speed.
        await p.Until(() => p.Scene is BattleScene or TutorialGachaScene, "the opening's battle or the draw");
        p.Host.FastForward = p.Scene is BattleScene;
        try
        {
            await Scene<TutorialGachaScene>(p, "the tutorial draw");
        }
        finally
        {
            p.Host.FastForward = false;
        }
        await AcceptDraw(p);
        await Scene<TutorialDownloadScene>(p, "the download");
        await DownloadToTheNameBox(p);
        await EnterName(p, PlayerName);
        await RegisteredWithTheName(p);
        MarkHome(p, "tap on the title to home (a new player, through the tutorial's opening)");
        p.Journal.WorkingSet("at home");
        await CloseBonusWindows(p, () => Step() is Tutorial1Home t && !t.state.IsState((int)Tutorial1Home.Step.WaitLoginBonus));
        await p.Until(() => Step()?.dstory?.container.tapWait == true, "the guide's talk at home");
        await SkipDrama(p, "home");
        await p.Until(() => Step()?.controller?.state.IsState((int)TutorialPointerController.State.Stay) == true, "the party button's finger");
        await p.TapFinger("the party button");
        await p.TapFinger("the party menu's formation button", t => t.GetComponentInParent<PartyMenuWindow>() != null);
        await Scene<PartyScene>(p, "the party screen");
    }

    /// <summary>A start after a quit in the tutorial: the title asks whether to go on, and the game goes back to the step it stopped at.</summary>
    public static async Task ResumeAtThePartyScreen(Player p)
    {
        await PassTitle(p, resume: true);
        await Scene<PartyScene>(p, "the party screen again");
        p.Journal.Mark("party screen");
        await p.Until(() => Step() is Tutorial2EditParty, "the party step");
    }

    /// <summary>The party step by the guide's fingers: the first party's edit button, five units on five places, the help pages, the way back home.</summary>
    public static async Task PartyStep(Player p)
    {
        static PartyController? Party() => (Game.Core.sequenceManager.currentScene as PartyScene)?.controller;
        static Tutorial2EditParty? Edit() => Step() as Tutorial2EditParty;

        await p.Until(() => Step()?.dstory?.container.tapWait == true, "the guide's talk on the party screen");
        await SkipDrama(p, "party");
        await p.Until(() => Edit()?.state.IsState((int)Tutorial2EditParty.Step.ClickEditButton) == true, "the edit button's step");
        await p.TapFinger("the first party's edit button");
        await ListenToTalk(p, () => Edit()?.state.IsState((int)Tutorial2EditParty.Step.ClickCharacterButton) == true, "the talk to the unit list");
        await Deploy(p, 0);
        await ListenToTalk(p, () => Edit()?.state.IsState((int)Tutorial2EditParty.Step.CharacterSelectWait) == true, "the talk to the objective");
        for (var n = 1; n < PartyEdit.MemberLimit; n++)
            await Deploy(p, n);
        await ListenToTalk(p, () => Edit()?.state.GetState() >= (int)Tutorial2EditParty.Step.SubTutorial, "the last talk of the party step");
        await p.TapUntil(
            () => Game.Core.uiWindowManager.controllerList?.OfType<SubTutorialController>().LastOrDefault()?.window.entity?.m_CloseButton,
            () => Edit()?.state.IsState((int)Tutorial2EditParty.Step.BackKeyWait) == true,
            "the party help's close");
        await p.TapFinger("the editor's return", t => t == Party()?.positionEditController?.window.entity?.m_BackButton?.Owner);
        await p.TapFinger("the list's return", t => t == Party()?.partyEditController?.header?.header.entity?.m_BackButton?.Owner);
        await Scene<HomeScene>(p, "home after the party step");
    }

    /// <summary>
    /// The second home step: the bonus windows, the guide's talk, the finger on the quest button, the world map, whose
    /// first visit plays the first area's prologue (skipped) before the map step points on.
    /// </summary>
    public static async Task ToTheMap(Player p)
    {
        await Scene<HomeScene>(p, "home at the second home step");
        await CloseBonusWindows(p, () => Step() is Tutorial3Home t && !t.state.IsState((int)Tutorial3Home.Step.WaitLoginBonus));
        await ListenToTalk(p, () => Step()?.controller?.state.IsState((int)TutorialPointerController.State.Stay) == true, "the talk to the quest button's finger");
        await p.TapFinger("the quest button");
        await Scene<MapScene>(p, "the world map");
        await p.Until(() => Step() is Tutorial4Map t && !t.state.IsState((int)Tutorial4Map.Step.WaitMap) || AreaStoryShown(p), "the map step or the area's prologue", 90);
        if (AreaStoryShown(p))
        {
            await SkipAreaStory(p);
            await Scene<MapScene>(p, "the world map after the prologue");
        }
        await p.Until(() => Step() is Tutorial4Map, "the map step");
    }

    /// <summary>The map step by its fingers: the first area, stage and quest, a supporter, go; the first battle starts.</summary>
    public static async Task MapToTheFirstBattle(Player p)
    {
        await TapPointed(p, Tutorial4Map.Step.ClickArea, "the first area's icon");
        await TapPointed(p, Tutorial4Map.Step.ClickStage, "the first stage");
        await TapPointed(p, Tutorial4Map.Step.ClickQuest, "the first quest");
        await TapPointed(p, Tutorial4Map.Step.ClickSupporter, "a supporter");
        await ListenToTalk(p, () => Step() is Tutorial4Map t && t.state.IsState((int)Tutorial4Map.Step.ClickGo), "the talk before the go");
        await p.TapFinger("the go button");
        await SkipStageStory(p);
        var go = p.Journal.Elapsed;
        await Scene<BattleScene>(p, "the first battle");
        p.Journal.Figure("map to battle (story skipped to the battle's first settled frame)", (p.Journal.Elapsed - go).TotalSeconds, "s");
    }

    /// <summary>
    /// The first quest battle with the guide: the fight runs fast, each of the guide's talks is tapped through while
    /// the battle waits for it, the special move is handed over in the second wave; after the win the result leads
    /// to the map, whose return leads home, where the tutorial ends.
    /// </summary>
    public static async Task FirstQuestBattle(Player p)
    {
        static Tutorial5Battle? Battle() => Step() as Tutorial5Battle;
        static bool Talking() => Battle()?.state.GetState() is (int)Tutorial5Battle.Step.ZideroTalk1 or (int)Tutorial5Battle.Step.ZideroTalk2
            or (int)Tutorial5Battle.Step.ZideroTalk3 or (int)Tutorial5Battle.Step.ZideroTalk4;
        static bool Handing() => Battle()?.state.IsState((int)Tutorial5Battle.Step.WaitUltimate) == true;
        while ((p.Scene as BattleScene)?.battleController?.battleAction is not BattleWinState)
        {
            if (Talking())
            {
                var talk = Battle()!.state.GetState();
                await ListenToTalk(p, () => Battle()?.state.GetState() != talk, "the guide's talk in the battle");
                continue;
            }
            if (Handing())
            {
                await DragTheSpecialMove(p, Battle()!);
                continue;
            }
            p.Host.FastForward = true;
            try
            {
                await p.Until(() => Talking() || Handing() || (p.Scene as BattleScene)?.battleController?.battleAction is BattleWinState, "the guide's next talk, the special move or the win", 240);
            }
            finally
            {
                p.Host.FastForward = false;
            }
        }
        await CloseBattleEnd(p);
        await Scene<MapScene>(p, "the map after the first quest");
        // The tutorial is over: the map shows its help once, then the back key leads home.
        await MapTop(p);
        await BackHome(p, "the map after the tutorial's battle");
        await Scene<HomeScene>(p, "home after the tutorial");
        await p.Until(() => !Game.Core.tutorialManager.IsTutorial(), "the tutorial's end");
    }

    // The guide's finger on the first unit's icon: pressed, carried onto the field in two jumps of the pointer (as a
    // tablet, a remote desktop or a tool that places the pointer moves it) and lifted there, the move fires.
    private static async Task DragTheSpecialMove(Player p, Tutorial5Battle step)
    {
        static BattleWindow? Hud() => (Game.Core.sequenceManager.currentScene as BattleScene)?.battleController?.battleWindow?.window.entity;
        var (icon, finger) = await p.FingerOn("the first unit's icon", t => Hud()?.battleUnitIconList is { Count: > 0 } icons && t == icons[0].m_Button?.Owner);
        // The finger's drag, pictured on its way over the field.
        await p.Until(() => finger.Find("hand") is { } hand && Canvas.ScreenPointOf(hand).Y < Canvas.ScreenPointOf(finger).Y - 100f, "the finger's drag shown over the field");
        p.PictureNow("special move");
        await p.Drag(icon, () => Canvas.ScreenPointOf(finger), new System.Numerics.Vector2(640f, 380f),
            () => step.state.IsState((int)Tutorial5Battle.Step.SelectTarget), "the special move's aim", jumps: 2);
        await p.Until(() => step.state.GetState() >= (int)Tutorial5Battle.Step.WaitCommand5, "the special move fired over the field");
    }

    /// <summary>The stage's story, if it comes: its skip, then yes.</summary>
    public static async Task SkipStageStory(Player p)
    {
        static StoryScene? Story() => Game.Core.sequenceManager.currentScene as StoryScene;
        await p.Until(() => p.Scene is BattleScene || Story()?.story?.storyWindow != null && p.SceneSettled, "the stage's story or its fight");
        if (Story() == null)
            return;
        await SkipTextStory(p, "quest");
    }

    // The unit row the guide's finger points at, then the place it points at next.
    private static async Task Deploy(Player p, int n)
    {
        static PartyController? Party() => (Game.Core.sequenceManager.currentScene as PartyScene)?.controller;
        var members = Party()!.currentParty!.partyUnitDatas.Count;
        await p.TapFinger($"unit {n + 1}'s row", t => t.GetComponent<UnitScrollListUIItem>() != null);
        await p.FingerOn($"a place for unit {n + 1}", t => t.GetComponent<TroopFormationAnchor>() != null);
        p.PictureNow("place finger");
        await p.TapFinger($"a place for unit {n + 1}", t => t.GetComponent<TroopFormationAnchor>() != null);
        await p.Until(() => Party()?.currentParty?.partyUnitDatas.Count == members + 1, $"unit {n + 1} on its place");
    }

    // Presses where the step's finger points once the step waits for that press.
    private static async Task TapPointed(Player p, Tutorial4Map.Step step, string what)
    {
        await p.Until(() => Step() is Tutorial4Map t && t.state.IsState((int)step), what + "'s step");
        await p.TapFinger(what);
    }

    // The talk window's skip, then the question answered.
    private static async Task SkipStory(Player p)
    {
        await p.Until(() => DStory.entity?.talkWindow?.windowView?.skipUI is { ActiveInHierarchy: true }, "the story's skip button");
        await SkipDrama(p, "opening");
    }

    // The player taps through the roll card by card, as a person new to it does, reading each card's unit: each slot
    // of the result shows the unit its card named. The kept draw goes to the journal, for the server's grant.
    internal static async Task AcceptDraw(Player p)
    {
        var cards = new SortedDictionary<int, string>();
        await p.Tap(() => p.Find<GachaRollWindow>()?.m_TapArea, "the roll's first tap");
        await p.TapUntil(() =>
        {
            var roll = p.Find<GachaRollWindow>();
            if (p.Find<GetUnitWindow>() is not { } card)
                return roll?.m_TapArea;
            if (roll != null)
                cards[roll.dispItemCount - 1] = card.m_UnitName?.Text ?? "";
            return card.m_TapArea;
        }, () => p.Find<TutorialGachaResultButtons>() != null, "the roll's cards, one by one", 120);
        var result = () => (Game.Core.tutorialManager.tutorialStep as TutorialGacha)?.gachaResultController?.window.entity;
        await p.Until(() => result()?.iconList.Count == TutorialGacha.PickCount, "the draw's result");
        List<string> grid = [.. result()!.iconList.Select(i => ShownUnit(i.m_UnitIcon))];
        Assert.Equal(Enumerable.Range(0, TutorialGacha.PickCount), cards.Keys);
        Assert.Equal(grid, cards.Values);
        p.Journal.Drawn.Clear();
        p.Journal.Drawn.AddRange(grid);
        await p.Tap(() => p.Find<TutorialGachaResultButtons>()?.m_OkButton, "the draw's OK");
    }

    // The unit a unit icon shows, by the art it shows.
    private static string ShownUnit(UnitIcon? icon) =>
        Game.Core.dataManager.unitMDatas!.Values.First(u => u.resourceID == icon?.iconData?.resourceId).characterName;

    // The size question answered yes; the download's story is listened to, line by line, until it asks for the name.
    private static async Task DownloadToTheNameBox(Player p)
    {
        static TutorialDownloadScene? Download() => Game.Core.sequenceManager.currentScene as TutorialDownloadScene;
        await p.Tap(() => Download()?.yesNoDialog?.window.entity?.m_DecideButton, "the download's size question");
        await p.TapUntil(
            () => Download()?.sceneState?.IsState((int)TutorialDownloadScene.State.PlayStory) == true ? DStory.entity?.talkWindow?.windowView?.m_NextButton : null,
            () => NameWindow()?.window.entity?.m_InputField != null,
            "the download story's lines to the name box",
            90);
    }

    // The name box, opened by the download's story before any registration: it takes the typed name.
    private static async Task EnterName(Player p, string name)
    {
        static TextInput? Field() => NameWindow()?.window.entity?.m_InputField;
        await p.TapUntil(Field, () => Field()?.IsFocused == true, "the name field's focus");
        await p.Type(new string('\b', Field()!.Text.Length) + name);
        await p.Until(() => Field()?.Text == name, "the typed name");
        // As a person checks what they typed: the field's picture shows the name.
        await p.UntilSeen(() => p.PictureShowsText(Field()!.Owner, name), "the picture to show the typed name in the field");
        await p.Tap(() => NameWindow()?.window.entity?.m_OkButton, "the name's OK");
    }

    // The story's last line, then the registration, which carries the typed name: the server refuses none, so the
    // registration's invalid-name notice never shows on the way home.
    private static async Task RegisteredWithTheName(Player p)
    {
        await p.TapUntil(() => p.Scene is TutorialDownloadScene ? DStory.entity?.talkWindow?.windowView?.m_NextButton : null, () => p.Scene is not TutorialDownloadScene, "the download story's last line", 90);
        // The registration takes a moment, with nothing to press: its screen is pictured as it shows.
        await p.Until(() => p.Scene is TutorialRegistUserScene && p.SceneSettled || p.Scene is HomeScene, "the registration");
        p.PictureNow();
        await p.Until(
            () => (Game.Core.sequenceManager.currentScene as TutorialRegistUserScene)?.dialog == null
                ? p.Scene is HomeScene && p.SceneSettled
                : throw new InvalidOperationException($"The registration refused the name typed in the download's story. {p.Describe()}"),
            "home after the registration",
            90);
    }

    private static UserNameInputDialogController? NameWindow() => Game.Core.uiWindowManager.controllerList?.OfType<UserNameInputDialogController>().LastOrDefault(w => !w.IsKilled());

    // The home's bonus windows closed by taps until the step hears that they are done.
    private static Task CloseBonusWindows(Player p, Func<bool> done) =>
        p.TapUntil(
            () => p.Scene is HomeScene home ? (Component?)home.loginBonus?.window.entity?.m_TapArea ?? home.followerBonus?.window.entity?.m_FollowCountText : null,
            done,
            "the home's bonus windows");

    // The guide's talk, line by line by taps on its window.
    private static Task ListenToTalk(Player p, Func<bool> over, string what) =>
        p.TapUntil(() => Step()?.dstory?.talkWindow?.windowView?.m_NextButton, over, what, 90);

    private static TutorialStepBase? Step() => Game.Core.tutorialManager.tutorialStep;
}
