/*
 * Opens the description window through the window manager, checks its three texts and closes it
 * with a tap. Setup comes before the waits, and the texts are read once the entity exists and its
 * opening animation is idle.
 */
namespace Game.Tests.UI;

/// <summary>The simple description window: its texts, empty ones included, and a tap anywhere to close.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class SimpleDescriptionTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void ItSetsEveryTextAndClosesOnATapAnywhere()
    {
        var window = (SimpleDescriptionController)_ui.Windows.CreateWindowInstance(UIWindowType.SimpleDescriptionWin);
        window.Setup("説明", "一行目", "");
        _ui.StepUntilIdle(window);
        _ui.Host.StepUntil(() => window.window.entity?.IsAnimeIdle() == true, 60, "the window to open");
        var shown = window.window.entity!;
        Assert.Equal(("説明", "一行目", ""), (shown.m_TitleText!.Text, shown.m_Description!.Text, shown.m_Description2!.Text));

        _ui.Host.Click(new System.Numerics.Vector2(40f, 40f));
        // The tap raises the close flag at once; the controller is killed only some steps later.
        Assert.True(window.HasUIFlag(UIWindowController.UIControlFlag.Close));
        _ui.Host.StepUntil(window.IsKilled, 60, "the window to close");
    }
}
