using Game.Tests.UnitScreens;

namespace Game.Tests.MapScreens;

/// <summary>
/// The tower's completion window on its built-in templates: shown on the visit after the top floor is cleared,
/// once per tower, the device remembering one tower at a time; the floor choice follows it.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class TowerCompletionTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([UnitScreenFixture.Unit(1, 101, 10)]);
    private readonly RootBehaviour _scene;

    public TowerCompletionTests()
    {
        Game.Core.dataManager.LoadTextData();
        PlayerPrefsController.DeletedWatchedTowerComplete();
        _scene = _fx.World.CreateObject("tower_scene").AddComponent<RootBehaviour>();
    }

    public void Dispose() => _fx.Dispose();

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void OfTenFloorsTheWindowComesOnlyOnceTheTenthIsCleared(int cleared, bool shown) =>
        Assert.Equal(shown, Visit(7, 10, cleared));

    [Fact]
    public void ACompletedTowerShowsItOnceAndAnotherCompletedTowerMakesTheDeviceForgetIt()
    {
        Assert.True(Visit(7, 10, 10));
        Assert.False(Visit(7, 10, 10));
        Assert.True(Visit(8, 10, 10));
        Assert.True(Visit(7, 10, 10));
    }

    /// <summary>Opens the tower and returns whether the completion window came; its OK leads on to the floor choice.</summary>
    private bool Visit(int towerId, int floors, int cleared)
    {
        new TowerProgressCommand(new TowerProgress { towerId = towerId, clearedFloor = cleared }).Exec();
        var tower = new TowerController(_scene, _scene.Owner);
        tower.Setup(new TowerSelectData(new TowerConnection.Response.TowerData
        {
            towerStageData = new TowerStageData { id = towerId },
            towerQuestMData = [.. Enumerable.Range(1, floors).Select(f => new TowerQuestMData { towerQuestData = new TowerQuestData { id = 700 + f, floor = f } })],
        }));
        _fx.Host.StepUntil(() => tower.towerState == TowerController.State.FloorSelect || tower.towerCompleteController != null, 240, "the tower");
        var complete = tower.towerCompleteController;
        if (complete != null)
        {
            Assert.Equal(TowerController.State.TowerComplete, tower.towerState);
            _fx.Ui.StepUntilIdle(complete);
            _fx.Host.StepUntil(() => complete.window.entity?.IsAnimeIdle() == true, 120, "the completion window to open");
            _fx.Ui.Click(complete.window.entity!.m_OkButton!.Owner);
            _fx.Host.StepUntil(() => tower.towerState == TowerController.State.FloorSelect && complete.IsKilled(), 120, "the floor choice after the window");
        }
        Assert.NotNull(tower.floorSelectController);
        tower.Kill();
        _fx.Host.StepUntil(() => tower.floorSelectController!.IsKilled(), 120, "the tower to close");
        return complete != null;
    }
}
