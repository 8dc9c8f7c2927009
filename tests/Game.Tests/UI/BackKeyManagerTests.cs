using Content;
using Engine;

namespace Game.Tests.UI;

/// <summary>The back key: the newest back button wins, back-key windows confine it, and it is refused while busy.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class BackKeyManagerTests : IDisposable
{
    private readonly UiGameFixture _ui = new(windowCanvas: false);

    public void Dispose() => _ui.Dispose();

    private BackKeyManager BackKeys => Game.Core.backKeyManager;

    /// <summary>A back button with a hit image, counting its presses; optionally inside a back-key window.</summary>
    private (SceneObject Obj, Func<int> Presses) Button(string name, SceneObject? parent = null, bool hidden = false, bool hitImage = true)
    {
        var obj = _ui.World.CreateObject(name);
        if (parent != null)
            obj.SetParent(parent, false);
        obj.AddComponent<UiRect>();
        obj.AddComponent<Image>().RaycastTarget = hitImage;
        var button = obj.AddComponent<ButtonEx>();
        var presses = 0;
        button.OnPress.AddListener(() => presses++);
        obj.AddComponent(new BackKeyObserver { m_HiddleBtn = hidden });
        return (obj, () => presses);
    }

    private void Back()
    {
        _ui.Host.PressBack();
        _ui.Host.Step();
    }

    [Fact]
    public void TheNewestBackButtonIsPressedSoADialogWinsOverTheScreen()
    {
        var screen = Button("screen_back");
        var dialog = Button("dialog_back");
        Back();
        Assert.Equal((0, 1), (screen.Presses(), dialog.Presses()));

        dialog.Obj.Destroy();
        _ui.Host.Step();
        Back();
        Assert.Equal(1, screen.Presses());
    }

    [Fact]
    public void ABackKeyWindowConfinesTheKeyToItsOwnButtons()
    {
        var header = Button("header_back");
        var window = _ui.World.CreateObject("modal");
        var inside = Button("modal_back", window);
        window.AddComponent<BackKeyWindow>();
        Assert.Single(BackKeys.frontWindows);

        // A button registered after the window but outside it gets nothing.
        var outside = Button("outside_back");
        Back();
        Assert.Equal((0, 0, 0), (header.Presses(), inside.Presses(), outside.Presses()));

        outside.Obj.Destroy();
        _ui.Host.Step();
        Back();
        Assert.Equal((0, 1), (header.Presses(), inside.Presses()));

        // The window's own button inactive: the key does nothing, although the header's is registered.
        inside.Obj.SetActive(false);
        Assert.Equal(["header_back"], BackKeys.backKeys.Select(b => b.Owner.Name));
        Back();
        Assert.Equal((0, 1), (header.Presses(), inside.Presses()));
    }

    [Fact]
    public void AWindowWithoutABackButtonBelowItIsNotListed()
    {
        var window = _ui.World.CreateObject("plain");
        var nested = _ui.World.CreateObject("nested");
        nested.SetParent(window, false);
        Button("nested_back", nested);
        nested.AddComponent<BackKeyWindow>();
        window.AddComponent<BackKeyWindow>();
        Assert.Equal(["nested"], BackKeys.frontWindows.Select(w => w.Owner.Name));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ADisabledButtonFiresOnlyWhenMarkedHidden(bool hidden, bool fires)
    {
        var target = Button("back", hidden: hidden, hitImage: false);
        Back();
        Assert.Equal(fires ? 1 : 0, target.Presses());
    }

    [Fact]
    public void TheKeyIsRefusedWhileSwitchedOffOrWhileTheSceneChanges()
    {
        var target = Button("back");
        BackKeys.invalid = true;
        Back();
        BackKeys.invalid = false;
        _ui.Sequencer.SceneChange(new SceneChangeRequest { sceneType = SceneType.Title });
        _ui.Host.Step();
        Assert.True(BackKeys.IsScequencStateEnabled());
        Back();
        Assert.Equal(0, target.Presses());
    }

    [Fact]
    public void ANonForcedObserverDisabledBelowANewerOneKeepsItsPlace()
    {
        var first = Button("first");
        var second = Button("second");
        first.Obj.SetActive(false);
        first.Obj.SetActive(true);
        Assert.Equal(["first", "second"], BackKeys.backKeys.Select(b => b.Owner.Name));
        second.Obj.SetActive(false);
        Assert.Equal(["first"], BackKeys.backKeys.Select(b => b.Owner.Name));
    }

    [Fact]
    public void WithNoBackButtonTheTitleAsksToQuit()
    {
        var title = Assert.IsType<TitleScene>(_ui.Sequencer.currentScene);
        title.titleController = new TitleController();
        Back();
        Assert.True(title.titleController.isQuitRequested);

        title.titleController.isQuitRequested = false;
        var window = _ui.World.CreateObject("modal");
        var modalBack = Button("modal_back", window).Obj;
        window.AddComponent<BackKeyWindow>();
        // A window still listed with no back button left: the key does nothing at all.
        BackKeys.DelBackKey(modalBack.GetComponent<BackKeyObserver>()!, true);
        Back();
        Assert.False(title.titleController.isQuitRequested);
    }
}
