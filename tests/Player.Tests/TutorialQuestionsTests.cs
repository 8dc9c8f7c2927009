using Engine;
using Engine.Tests.Desktop.Window;
using Game;

namespace Player.Tests;

/// <summary>
/// The tutorial's three questions in the real window: the skip question of the opening story, the download's size
/// question after the free draw was tapped through card by card, and the skip question of the download's story. Each
/// is drawn over its scene (its panel is in the window's picture), where a backdrop drawn by a stage camera the
/// question's blur had turned off once came over it as a flat colour while the question took the presses.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TutorialQuestionsTests(WindowFixture fixture)
{
    // Per channel, out of 255.
    private const int Tolerance = 12;

    [WindowFact]
    public async Task TheTutorialsQuestionsAreDrawnOverTheirScenes()
    {
        var journal = new Journal();
        await using var game = await PlayedGame.StartAsync();
        var shots = Path.Combine(AppContext.BaseDirectory, "question-screens");
        if (Directory.Exists(shots))
            Directory.Delete(shots, recursive: true);
        await GameRuns.InWindow(fixture, game, journal, shots, TimeSpan.FromMinutes(4), async p =>
        {
            await FirstHour.PassTitle(p, resume: null);
            await FirstHour.Scene<TutorialStoryScene>(p, "the opening story");
            await p.Until(() => DStory.entity?.talkWindow?.windowView?.skipUI is { ActiveInHierarchy: true }, "the opening's skip button");
            await p.Tap(() => DStory.entity!.talkWindow!.windowView!.skipUI!.GetComponent<ButtonEx>(), "the opening's skip button");
            await Answer(p, () => p.Find<CommonDialogWindow>(), "the opening story's skip question");

            await p.Until(() => p.Scene is BattleScene or TutorialGachaScene, "the opening's battle or the draw");
            p.Host.FastForward = p.Scene is BattleScene;
            await FirstHour.Scene<TutorialGachaScene>(p, "the tutorial draw");
            p.Host.FastForward = false;
            // Card by card in the window, not skipped: the way the size question was once hidden.
            await FirstHour.AcceptDraw(p);

            static TutorialDownloadScene? Download() => Game.Core.sequenceManager.currentScene as TutorialDownloadScene;
            await FirstHour.Scene<TutorialDownloadScene>(p, "the download");
            await Answer(p, () => Download()?.yesNoDialog?.window.entity, "the download's size question");
            await p.TapUntil(
                () => DStory.entity?.talkWindow?.windowView?.skipUI is { ActiveInHierarchy: true } skip ? skip.GetComponent<ButtonEx>() : null,
                () => DStory.entity?.container.skipDialog != null || Download() == null,
                "the download story's skip",
                90);
            await Answer(p, () => DStory.entity?.container.skipDialog?.window.entity, "the download story's skip question");
            await FirstHour.Scene<TutorialRegistUserScene>(p, "the name entry");
            await FirstHour.Quit(p);
        });
    }

    // The question's panel in the picture (a corner of its face, clear of its text and buttons), then yes.
    private static async Task Answer(Player p, Func<CommonDialogWindow?> question, string what)
    {
        await p.Until(() => question() is { } w && w.IsAnimeIdle(), what);
        await p.UntilSeen(() => PanelShown(p, question()!), $"the picture to show {what}'s panel");
        await p.Tap(() => question()?.m_DecideButton, "yes to " + what);
    }

    private static bool PanelShown(Player p, CommonDialogWindow window)
    {
        if (window.Owner.Find("window/face") is not { } face || ScreenAudit.ScreenBox(face) is not { } box || p.Picture() is not { } picture)
            return false;
        var seen = picture.Pixel(box.Min + new System.Numerics.Vector2(16f));
        return Near(seen.R, Content.UiLook.Panel.R) && Near(seen.G, Content.UiLook.Panel.G) && Near(seen.B, Content.UiLook.Panel.B);
    }

    private static bool Near(float a, float b) => Math.Abs(Color.ToByte(a) - Color.ToByte(b)) <= Tolerance;
}
