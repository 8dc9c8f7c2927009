using Content.MasterData;
using Game.Tests.Core;
using Game.Tests.MasterData;
using Game.Tests.UI;
using Game.Tests.Units;

namespace Game.Tests.Battle.Skills;

/// <summary>The cut-in and the skill log on the running game with its built-in templates.</summary>
[Collection(CoreCollection.Name)]
public sealed class SkillPresentationTests : IDisposable
{
    private readonly UiGameFixture _ui;

    public SkillPresentationTests()
    {
        _ui = new UiGameFixture();
        MasterDataSamples.RunToEnd(Game.Core.dataManager.InitializeDataManager(SampleMasterData.Create(), null));
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void ACutInShowsTheMovesNameInItsSidesWindowShakesTheCameraAndEndsOnceItsWindowHasClosed()
    {
        var camera = new Flow.BattleCameraRig(_ui.World, new Engine.Rect(4f, 4f, 16f, 2f)).Target;
        var player = Param(101, CorpsType.Player);
        var first = new UltimateWindowController(_ui.Windows, null, false);
        first.Setup(player);
        _ui.Host.StepUntil(() => first.window.entity != null, 30, "the cut-in window");
        var window = first.window.entity!;
        Assert.Equal("ultimate_cutin_win", window.Owner.Name);
        Assert.Equal(player.ultimateData!.ultimateName, window.ultimateName!.Text);
        Assert.True(window.Owner.ActiveInHierarchy);
        // As the band comes in, the battle camera shakes with the special move's pattern.
        _ui.Host.Step((int)(global::Content.BattleSkillTemplates.CutInShakeAt / _ui.Host.Delta) + 2);
        Assert.Equal(CameraShake.Pattern.Ultimate, camera.cameraShake.currentPattern);
        Assert.False(camera.cameraShake.isComplete);

        var enemy = Param(103, CorpsType.Enemy);
        var second = new UltimateWindowController(_ui.Windows, null, true);
        second.Setup(enemy);
        _ui.Host.StepUntil(() => second.window.entity != null, 30, "the interrupting cut-in window");
        Assert.Equal("ultimate_interept_cutin_win_enemy", second.window.entity!.Owner.Name);

        // It plays its opening, then its closing, which destroys it; the controller ends with it.
        _ui.Host.Step(30);
        Assert.False(first.IsKilled());
        _ui.Host.StepUntil(first.IsKilled, 120, "the cut-in to end");
        Assert.Null(first.window.entity);
    }

    // The battle keeps one cut-in per template and shows it again for each move: every frame of a second move's
    // cut-in (its band, illustration and name, the camera's shake, the frame it ends in) is what the first's was, and
    // what a cut-in newly made under its run shows.
    [Fact]
    public void TheBattlesKeptCutInShowsEachMoveFrameByFrameAsANewlyMadeCutIn()
    {
        var camera = new Flow.BattleCameraRig(_ui.World, new Engine.Rect(4f, 4f, 16f, 2f)).Target;
        var battle = new BattleController(_ui.Windows, null);
        var invoker = Param(101, CorpsType.Player);
        var kept = battle.KeptCutIn(CorpsType.Player, false)!;
        // As the battle's preload does before the fight (the invoker's illustration too); the kept window also holds
        // the template a new cut-in loads.
        kept.Prepare(null);
        battle.PreloadMaterialResource(UltimateWindowController.IllustPath(invoker.resourceId));
        _ui.Host.StepUntil(() => kept.window.IsLoadingDone() && battle.preloadResources.Values.All(h => h.IsLoadingDone()), 30, "the kept cut-in window");
        Assert.False(kept.window.go!.ActiveSelf);

        List<string> Play(Func<IBehaviour, UltimateWindowController> show)
        {
            var run = new CutInRun(battle, show);
            var frames = new List<string>();
            _ui.Host.Step();
            var cutIn = run.cutIn!;
            for (var i = 0; i < 300 && !cutIn.IsKilled(); i++)
            {
                var window = cutIn.window.go;
                frames.Add((camera.cameraShake is { isComplete: false, currentPattern: CameraShake.Pattern.Ultimate } ? "shaking" : "still") + " | " + string.Join("; ", _ui.Host.DrawList.Commands
                    .Where(c => window != null && Within(c.Source, window))
                    .Select(c => $"{c.Kind} {c.Color} {c.Text} {c.TopLeft} {c.BottomRight} {c.SortingLayer}/{c.SortingOrder}")));
                _ui.Host.Step();
            }
            Assert.True(cutIn.IsKilled(), "the cut-in ends");
            run.Kill();
            _ui.Host.Step();
            return frames;
        }

        UltimateWindowController Made(IBehaviour _run)
        {
            var cutIn = new UltimateWindowController(_run, null, false);
            cutIn.Setup(invoker);
            return cutIn;
        }
        // The first shake of the camera starts from its resting state; every later one from the last shake's end.
        Play(Made);
        var made = Play(Made);
        var first = Play(run => battle.ShowCutIn(run, invoker, false));
        var second = Play(run => battle.ShowCutIn(run, invoker, false));
        Assert.True(made.Count > 60, $"the cut-in played for {made.Count} frames");
        Assert.Contains(made, f => f.Contains(invoker.ultimateData!.ultimateName, StringComparison.Ordinal));
        Assert.Equal(made, first);
        Assert.Equal(first, second);
        Assert.Same(kept, battle.KeptCutIn(CorpsType.Player, false));
        Assert.False(kept.window.go!.ActiveSelf);

        // A move confirmed over it replaces it at once: the kept window hides and the interrupting one shows.
        var enemy = Param(103, CorpsType.Enemy);
        var shown = new CutInRun(battle, run => battle.ShowCutIn(run, invoker, false));
        _ui.Host.Step(20);
        Assert.True(kept.window.go!.ActiveSelf);
        shown.cutIn!.Kill();
        var interrupting = battle.ShowCutIn(shown, enemy, true);
        Assert.True(kept.IsKilled());
        Assert.False(kept.window.go!.ActiveSelf);
        _ui.Host.StepUntil(() => interrupting.window.go is { ActiveSelf: true }, 30, "the interrupting cut-in");
        Assert.Equal("ultimate_interept_cutin_win_enemy", interrupting.window.go!.Name);
        _ui.Host.StepUntil(interrupting.IsKilled, 180, "the interrupting cut-in to end");
        Assert.False(interrupting.window.go!.ActiveSelf);
        Assert.False(kept.window.go!.ActiveSelf);
    }

    private static bool Within(Engine.SceneObject? _object, Engine.SceneObject _root)
    {
        for (var o = _object; o != null; o = o.Parent)
        {
            if (o == _root)
                return true;
        }
        return false;
    }

    // A special-move run as far as its cut-in goes: it shows the cut-in in its first update, as the run does.
    private sealed class CutInRun(IBehaviour _parent, Func<IBehaviour, UltimateWindowController> _show) : ChildBehaviour(_parent, null)
    {
        public UltimateWindowController? cutIn { get; private set; }

        public override void OnUpdateState() => cutIn ??= _show(this);
    }

    // The field's fighters draw over the band; the invoker steps in front of them, and the move's name in front of all.
    [Fact]
    public void ACutInsNameDrawsAboveTheFightersAndTheInvokerAboveTheOthersButUnderIt()
    {
        var rig = new Flow.BattleCameraRig(_ui.World, new Engine.Rect(4f, 4f, 16f, 2f));
        rig.Lane.Owner.AddComponent<CharacterCamera>();
        var fighter = Fighter(new Engine.Color(0.9f, 0.1f, 0.9f), Engine.SortingLayers.Default, 50);
        var invoker = Fighter(new Engine.Color(0.1f, 0.9f, 0.9f), "ForeGround", 2);
        var cutIn = new UltimateWindowController(_ui.Windows, null, false);
        cutIn.Setup(Param(101, CorpsType.Player));
        _ui.Host.StepUntil(() => cutIn.window.entity?.canvas?.Camera == rig.Lane, 30, "the cut-in on the character camera");
        _ui.Host.Step(12);

        var commands = _ui.Host.DrawList.Commands.ToList();
        int IndexOf(Func<Engine.DrawCommand, bool> match, string what)
        {
            var i = commands.FindIndex(c => match(c));
            Assert.True(i >= 0, what + " is not drawn");
            return i;
        }
        var band = IndexOf(c => c.Kind == Engine.DrawKind.Quad && c.Color.B > 0.7f && c.Color.R < 0.2f && c.Color.G < 0.4f, "the band");
        var name = IndexOf(c => c.Kind == Engine.DrawKind.Text && c.Text == cutIn.window.entity!.ultimateName!.Text, "the name");
        Assert.True(band < IndexOf(c => c.Color == fighter, "the fighter"), "the fighter is under the band");
        Assert.True(IndexOf(c => c.Color == fighter, "the fighter") < IndexOf(c => c.Color == invoker, "the invoker"), "the invoker is under a fighter");
        Assert.True(IndexOf(c => c.Color == invoker, "the invoker") < name, "the move's name is under the invoker");
    }

    // A flat figure standing on the field before the character camera, drawn in the layer and order given.
    private Engine.Color Fighter(Engine.Color colour, string layer, int order)
    {
        var obj = _ui.World.CreateObject("fighter");
        obj.Position = Flow.BattleCameraRig.Home + new System.Numerics.Vector3(0f, 0.5f, 0f);
        var canvas = obj.AddComponent<Engine.Canvas>();
        canvas.Mode = Engine.CanvasMode.WorldSpace;
        canvas.SortingLayerName = layer;
        canvas.SortingOrder = order;
        obj.AddComponent<Engine.UiRect>().SizeDelta = new System.Numerics.Vector2(2f, 2f);
        obj.AddComponent<Engine.Image>().Color = colour;
        return colour;
    }

    [Fact]
    public void TheSkillLogShowsOneLineAtATimeQueuesTheRestAndDropsARepeatOfTheSameKind()
    {
        var log = new SkillLogManager(_ui.Windows, _ui.Canvas!.Owner, CorpsType.Player);
        _ui.Host.StepUntil(() => log.state.IsState(1), 30, "the popups to load");
        var shown = new Func<int>(() => log.logPool.Count(h => h?.entity is { Owner.ActiveSelf: true }));

        log.AddLog(Line(1, SkillLogType.Skill, "疾風斬り"));
        log.AddLog(Line(1, SkillLogType.Skill, "疾風斬り"));
        log.AddLog(Line(1, SkillLogType.Passive, "先陣の心得"));
        log.AddLog(Line(2, SkillLogType.Skill, "大地砕き"));
        Assert.Equal(1, shown());
        // The repeat is dropped while the first is shown; the other two wait.
        Assert.Equal(2, log.queueCount);

        _ui.Host.StepUntil(() => log.queueCount == 0, 120, "the queue to empty");
        Assert.Equal(3, shown());
        var texts = log.logPool.Select(h => h!.entity!).Where(p => p.Owner.ActiveSelf).Select(p => p.m_Log!.Text).ToList();
        Assert.Equal(new[] { "疾風斬り", "先陣の心得", "大地砕き" }.Order(StringComparer.Ordinal), texts.Order(StringComparer.Ordinal));

        // Left alone, every popup leaves 1.2 s after reaching its slot.
        _ui.Host.StepUntil(() => shown() == 0, 180, "the popups to leave");

        // At the fight's end the shown and the waiting lines go at once: the result's windows come over the field.
        log.AddLog(Line(3, SkillLogType.Skill, "疾風斬り"));
        log.AddLog(Line(4, SkillLogType.Skill, "大地砕き"));
        log.HideAll();
        Assert.Equal((0, 0), (shown(), log.queueCount));
        _ui.Host.Step(30);
        Assert.Equal(0, shown());

        // A skill or passive still going off after the end (a shot in flight) puts no popup over the result; the next fight's lines show.
        log.AddLog(Line(5, SkillLogType.Passive, "先陣の心得"));
        _ui.Host.Step(30);
        Assert.Equal((0, 0), (shown(), log.queueCount));
        log.Reopen();
        log.AddLog(Line(6, SkillLogType.Skill, "疾風斬り"));
        Assert.Equal(1, shown());
    }

    private static SkillLogData Line(uint _id, SkillLogType _type, string _text) =>
        new() { uniqueId = _id, skillLogType = _type, log = _text, resourceId = 101 };

    private static CharacterParam Param(int _unitId, CorpsType _side)
    {
        var data = UnitFixture.Unit(_unitId, 1, SampleIds.PawnSword, 0);
        data.magicGemEffect = new MagicGemDataEntity();
        return new CharacterParam(data, _side);
    }
}
