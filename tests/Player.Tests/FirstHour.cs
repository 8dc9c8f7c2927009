using Game;

namespace Player.Tests;

/// <summary>The pieces of a new player's first hour, each played by pointer and the back key on one start of the game.</summary>
internal static partial class FirstHour
{
    /// <summary>The window's close button, then yes to the question whether to quit; the game ends after it.</summary>
    public static async Task Quit(Player p)
    {
        await AskToQuit(p);
        // The back key answers the question as its cancel; asked again, it is answered yes.
        await p.EscapeOnce("quit question", () => AskToQuit(p));
        await p.Tap(Yes, "yes to the quit question");
        await p.Until(() => p.World.IsQuitRequested, "the game to quit", 10);
    }

    private static ButtonEx? Yes() => (Game.Core.uiWindowManager.frontController as CommonDialogController)?.window.entity?.m_DecideButton;

    private static async Task AskToQuit(Player p)
    {
        // A step that opens its own windows may close the question before it shows; a player then asks again.
        for (var attempt = 0; Yes() == null; attempt++)
        {
            if (attempt == 5)
                throw new TimeoutException($"The close button never brought the quit question. {p.Describe()}");
            p.Host.CloseButton();
            await p.Frames(3);
            await p.Until(() => Yes() != null || !Game.Core.main.backKeyManager!.isAskingToClose, "the quit question", 20);
        }
    }
}
