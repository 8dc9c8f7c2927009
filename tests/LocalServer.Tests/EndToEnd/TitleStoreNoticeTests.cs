/*
 * Damages the files of a signed-up device between two boots and checks what the title tells the
 * player and whether an account is made. A test first calls SignedUp, which runs and closes a
 * whole game on the device's folder, then alters the store, its previous copy or the key file, and
 * boots again on the same folder. Notice and Answer wait for the windows and drive them. The
 * server is shared by the tests of the class, so sign-ups are compared with a count taken just
 * before the second boot, while the folder is new for each test.
 */
using Engine;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// A device that signed up, its data damaged between two starts: the title says what happened before it logs in,
/// signs nobody up unasked, and goes on as the player chooses. Each start is the whole game booted on the device's
/// folder against one server.
/// </summary>
[Collection(ClientCollection.Name)]
public sealed class TitleStoreNoticeTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>, IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string Device => _folder.Sub("device");

    private string StoreFile => Path.Combine(Device, FileKeyValueStore.FileName);

    private string KeyFile => Path.Combine(Device, PlayerPrefsController.IdentityKeyFileName);

    private static TitleController Title => (Game.Core.sequenceManager.currentScene as TitleScene)?.titleController
        ?? throw new InvalidOperationException("The title screen is not up.");

    /// <summary>
    /// Ways to make the stored identity unusable even with the previous copy at hand: either both
    /// copies are spoiled, or the key file beside them is.
    /// </summary>
    public enum Damage
    {
        BothCopiesUnreadable,
        IdentityInBothCopies,
        KeyMissing,
        KeyCut,
    }

    [Theory]
    [InlineData(Damage.BothCopiesUnreadable, StoreNotice.LostIdentityTitle, "壊れていて読めません")]
    [InlineData(Damage.IdentityInBothCopies, StoreNotice.LostIdentityTitle, "ログイン情報が壊れています")]
    [InlineData(Damage.KeyMissing, StoreNotice.LostIdentityTitle, "見つかりません")]
    [InlineData(Damage.KeyCut, StoreNotice.LostIdentityTitle, "壊れています")]
    public void AnAccountTheDeviceCannotOpenIsToldOfWithTheKeptFilesAndANewOneIsMadeOnlyWhenThePlayerSaysSo(Damage damage, string title, string reason)
    {
        var uuid = SignedUp();
        Spoil(damage);
        var signups = SignUps();

        using var client = Boot();
        var notice = Notice(client);
        Assert.Equal(title, notice.m_Title!.Text);
        Assert.Contains(reason, notice.m_MainText!.Text, StringComparison.Ordinal);
        Assert.Contains(Device, notice.m_PlaceText!.Text, StringComparison.Ordinal);
        // The last line of the place text lists the kept files, separated by "、". Both sides are
        // sorted the same way, so the order shown to the player does not matter.
        Assert.Equal(Kept(), notice.m_PlaceText.Text.Split('\n')[^1].Split('、').Order(StringComparer.Ordinal));
        // A while on the notice: still no account made.
        client.Host.Step(120);
        // The notice must wait for the player, so the count still equals the one taken before this
        // boot.
        Assert.Equal(signups, SignUps());

        // Start anew, asked once more: the question's No goes back to the notice, its Yes signs up.
        client.Click(notice.m_SecondButton!.Owner);
        Answer(client, yes: false);
        notice = Notice(client);
        client.Click(notice.m_SecondButton!.Owner);
        Answer(client, yes: true);
        client.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen, "the tap screen as a new player");

        Assert.Equal(signups + 1, SignUps());
        // A new identifier shows that a new account is in use and not the lost one found again.
        Assert.NotEqual(uuid, client.Http.GetAuthUUID());
        // The record of the lost identity is gone once the player has chosen, yet the files set
        // aside stay on the device, as the next check shows.
        Assert.Null(PlayerPrefsController.LoadLostIdentity());
        Assert.All(Kept(), f => Assert.True(File.Exists(Path.Combine(Device, f)), f));
    }

    [Fact]
    public void TakingTheLostAccountOverSignsUpForTheCallAndOpensTheTakeOverOfTheTitleMenu()
    {
        SignedUp();
        Spoil(Damage.KeyMissing);
        var signups = SignUps();

        using var client = Boot();
        client.Click(Notice(client).m_FirstButton!.Owner);

        client.StepUntil(() => Title.tapController?.titleMenuController?.takeOver != null, "the take-over of the title menu");
        // The take-over needs one sign-up of its own, made only after the player pressed the
        // button.
        Assert.Equal(signups + 1, SignUps());
    }

    [Fact]
    public void TheBackKeyOnTheNoticeQuitsAndTheNextStartTellsItAgain()
    {
        SignedUp();
        Spoil(Damage.KeyCut);
        var signups = SignUps();

        // The first run is closed before the second boots, as both work on the same folder.
        using (var client = Boot())
        {
            Notice(client);
            client.Host.PressBack();
            client.StepUntil(() => client.World.IsQuitRequested, "the quit");
        }
        using (var again = Boot())
            Notice(again);

        // Covers both starts: neither the quit nor the second notice may have made an account.
        Assert.Equal(signups, SignUps());
    }

    [Fact]
    public void AFolderInPlaceOfTheStoreKeepsTheAccountOfThePreviousCopyAndRetryGoesOnOnceTheFolderIsGone()
    {
        var uuid = SignedUp();
        // A folder under the store's own name can be neither read nor overwritten as a file. The
        // identity then has to come from the previous copy, which SignedUp made sure holds it.
        File.Delete(StoreFile);
        Directory.CreateDirectory(StoreFile);
        var signups = SignUps();

        using var client = Boot();
        var notice = Notice(client);
        Assert.Equal(StoreNotice.CannotSaveTitle, notice.m_Title!.Text);
        client.Click(notice.m_FirstButton!.Owner);
        notice = Notice(client);
        // The first retry fails because the folder is still there, and the text now says so ("まだ"
        // means still).
        Assert.Contains("まだ", notice.m_MainText!.Text, StringComparison.Ordinal);

        // This call deletes only an empty folder, so it would throw if the game had put anything
        // inside.
        Directory.Delete(StoreFile);
        client.Click(notice.m_FirstButton!.Owner);
        client.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen, "the tap screen");

        // No new sign-up and the same identifier: the account survived. The store file must also
        // exist again, now as a file.
        Assert.Equal((signups, uuid), (SignUps(), client.Http.GetAuthUUID()));
        Assert.True(File.Exists(StoreFile));
    }

    [Fact]
    public void AStoreOfANewerVersionIsLeftAsItIsAndOnlyQuitIsOffered()
    {
        SignedUp();
        // Depends on the exact spelling, space included, that the store writes; were it to change,
        // the text would stay as it is and no notice would come.
        File.WriteAllText(StoreFile, File.ReadAllText(StoreFile).Replace("\"format\": 1", "\"format\": 2", StringComparison.Ordinal));
        var newer = File.ReadAllBytes(StoreFile);
        var signups = SignUps();

        using var client = Boot();
        var notice = Notice(client);
        Assert.Equal(StoreNotice.NewerVersionTitle, notice.m_Title!.Text);
        // False only when both buttons are hidden, which leaves Quit as the way out.
        Assert.False(notice.m_FirstButton!.Owner.ActiveSelf || notice.m_SecondButton!.Owner.ActiveSelf);
        client.Host.Step(120);
        client.Click(notice.m_QuitButton!.Owner);
        client.StepUntil(() => client.World.IsQuitRequested, "the quit");
        // Runs the quit notification before the files are compared, so a store written on the way
        // out would show up in the bytes.
        client.World.NotifyQuit();

        Assert.Equal(signups, SignUps());
        Assert.Equal(newer, File.ReadAllBytes(StoreFile));
    }

    [Fact]
    public void AnIdentityDamagedOnlyInTheStoreFileIsTakenFromItsPreviousCopyWithoutAWord()
    {
        var uuid = SignedUp();
        var text = File.ReadAllText(StoreFile);
        // Finds the value that follows the AUTH_DATA entry. The quoted word "value" is 7
        // characters long and the colon is the eighth, so the search from at + 8 meets the value's
        // opening quote, with or without a space before it. With at = 100 and one space, the quote
        // is at 109 and start is 110.
        var at = text.IndexOf("\"value\"", text.IndexOf("\"AUTH_DATA\"", StringComparison.Ordinal), StringComparison.Ordinal);
        var start = text.IndexOf('"', at + 8) + 1;
        // Four characters are replaced by four, so the file keeps its length and still parses;
        // only the identity is wrong. Choosing by the first character guarantees a change: a value
        // starting "AQID" becomes "BBBB", any other start becomes "AAAA".
        File.WriteAllText(StoreFile, text[..start] + (text[start] == 'A' ? "BBBB" : "AAAA") + text[(start + 4)..]);
        var signups = SignUps();

        using var client = Boot();
        client.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen, "the tap screen");

        // The previous copy was enough, so the player is told nothing.
        Assert.Null(Title.storeNoticeController);
        Assert.Equal((signups, uuid), (SignUps(), client.Http.GetAuthUUID()));
    }

    // A first start on a fresh device, to its tap screen (signed up and registered), and one setting saved after:
    // the store's previous copy then holds the identity too.
    private string SignedUp()
    {
        using var client = Boot();
        client.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen && PlayerPrefsController.LoadAuthData() != null, "the first start's sign-up");
        PlayerPrefsController.SaveTermsAgreementStatus(true);
        Assert.True(PlayerPrefsController.Store.Save());
        return client.Http.GetAuthUUID()!;
    }

    /// <summary>
    /// To be called between two starts, after SignedUp has closed its game, so that no running
    /// client holds the old data or writes it back.
    /// </summary>
    private void Spoil(Damage damage)
    {
        switch (damage)
        {
            case Damage.BothCopiesUnreadable:
                // Cut off inside an open object, so it does not parse as JSON; the previous copy
                // below gets bytes that are not valid UTF-8 text.
                File.WriteAllText(StoreFile, "{\"format\": 1, \"values\": {");
                File.WriteAllBytes(StoreFile + FileKeyValueStore.PreviousSuffix, [0xFF, 0x00]);
                break;
            case Damage.IdentityInBothCopies:
                // The same four-character change as for a store damaged alone, made in both copies
                // so that neither can stand in for the other.
                foreach (var file in new[] { StoreFile, StoreFile + FileKeyValueStore.PreviousSuffix })
                {
                    var text = File.ReadAllText(file);
                    var at = text.IndexOf("\"value\"", text.IndexOf("\"AUTH_DATA\"", StringComparison.Ordinal), StringComparison.Ordinal);
                    var start = text.IndexOf('"', at + 8) + 1;
                    File.WriteAllText(file, text[..start] + (text[start] == 'A' ? "BBBB" : "AAAA") + text[(start + 4)..]);
                }
                break;
            case Damage.KeyMissing:
                // Both copies of the store stay whole; only the key file is gone.
                File.Delete(KeyFile);
                break;
            case Damage.KeyCut:
                // Keeps the first 10 bytes, so the file exists but is too short. A key file of
                // fewer than 10 bytes would make the range throw.
                File.WriteAllBytes(KeyFile, File.ReadAllBytes(KeyFile)[..10]);
                break;
        }
    }

    // The files set aside in the device's folder, by name.
    private IEnumerable<string> Kept() =>
        Directory.GetFiles(Device, "*.corrupt-*").Select(Path.GetFileName).Order(StringComparer.Ordinal)!;

    /// <summary>
    /// The space after the path keeps longer paths that begin the same way out of the count. The
    /// log also holds the sign-ups of earlier tests, so only differences mean anything.
    /// </summary>
    private int SignUps() => loopback.Server.Log.Lines.Count(l => l.StartsWith("POST /signup ", StringComparison.Ordinal));

    private ClientRun Boot()
    {
        var client = ClientRun.Boot(loopback.Server.Address, Device);
        client.Http.errorHandler = (TitleScene)Game.Core.sequenceManager.currentScene!;
        return client;
    }

    /// <summary>
    /// Waits for the controller to be idle and the window's animation to end, then returns the
    /// window ready to be pressed. Called again after a press, it fetches the window anew, since
    /// the earlier one may have been replaced.
    /// </summary>
    private static StoreNoticeWindow Notice(ClientRun client)
    {
        client.StepUntil(() => Title.storeNoticeController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true
            && Title.storeNoticeController.window.entity!.IsAnimeIdle(), "the notice of the device's data");
        return Title.storeNoticeController!.window.entity!;
    }

    private static void Answer(ClientRun client, bool yes)
    {
        // Looked up afresh at each step, because the dialog may not exist yet; the last one in the
        // list is taken.
        CommonDialogController? Dialog() => Game.Core.uiWindowManager.controllerList?.OfType<CommonDialogController>().LastOrDefault();
        client.StepUntil(() => Dialog()?.IsUpdateState(UIWindowController.UpdateState.Idle) == true && Dialog()!.window.entity!.IsAnimeIdle(), "the question");
        var window = Dialog()!.window.entity!;
        client.Click((yes ? window.m_DecideButton : window.m_CancelButton)!.Owner);
    }
}
