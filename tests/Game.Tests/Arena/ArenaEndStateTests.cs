using System.Numerics;
using Content.MasterData;
using Game.Tests.UI;
using Game.Tests.UnitScreens;

namespace Game.Tests.Arena;

/// <summary>
/// The three ends of an arena battle in the frame loop, over a request queue whose answer the test gives: the
/// outcome and the living units sent, the outcome's result window held until the answer and showing its figures,
/// the answer's battle points and grant applied, and the way back to the arena once the window is left.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ArenaEndStateTests : IDisposable
{
    private const string EndPath = "app/arena/end";
    private const int ManaBefore = 1000;

    private readonly UnitScreenFixture _fx = new([UnitScreenFixture.Unit(1, 101, 10)], mana: ManaBefore);
    private readonly FakeGameServer _server;
    private readonly BattleController _battle;

    public ArenaEndStateTests()
    {
        _server = new FakeGameServer(_fx.Ui);
        Game.Core.gameTimeManager.ActivateTimer();
        Game.Core.battleManager.InitData();
        _battle = new BattleController(_fx.Ui.Sequencer.currentScene!, null);
        _battle.battleCharacterManager = _fx.World.CreateObject("BattleCharacterManager").AddComponent<BattleCharacterManager>();
        // Two of the player's units, one fallen, the living one with a pawn; and the flow counted 3 at the fight's end.
        var army = new MassAI(_battle.battleCharacterManager);
        var living = Unit(army);
        Unit(army).AddCharaFlag(Character.CharaFlag.Dead);
        _battle.battleCharacterManager.CreateCharacter(new CreatePawnRequest
        {
            massAi = army, unitData = Units(), corpsType = CorpsType.Player, leaderUnit = living.GetRef(),
            formation = new UnitFormationData(Vector3.Zero, [new Vector3(-1f, 0f, 0f)]), pawnIndex = 0,
        });
        _battle.battleResultInfo.aliveCount = 3;
    }

    public void Dispose() => _fx.Dispose();

    private static UnitData Units() => UnitScreenFixture.Unit(1, 101, 10);

    private Character Unit(MassAI army) =>
        _battle.battleCharacterManager!.CreateCharacter(new CreateUnitRequest { massAi = army, unitData = Units(), corpsType = CorpsType.Player }).GetTarget()!;

    [Theory]
    // outcome, its window, the result and the living units sent: the draw counts them itself as it starts
    [InlineData(MatchingResult.Win, typeof(ArenaBattleResultController), 1, 3)]
    [InlineData(MatchingResult.Lose, typeof(ArenaBattleLoseController), 0, 3)]
    [InlineData(MatchingResult.Draw, typeof(ArenaBattleDrawController), 2, 1)]
    public void TheEndSendsItsOutcomeHoldsItsWindowUntilTheAnswerAndGoesBackToTheArenaOnceLeft(MatchingResult outcome, Type windowType, int result, int alive)
    {
        ArenaBattleEndState end = outcome switch
        {
            MatchingResult.Win => new ArenaWinState(_battle, null),
            MatchingResult.Lose => new ArenaLoseState(_battle, null),
            _ => new ArenaDrawState(_battle, null),
        };

        var (request, answer) = _server.Next(EndPath);
        var sent = FakeGameServer.Decode<BattleConnection.Request.ArenaEnd>(request);
        Assert.Equal((result, alive), (sent._result, sent._alive));
        var window = end.battleResult!;
        Assert.Equal(windowType, window.GetType());
        _fx.Host.Step(30);
        Assert.False(window.IsUpdateState(UIWindowController.UpdateState.Idle), "the window showed before the answer");
        Assert.Equal(ArenaBattleEndState.State.Connection, (ArenaBattleEndState.State)end.state.GetState());

        var medals = outcome == MatchingResult.Draw ? 0 : 2;
        FakeGameServer.Answer(answer, new BattleConnection.Responce.ArenaResult
        {
            manaPoint = ManaBefore + 300, arenaPoint = 480, changeArenaPoint = result == 0 ? -20 : 0, battlePoint = 4, battlePointDate = TimeData.NowTimestamp(),
            receiveItemsData = new ReceiveItemsData
            {
                addItemDatas = medals == 0 ? null : [new AddItemData { id = (int)ItemId.Medal, num = medals, overWriteNum = medals }],
            },
        });
        _fx.Host.StepUntil(() => window.IsUpdateState(UIWindowController.UpdateState.Idle) && window.window.entity?.IsAnimeIdle() == true, 240, "the result window");

        var shown = window.window.entity!;
        Assert.Equal(["480", result == 0 ? "-20" : "0", "300", medals.ToString(System.Globalization.CultureInfo.InvariantCulture)],
            new[] { shown.m_HasArenaPoint, shown.m_SabunArenaPoint, shown.m_ManaText, shown.m_MedalText }.Select(l => l!.Text));
        Assert.Equal(4, Game.Core.userDataManager.userData.bp);
        Assert.Equal(medals, Game.Core.userDataManager.GetItemUserData((int)ItemId.Medal).amount);
        Assert.NotEqual(SceneType.Arena, _fx.Ui.Sequencer.changeRequest?.sceneType);

        _fx.Ui.Click(shown.m_NextButton!.Owner);
        _fx.Host.StepUntil(() => _fx.Ui.Sequencer.changeRequest?.sceneType == SceneType.Arena, 60, "the way back to the arena");
        Assert.True(end.IsKilled(), "the end state outlived the frame of its scene change");
        Assert.Empty(_server.Web.Sent);
    }
}
