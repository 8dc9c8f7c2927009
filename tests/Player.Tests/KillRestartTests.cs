using Engine;
using Engine.Tests.Desktop.Window;
using Xunit.Abstractions;

namespace Player.Tests;

/// <summary>
/// The built executable killed with SIGKILL right after each kind of write the game acknowledges to the player,
/// then started again on the same folders: each restart finds what was acknowledged. One machine's runs follow
/// each other, each kill at the moment its write shows in the store file.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class KillRestartTests(ITestOutputHelper output)
{
    private const string AuthData = "AUTH_DATA";
    private const string TermsAgreed = "TERMS_AGREEMENT_STATUS";
    private const string TutorialProgress = "TUTORIAL_PROGRESS";

    // The title's tap screen, the terms' agree button, the download's size question, the opening story's page turn,
    // and a button of the battle's HUD.
    private const string TapScreen = "screen";
    private const string AgreeToTerms = "ok_button";
    private const string ConfirmDownload = "decide_button";
    private const string NextPage = "next";
    private const string BattleMenu = "menu_button";

    // Home: the login bonus's tap area, the home top's menu, the menu's settings entry, the settings' notice
    // toggles for full act and battle points and their close button (which keeps what was set).
    private const string LoginBonus = "tap_area";
    private const string HomeMenu = "menu";
    private const string Settings = "setting";
    private const string ActNotice = "act";
    private const string CloseSettings = "close";
    private const string BpNotice = "bp";
    private const string ActNoticeKey = "PUSH_NOTIFICATE_ACTMAX";
    private const string BpNoticeKey = "PUSH_NOTIFICATE_BPMAX";

    private readonly List<(string Write, string Killed, bool Found)> _table = [];

    [Fact]
    public void EachAcknowledgedWriteIsFoundByTheStartAfterAKillAtItsMoment()
    {
        var root = Directory.CreateTempSubdirectory("kill-restart-").FullName;
        try
        {
            SignUp(root);
            var session = GameProcess.ReadAccounts(root).Sessions;

            using (var game = GameProcess.Start(root))
            {
                // The same account logs in again: a lost identity would sign up a second one.
                game.WaitUntil(() => GameProcess.ReadAccounts(root) is var a && (a.Accounts > 1 || a.Sessions != session), "the restart's login");
                Note("sign-up: the login identity", "the identity in the store", GameProcess.ReadAccounts(root).Accounts == 1);
                game.WaitUntil(() => GameProcess.ReadStore(root).GetBool(TermsAgreed), "the terms agreed", TapScreen, AgreeToTerms);
                game.Kill();
            }

            string step;
            using (var game = GameProcess.Start(root))
            {
                // Never pressing agree: the title goes on to the tutorial only if the terms are not asked again.
                game.WaitUntil(() => Step(root) != null, "the tutorial's first step with the terms unasked", TapScreen, ConfirmDownload);
                Note("the terms agreed", "the agreement in the store", true);
                var first = Step(root);
                game.WaitUntil(() => Step(root) is { } s && s != first, "the tutorial's next step", NextPage);
                step = Step(root)!;
                game.Kill();
            }

            using (var game = GameProcess.Start(root))
            {
                // The step after the story is a battle: its HUD takes a press only if the tutorial resumed there.
                game.WaitUntil(() => game.Logged($"Input: tap \"{BattleMenu}\""), $"the battle of the step \"{step}\"", TapScreen, ConfirmDownload, BattleMenu);
                Note($"a tutorial step (\"{step}\")", "the step in the store", true);
                Assert.False(game.Logged($"Input: tap \"{NextPage}\""));
                Assert.Equal(0, game.Terminate());
            }

            // The rest of the tutorial is another test's: the player is made one who finished it, on the server and the device.
            FinishTutorial(root);
            using (var game = GameProcess.Start(root))
            {
                ReachHome(game);
                game.WaitUntil(() => !GameProcess.ReadStore(root).GetBool(ActNoticeKey, true), "the act notice switched off", HomeMenu, Settings, ActNotice, CloseSettings);
                game.Kill();
            }

            using (var game = GameProcess.Start(root))
            {
                // The settings keep every switch as they close: with another one changed, the act notice stays off only if the restart found it off.
                ReachHome(game);
                game.WaitUntil(() => !GameProcess.ReadStore(root).GetBool(BpNoticeKey, true), "the battle-point notice switched off", HomeMenu, Settings, BpNotice, CloseSettings);
                Note("a settings change (the act-point notice)", "the setting in the store", !GameProcess.ReadStore(root).GetBool(ActNoticeKey, true));
                Assert.Equal(0, game.Terminate());
            }
        }
        finally
        {
            Report();
            try
            {
                Directory.Delete(root, recursive: true);
            }
            catch (IOException)
            {
                // A file still held open is left for the system's temporary folder cleaning.
            }
        }
    }

    // A fresh machine signs up on its own at the title; the kill comes as the identity reaches the store.
    private void SignUp(string root)
    {
        using var game = GameProcess.Start(root);
        game.WaitUntil(() => GameProcess.ReadStore(root).Has(AuthData), "the identity saved at sign-up");
        game.Kill();
        Assert.Equal(1, GameProcess.ReadAccounts(root).Accounts);
    }

    // Past the title (its download of the home's bundles confirmed) and the login bonus, to the home top's menu.
    private static void ReachHome(GameProcess game) =>
        game.WaitUntil(() => game.Logged($"Input: tap \"{HomeMenu}\""), "home", TapScreen, ConfirmDownload, LoginBonus, HomeMenu);

    private static void FinishTutorial(string root)
    {
        GameProcess.UpdateServer(root, "UPDATE players SET pre = 0");
        var store = GameProcess.ReadStore(root);
        store.SetBytes(TutorialProgress, Game.ObjectPacker.Pack(new Game.TutorialUserData { isResistUserData = true, complete = true }));
        Assert.True(store.Save());
    }

    private static string? Step(string root) =>
        GameProcess.ReadStore(root).GetBytes(TutorialProgress) is { } bytes ? Game.ObjectPacker.UnpackEx<Game.TutorialUserData>(bytes)?.tutorialStep : null;

    private void Note(string write, string killed, bool found)
    {
        _table.Add((write, killed, found));
        Assert.True(found, $"After a kill right after {write}, the restart did not find it.");
    }

    private void Report()
    {
        var lines = new List<string> { "| acknowledged write | killed right after | found after restart |", "|---|---|---|" };
        lines.AddRange(_table.Select(r => $"| {r.Write} | {r.Killed} | {(r.Found ? "yes" : "no")} |"));
        File.WriteAllLines(Path.Combine(AppContext.BaseDirectory, "kill-restart-report.txt"), lines);
        foreach (var line in lines)
            output.WriteLine(line);
    }
}
