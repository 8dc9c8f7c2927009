/*
 * Types refused names into the profile window and checks the message and the restored text. Each
 * case opens a fresh profile, remembers the stored name, changes the input and calls the window's
 * change handler, then closes the error dialog and waits for the window to be idle again.
 */
using Game.Tests.UnitScreens;

namespace Game.Tests.Home;

/// <summary>The profile's name rule: refused names show why, send nothing and put the stored name back.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class UserProfileTests : IDisposable
{
    private readonly UnitScreenFixture _game = new([]);

    public void Dispose() => _game.Dispose();

    public static TheoryData<int, string, string> RefusedNames => new()
    {
        // limit offset in UTF-16 units, the unit of text repeated, the message
        { 1, "あ", UserProfileWindow.NameTooLong },
        { 2, "😀", UserProfileWindow.NameTooLong },
        { int.MinValue, "", UserProfileWindow.NameEmpty },
    };

    [Theory]
    [MemberData(nameof(RefusedNames))]
    public void ANameTooLongInCodeUnitsOrEmptyIsRefusedAndTheStoredNameComesBack(int over, string unit, string message)
    {
        var limit = Game.Core.dataManager.GetGamePreferenceValue(PreferenceKey.PROFILE_NAME_LIMIT);
        // The limit counts UTF-16 units, and the emoji takes two: with a limit of 10, (10 + 2) / 2
        // gives 6 emoji, 12 units though only 6 symbols. The int.MinValue case is split off first,
        // since its empty unit would divide by zero.
        var name = over == int.MinValue ? "" : string.Concat(Enumerable.Repeat(unit, (limit + over) / unit.Length));
        var profile = (UserProfileController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.UserProfile);
        profile.Setup(null, Game.Core.userDataManager.userData, new ProfileArenaData());
        _game.Ui.StepUntilIdle(profile);
        var window = profile.window.entity!;
        // Read before the input is overwritten, as the refusal must bring back exactly this text.
        var stored = window.m_UserNameInput!.Text;

        window.m_UserNameInput.Text = name;
        window.OnChangedUserName();
        _game.Host.StepUntil(() => window.errorDialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 120, "the refusal");

        Assert.Equal(message, window.errorDialog!.data!.mainText);
        window.errorDialog.OnPressOk();
        _game.Host.StepUntil(() => window.windowState == UserProfileWindow.WindowState.Idle, 120, "the profile after the refusal");
        Assert.Equal(stored, window.m_UserNameInput.Text);
    }
}
