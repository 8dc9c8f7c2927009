using System.Numerics;
using Content.Battle;
using Engine;
using Game.Tests.Battle.Characters;

namespace Game.Tests.Battle.Flow;

/// <summary>
/// Aiming a special move by pointer on the headless host: the press on a unit's card at the bottom of the screen, the
/// pointer placed by absolute jumps (no steps between, as a tablet, a remote desktop or a tool that places the pointer
/// moves it), and the let-go that fires the move over the field or cancels it over the card.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class BattleInputAimTests : IDisposable
{
    private static readonly Vector2 Card = new(200f, 660f);
    private static readonly Vector2 Field = new(640f, 380f);
    private readonly BattleCharacterManagerFixture _b = new();
    private readonly BattleController _controller;
    private readonly BattleInput _input;
    private readonly Character _unit;

    public BattleInputAimTests()
    {
        var world = _b.Host.World;
        _ = new BattleCameraRig(world, new Rect(-20f, -20f, 60f, 60f));
        world.CreateObject("router").AddComponent<PointerRouter>();
        var canvas = world.CreateObject("hud");
        canvas.AddComponent<Canvas>();
        var card = world.CreateObject("card", canvas);
        var rect = card.AddComponent<UiRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(Card.X - 60f, -(Card.Y - 50f));
        rect.SizeDelta = new Vector2(120f, 100f);
        card.AddComponent<Image>();

        _controller = new BattleController(_b.Manager, null) { battleCharacterManager = _b.Manager, massAi = _b.MassAI };
        _b.Manager.Setup(_controller);
        _b.MassAI.AddFlag(MassAI.AIFlag.BattleReady);
        _b.MassAI.AddFlag(MassAI.AIFlag.DontAttack);
        // In the fight (special moves are taken only then) without its opening, which needs a HUD: an enemy far away
        // keeps it going, and nobody attacks.
        _controller.state.SetState((int)BattleController.State.Battle);
        _controller.battleState.SetState((int)BattleController.BattleState.Battle);
        _ = _controller.battleState.IsOnEnter();
        _b.Enemy().initPosition = new Vector3(30f, 0f, 2f);
        _input = new BattleInput(_controller, null, _controller, _b.Manager);
        _unit = _b.Unit(CorpsType.Player);
        _unit.OnBodyLoaded(CharacterBodies.Create(world, _unit.param.resourceId));
        SkillEffects.Equip(_unit, world);
        _unit.param.sp = _unit.param.maxSp;
        _b.Host.Step();
    }

    public void Dispose()
    {
        _controller.Detach();
        _b.Dispose();
    }

    public static TheoryData<string, Vector2[], bool> Drags => new()
    {
        // Onto the field in one jump, let go on the next frame.
        { "one jump, let go at once", [Field], true },
        { "jumps across the field, resting there", [new Vector2(400f, 520f), Field, Field, Field], true },
        { "onto the field and back onto the card", [Field, Card], false },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void ADragOfAbsoluteJumpsFiresTheMoveWhereItIsLetGoOverTheField(string drag, Vector2[] path, bool fires)
    {
        var host = _b.Host;
        host.PointerDown(Card);
        host.Step();
        // The card's press starts the aiming, as the battle's unit icons do.
        _input.SetUltimate(_unit.param);
        host.Step();
        foreach (var at in path)
        {
            host.PointerMove(at);
            host.Step();
        }
        host.PointerUp(path[^1]);
        host.StepUntil(() => !_input.IsAiming(), 30, "the aiming to end");
        host.Step(60);

        Assert.True(fires == (_unit.param.ultimateExecCount == 1), $"{drag}: the move {(fires ? "did not fire" : "fired")}");
    }
}
