/*
 * Checks the movement base on a bare body, without any character logic on top. At() makes the body
 * under the battle manager at a chosen time scale; the tests then set speed, direction and gravity
 * and call UpdateMove once for each frame they want. The Body subclass records what is passed on
 * to the display, so the tests can tell a refresh from a change of position. Stage limits come
 * from the manager's collision grid and the army's BattleReady flag, which one test switches on
 * halfway.
 */
using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Battle.Characters;

/// <summary>The movement base: one frame of motion with gravity, friction, facing, ground and stage, and the aimed walk.</summary>
[Collection(CoreCollection.Name)]
public sealed class CharacterBaseMoveTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();

    public void Dispose() => _b.Dispose();

    /// <summary>A bare body that counts what the shown side is told.</summary>
    private sealed class Body(IBehaviour parent, Engine.SceneObject owner) : CharacterBase(parent, owner)
    {
        public int shown;
        public List<Direction> turns = [];

        public override void OnUpdateMove()
        {
            // The base call runs first, so the count goes up after the real refresh and does not
            // replace it.
            base.OnUpdateMove();
            shown++;
        }

        public override void SetAnimationDirX(Direction _dir) => turns.Add(_dir);
    }

    /// <summary>A body under the manager after one frame stepped at the time scale, so its frames are that long.</summary>
    private Body At(float timeScale, Vector3 position)
    {
        _b.Host.World.Time.TimeScale = timeScale;
        // The step comes before the body exists, so this frame can neither move it nor add to its
        // counts.
        _b.Host.Step(1);
        return new Body(_b.Manager, _b.Host.World.CreateObject("body")) { position = position, massAi = _b.MassAI };
    }

    public sealed record Motion(
        string name, float timeScale = 1f, float moveSpd = 0f, Vector2 moveDir = default, float moveSpdY = 0f, float gravity = 0f,
        float friction = 0.5f, CharacterBase.Flag flags = CharacterBase.Flag.None, float startY = 0f)
    {
        /// <summary>
        /// Gives a failing theory case a readable name instead of the full list of record values.
        /// </summary>
        public override string ToString() => name;
    }

    /// <summary>
    /// Friction scales the speed after the step: 0.2 moves the body by 0.2 and then drops to 0.1 at
    /// friction 0.5. At time scale 2 the loss is doubled, not squared: 0.1 * (1 - 0.2 * 2) = 0.06,
    /// where 0.8 * 0.8 would leave 0.064. Gravity works the other way round and changes the speed
    /// before the step, so 0.1 less 0.02 lifts the body by 0.08. Facing starts at Right and turns
    /// just for motion along x.
    /// </summary>
    public static TheoryData<Motion, Vector3, Direction, float, float> Frames => new()
    {
        // what moves, where the body ends (from x 5, z 2), its facing, and the horizontal and vertical speed it keeps
        { new("walk left at half friction", moveSpd: 0.2f, moveDir: -Vector2.UnitX), new(4.8f, 0f, 2f), Direction.Left, 0.1f, 0f },
        { new("friction 1 keeps the speed", moveSpd: 0.2f, moveDir: Vector2.UnitY, friction: 1f), new(5f, 0f, 2.2f), Direction.Right, 0.2f, 0f },
        { new("friction 0 stops after the step", moveSpd: 0.2f, moveDir: Vector2.UnitX, friction: 0f), new(5.2f, 0f, 2f), Direction.Right, 0f, 0f },
        { new("time scale 2 at friction 0.8", timeScale: 2f, moveSpd: 0.1f, moveDir: Vector2.UnitX, friction: 0.8f), new(5.2f, 0f, 2f), Direction.Right, 0.06f, 0f },
        { new("friction off", moveSpd: 0.2f, moveDir: Vector2.UnitX, friction: 0f, flags: CharacterBase.Flag.FrictionOff), new(5.2f, 0f, 2f), Direction.Right, 0.2f, 0f },
        { new("fixed facing", moveSpd: 0.2f, moveDir: -Vector2.UnitX, flags: CharacterBase.Flag.FixDir), new(4.8f, 0f, 2f), Direction.Right, 0.1f, 0f },
        { new("move off", moveSpd: 0.2f, moveDir: -Vector2.UnitX, moveSpdY: 0.1f, gravity: 0.05f, flags: CharacterBase.Flag.MoveOff), new(5f, 0f, 2f), Direction.Right, 0.2f, 0.1f },
        { new("straight up keeps the facing", moveSpdY: 0.1f, gravity: 0.02f), new(5f, 0.08f, 2f), Direction.Right, 0f, 0.08f },
        // -0.25 less 0.1 is held at the cap -0.3; the body stops on the ground and keeps its falling speed
        { new("a fall ends on the ground", moveSpdY: -0.25f, gravity: 0.1f, startY: 0.05f), new(5f, 0f, 2f), Direction.Right, 0f, -0.3f },
        { new("a paused frame", timeScale: 0f, moveSpd: 0.2f, moveDir: -Vector2.UnitX, moveSpdY: 0.1f, gravity: 0.05f), new(5f, 0f, 2f), Direction.Right, 0.2f, 0.1f },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void OneFrameOfMotionStepsBeforeFrictionAndAlwaysRefreshesWhatIsShown(Motion m, Vector3 end, Direction facing, float speed, float speedY)
    {
        var body = At(m.timeScale, new Vector3(5f, m.startY, 2f));
        body.moveSpd = m.moveSpd;
        body.moveDir = m.moveDir;
        body.moveSpdY = m.moveSpdY;
        body.gravity = m.gravity;
        body.friction = m.friction;
        body.AddFlag(m.flags);

        body.UpdateMove();

        Assert.Equal(end.X, body.position.X, 4);
        Assert.Equal(end.Y, body.position.Y, 4);
        Assert.Equal(end.Z, body.position.Z, 4);
        Assert.Equal(facing, body.dir);
        Assert.Equal(speed, body.moveSpd, 4);
        Assert.Equal(speedY, body.moveSpdY, 4);
        // One refresh is expected in every case, even when the frame is paused or movement is off,
        // and the drawn position must equal the logical one.
        Assert.Equal((1, body.position), (body.shown, body.renderPosition));
        // The facing is reported once per frame whether or not it changed.
        Assert.Equal([facing], body.turns);
    }

    [Fact]
    public void AStandingBodyKeepsItsFacingAndOnlyABattleReadyArmyHoldsAMoveInsideTheStage()
    {
        var grid = _b.Host.World.CreateObject("grid").AddComponent<StageGrid>();
        // The stage spans x from 0 to 10 and z from 0 to 4, so the body at (12, 6) starts outside
        // on both axes.
        grid.stageRect = new Engine.Rect(0f, 0f, 10f, 4f);
        _b.Manager.collisionGrid = grid;
        var body = At(1f, new Vector3(12f, 0f, 6f));
        body.dir = Direction.Left;

        body.UpdateMove();
        Assert.Equal((new Vector3(12f, 0f, 6f), Direction.Left), (body.position, body.dir));

        body.moveDir = Vector2.Normalize(Vector2.One);
        body.moveSpd = 0.1f;
        body.UpdateMove();
        Assert.True(body.position.X > 12f && body.position.Z > 6f, "before the army is battle-ready nothing is held");

        _b.MassAI.AddFlag(MassAI.AIFlag.BattleReady);
        // The speed is set again before each move, so the result does not depend on what friction
        // left of it.
        body.moveSpd = 0.1f;
        body.UpdateMove();
        // Both axes are held at once: the step leads further out, and the body is put back on the
        // corner (10, 4).
        Assert.Equal(new Vector3(10f, 0f, 4f), body.position);

        body.position = new Vector3(-3f, 0f, -1f);
        body.moveDir = -Vector2.UnitX;
        body.moveSpd = 0.1f;
        body.UpdateMove();
        // The move is along x alone, but z is pulled from -1 to 0 as well, so the limit applies to
        // the whole position and not just to the axis of travel.
        Assert.Equal(new Vector3(0f, 0f, 0f), body.position);
    }

    [Theory]
    // the target's offset from the body (x, z), the speed asked, and the step the frame takes
    [InlineData(0.02f, 0f, 0.05f, 0.02f)]
    [InlineData(-3f, 4f, 0.05f, 0.05f)]
    [InlineData(0f, 0f, 0.05f, 0f)]
    public void AnAimedWalkHeadsForTheTargetAndEndsOnItWithoutOvershooting(float dx, float dz, float speed, float step)
    {
        var body = At(1f, new Vector3(5f, 0f, 2f));
        // The target's height of 7 must play no part; the body is expected to stay at height 0.
        body.targetPosition = new Vector3(5f + dx, 7f, 2f + dz);
        // Friction 1 keeps the speed whole, so the length of the step depends on the aim alone.
        body.friction = 1f;

        // UpdateTargetMove sets the course and UpdateMove takes the step. The speed is cut to the
        // remaining distance: 0.02 away at speed 0.05 moves 0.02, while 5 away, from the offset
        // (-3, 4), moves the full 0.05.
        body.UpdateTargetMove(speed);
        body.UpdateMove();

        var moved = new Vector2(body.position.X - 5f, body.position.Z - 2f);
        Assert.Equal(step, moved.Length(), 5);
        // A target on the spot gives a zero vector, which has no direction and would normalise to
        // NaN, so that case checks the length alone.
        if (step > 0f)
            Assert.Equal(1f, Vector2.Dot(Vector2.Normalize(new Vector2(dx, dz)), Vector2.Normalize(moved)), 4);
        Assert.Equal(0f, body.position.Y);
    }
}
