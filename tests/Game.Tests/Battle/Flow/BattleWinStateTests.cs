using Game.Tests.UI;

namespace Game.Tests.Battle.Flow;

/// <summary>The end of a won battle as the win state runs it in the frame loop.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class BattleWinStateTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void AWinWithNoStartToReportClosesItsResultLeavesTheBattleAndFadesTheMusicOut()
    {
        var audio = Game.Core.audioManager;
        var music = new ManagedAudioClip();
        var node = _ui.World.CreateObject("music").AddComponent<RootBehaviour>();
        music.LoadAsync(node, "Sound/BGM/title");
        _ui.Host.StepUntil(music.IsLoadingDone, 120, "the music");
        audio.PlayBGM(music.audioClip, BGMPlayType.CrossFade, 0f, true);
        var playing = audio.GetFrontAudioSource();
        Assert.True(playing.IsPlaying);

        Game.Core.battleManager.InitData();
        var battle = new BattleController(_ui.Sequencer.currentScene!, null);
        var win = new BattleWinState(battle, null);
        _ui.Host.StepUntil(win.IsKilled, 60, "the win state to end");

        Assert.Null(win.battleResult);
        Assert.DoesNotContain(_ui.Windows.controllerList, c => c is BattleResultController && !c.IsKilled() && !c.HasUIFlag(UIWindowController.UIControlFlag.Close));
        Assert.Equal(SceneType.Map, _ui.Sequencer.changeRequest?.sceneType);
        // The music fades (1.2 s) rather than stopping at once or running on into the next scene.
        _ui.Host.Step(6);
        Assert.True(playing.IsPlaying && playing.Volume is > 0.8f and < 1f, $"volume {playing.Volume}");
    }
}
