using Engine;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

// The tutorial after the download: the registration with its name loop, the guide's talks and the
// fingers on the home screen, as the player meets them.
public sealed partial class TutorialRoadTests
{
    // The download's story skipped before it asked for the name: the registration asks for it first, with no notice
    // of a refusal the player did not cause; a name the server's word list refuses shows its error there; an accepted
    // one registers the player.
    private static void EnterName(ClientRun client, string refused, string accepted)
    {
        Described(client, () => client.StepUntil(() => NameWindow()?.window.entity?.m_InputField != null, "the name window"));
        Assert.Null((Game.Core.sequenceManager.currentScene as TutorialRegistUserScene)?.dialog);
        TypeName(client, refused);
        client.StepUntil(() => NameWindow()?.error == UserNameInputDialogController.Error.Validate, "the server's refusal of the name");
        client.Tap(() => OpenDialog()?.m_DecideButton, "the refused name's error");
        TypeName(client, accepted);
    }

    private static void TypeName(ClientRun client, string name)
    {
        static TextInput? Field() => NameWindow()?.window.entity?.m_InputField;
        // The window opens with an animation: the field takes focus once it has settled.
        Described(client, () => client.TapUntil(Field, () => Field()?.IsFocused == true, "the name field's focus"));
        var field = Field()!;
        client.Host.Type(new string('\b', field.Text.Length) + name);
        client.Host.Step();
        Assert.Equal(name, field.Text);
        client.Tap(() => NameWindow()?.window.entity?.m_OkButton, "the name's OK");
    }

    // The home's bonus windows closed by taps, until the step hears that they are done.
    private static void CloseBonusWindows(ClientRun client, Func<bool> done) => Described(client, () =>
        client.TapUntil(
            () => Game.Core.sequenceManager.currentScene is HomeScene home ? (Component?)home.loginBonus?.window.entity?.m_TapArea ?? home.followerBonus?.window.entity?.m_FollowCountText : null,
            done, "the home's bonus windows", 30));

    // A failed wait says where the game stood.
    private static void Described(ClientRun client, Action steps)
    {
        try
        {
            steps();
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException($"{e.Message} {Describe(client)}", e);
        }
    }

    // The guide's talk of the running step, line by line by taps on its window.
    private static void ListenToTalk(ClientRun client, Func<bool> over, string what) =>
        Described(client, () => client.TapUntil(() => Step()?.dstory?.talkWindow?.windowView?.m_NextButton, over, what, 60));

    private static void WaitFor(ClientRun client, Func<bool> condition, string what, double seconds = 30) =>
        Described(client, () => client.StepUntil(condition, what, seconds));

    private static string Describe(ClientRun client)
    {
        var scene = Game.Core.sequenceManager.currentScene;
        var story = Step()?.dstory ?? DStory.entity;
        // A fight that does not end says how it stands: its end, its wave, who is left on each side.
        var fight = (scene as BattleScene)?.battleController is { } b
            ? $"battle {b.battleAction?.GetType().Name ?? "going on"} in wave {b.currentWave}/{b.maxWave} with {b.GetPlayerUnitCount()} units and {b.GetEnemyCount()} enemies standing, "
            : "";
        return $"The scene is {scene?.GetType().Name} in {scene?.sceneState?.GetState()}/{scene?.sceneState?.GetChild().GetState()}, {fight}story {(DStory.State?)story?.state.GetState()} {story?.error}, windows [{string.Join(", ", Game.Core.uiWindowManager.controllerList?.Select(c => c.GetType().Name) ?? [])}], "
            + $"step {Step()?.GetType().Name} in {Step()?.state.GetState()}, calls ended in [{string.Join(", ", client.Handler.Defaults)}], the step \"{PlayerPrefsController.LoadTutorialProgress().tutorialStep}\", log: {string.Join(" | ", client.Log.TakeLast(8))}";
    }

    private static UserNameInputDialogController? NameWindow() =>
        Game.Core.uiWindowManager.controllerList?.OfType<UserNameInputDialogController>().LastOrDefault();

    // The dialog opened last; a closed dialog's pooled window may still stand in the scene.
    private static CommonDialogWindow? OpenDialog() =>
        Game.Core.uiWindowManager.controllerList?.OfType<CommonDialogController>().LastOrDefault()?.window.entity;

    private static TutorialStepBase? Step() => Game.Core.tutorialManager.tutorialStep;

    // The step's finger marks the button, and of the hub only that button takes a press.
    private static void AssertOnlyPointed(ClientRun client, ButtonEx pointed)
    {
        var step = Step()!;
        Assert.Same(pointed.Owner, step.tutorialTarget);
        Assert.Same(pointed.Owner, step.controller?.pointer.go?.Parent);
        var hub = Find<HomeTopWindow>(client)!;
        Assert.All(hub.Owner.GetComponentsInChildren<ButtonEx>().Where(b => b != pointed), b => Assert.False(b.IsEnable(), b.Owner.Name + " still takes presses"));
        Assert.True(pointed.IsEnable());
    }
}
