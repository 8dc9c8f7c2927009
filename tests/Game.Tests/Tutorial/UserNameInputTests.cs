/*
 * Drives the tutorial's name window the way a player would: open it, fill the field, click OK,
 * then read the notice or the request that results. A fake server holds each validation request
 * until the test answers it with a status, so local refusals, server refusals and acceptance can
 * be told apart. Every test opens its own window through Open and goes through Press, while Notice
 * finds the message dialog currently shown.
 */
using Game.Tests.UI;
using Game.Tests.UnitScreens;

namespace Game.Tests.Tutorial;

/// <summary>The name window's own checks before the server's: an empty name and one past the limit are told there and nothing is sent.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class UserNameInputTests : IDisposable
{
    private const string ValidatePath = "app/title/account/validate_name";

    private readonly UnitScreenFixture _game = new([]);
    private readonly FakeGameServer _server;

    /// <summary>
    /// Built in the constructor because it needs the fixture's UI, and a field initializer cannot
    /// refer to another instance field.
    /// </summary>
    public UserNameInputTests() => _server = new FakeGameServer(_game.Ui);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Read from the game's preference data rather than fixed here, so the tests follow a change of
    /// the limit.
    /// </summary>
    private static int Limit => Game.Core.dataManager.GetGamePreferenceValue(PreferenceKey.PROFILE_NAME_LIMIT);

    [Theory]
    [InlineData(0, UserNameInputDialogController.Error.NotEnough)]
    [InlineData(1, UserNameInputDialogController.Error.Limit)]
    public void AnEmptyNameOrOnePastTheLimitIsToldAndNotSent(int pastLimit, UserNameInputDialogController.Error error)
    {
        var dialog = Open();
        // Zero stands for the empty name, not for a name exactly at the limit; 1 gives Limit + 1
        // characters.
        var name = pastLimit == 0 ? "" : new string('名', Limit + pastLimit);

        Press(dialog, name);
        _game.Host.StepUntil(() => Notice() != null, 120, "the notice");

        Assert.Equal(error, dialog.error);
        var expected = error == UserNameInputDialogController.Error.Limit
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, MiscText.GetText(SystemTextType.UserNameLimitover), Limit)
            : MiscText.GetText(SystemTextType.UserNameNull);
        Assert.Equal(expected, Notice()!.window.entity!.m_MainText!.Text);
        // Checked after the notice has appeared, when the window has already made its decision
        // about the name.
        Assert.Empty(_server.Web.Sent);
        // The notice read, the window takes a name again.
        _game.Ui.Click(Notice()!.window.entity!.m_DecideButton!.Owner);
        // Both conditions matter: the notice must be gone and the window back in its input state,
        // otherwise a second attempt could not be entered.
        _game.Host.StepUntil(() => dialog.updateState?.IsState((int)UserNameInputDialogController.State.InputWait) == true && Notice() == null, 120, "the name again");
        Assert.False(dialog.IsSelected());
    }

    [Fact]
    public void ANameAtTheLimitIsAskedOfTheServerWhoseRefusalIsToldAndWhoseAcceptanceEndsTheWindow()
    {
        var dialog = Open();
        // Exactly Limit characters must pass the local check, which makes the limit inclusive.
        var name = new string('名', Limit);

        Press(dialog, name);
        var (request, refusal) = _server.Next(ValidatePath);
        Assert.Equal(name, FakeGameServer.Decode<TutorialConnectionData.Request.ValidateName>(request)._name);
        Answer(refusal, ResponseStatus.ERROR_INVALID_USERNAME);
        _game.Host.StepUntil(() => Notice() != null, 120, "the refusal");
        Assert.Equal(MiscText.GetText(SystemTextType.UserNameInvalid), Notice()!.window.entity!.m_MainText!.Text);
        _game.Ui.Click(Notice()!.window.entity!.m_DecideButton!.Owner);
        // The refusal has to be closed before the next press, since the same OK button is clicked
        // again.
        _game.Host.StepUntil(() => Notice() == null, 120, "the refusal read");

        // The same name is sent again, so only the server's status decides between refusal and
        // acceptance.
        Press(dialog, name);
        Answer(_server.Next(ValidatePath).Operation, ResponseStatus.SUCCESS);
        _game.Host.StepUntil(dialog.IsSelected, 120, "the accepted name");

        Assert.Equal(name, Game.Core.userDataManager.userData.userName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAcceptedNameGoesIntoTheTutorialProgressOnlyWhileThePlayerIsNotRegistered(bool preRegistration)
    {
        ((UserData)Game.Core.userDataManager.userData).pre = preRegistration;
        // An earlier name is stored first so that an untouched progress record can be told from
        // one that was written.
        Game.Core.tutorialManager.SetTutorialUserName("まえのなまえ");
        var dialog = Open();

        Press(dialog, "ゆうしゃ");
        Answer(_server.Next(ValidatePath).Operation, ResponseStatus.SUCCESS);
        _game.Host.StepUntil(dialog.IsSelected, 120, "the accepted name");

        Assert.Equal("ゆうしゃ", Game.Core.userDataManager.userData.userName);
        // The user record takes the new name in both cases; the tutorial progress takes it only
        // when the pre flag is set.
        Assert.Equal(preRegistration ? "ゆうしゃ" : "まえのなまえ", Game.Core.tutorialManager.userData.inputUserName);
    }

    private UserNameInputDialogController Open()
    {
        var dialog = (UserNameInputDialogController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.TutorialInputUserName);
        dialog.Setup();
        // The controller's state and the window's animation settle separately, so both are awaited
        // before anything is clicked.
        _game.Host.StepUntil(() => dialog.IsUpdateState(UIWindowController.UpdateState.Idle) && dialog.window.entity?.IsAnimeIdle() == true, 240, "the name window");
        return dialog;
    }

    private void Press(UserNameInputDialogController dialog, string name)
    {
        dialog.window.entity!.m_InputField!.SetTextSilently(name);
        _game.Ui.Click(dialog.window.entity.m_OkButton!.Owner);
    }

    // An answer of the status with no record, as the name check gives.
    private static void Answer(Game.Tests.Net.FakeWebRequests.FakeOperation operation, ResponseStatus status) =>
        operation.Answer(Game.Tests.Net.NetFixture.Answer([], headers: ("X-APP-STATUS", ((int)status).ToString(System.Globalization.CultureInfo.InvariantCulture))));

    /// <summary>
    /// Skips dialogs already killed and those whose window entity does not exist yet, so a result
    /// can be read and clicked at once; with several open, the last in the list wins.
    /// </summary>
    private static CommonDialogController? Notice() =>
        Game.Core.uiWindowManager.controllerList.OfType<CommonDialogController>().LastOrDefault(d => !d.IsKilled() && d.window.entity != null);
}
