/*
 * Checks the state machine that runs one numbered state at a time, the routines it hosts, and
 * StateBase used alone with its own state number. A test picks a state with SetState, and Update
 * then enters it and runs its OnUpdate, repeating within the frame while a loop is asked for.
 * Machine and Journalled record these calls in a journal, and a script per state number runs
 * inside OnUpdate to change state, note times or throw. Routines advance with World.Tick, so those
 * tests tick the world and do not call Update.
 */
using System.Collections;
using Engine;

namespace Game.Tests.Core;

public class StateMachineTests
{
    private sealed class Target : Component
    {
    }

    /// <summary>States that write what they are told into one journal; a state's update runs its script.</summary>
    private sealed class Machine(Target target, List<string> journal, Func<int, Action<StateMachine<Target>>?> script)
        : StateMachine<Target>(target)
    {
        /// <summary>
        /// The script is looked up once, when the state is created; a null script gives a state
        /// that only writes to the journal.
        /// </summary>
        public override StateBase<Target> CreateState(int _state) => new Journalled(_state, journal, script(_state));
    }

    private sealed class Journalled(int number, List<string> journal, Action<StateMachine<Target>>? update) : StateBase<Target>
    {
        public override void OnCreate(StateMachine<Target> _parent, Target? _target, StateInfo _stateInfo) => journal.Add($"create {number}");

        public override void OnEnter(StateMachine<Target> _parent, Target? _target, StateInfo _stateInfo) => journal.Add($"enter {number}");

        public override void OnUpdate(StateMachine<Target> _parent, Target? _target, StateInfo _stateInfo)
        {
            journal.Add($"update {number}");
            update?.Invoke(_parent);
        }

        /// <summary>
        /// Marks a null target in the text, which lets the disposal test see that the target was
        /// already forgotten when the state left.
        /// </summary>
        public override void OnExit(StateMachine<Target> _parent, Target? _target, StateInfo _stateInfo) =>
            journal.Add(_target == null ? $"exit {number} untargeted" : $"exit {number}");

        public override void OnError(StateMachine<Target> _parent, Target? _target, StateInfo _stateInfo) => journal.Add($"error {number}");
    }

    private static (World World, Target Target) NewWorld()
    {
        var world = new World();
        return (world, world.CreateObject("target").AddComponent<Target>());
    }

    [Fact]
    public void AStateThatMovesOnWithALoopIsEnteredInTheSameFrameAndTheOldOneLeaves()
    {
        var (_, target) = NewWorld();
        var journal = new List<string>();
        // Only state 0 has a script. Its update asks for state 1 with the loop flag, so the single
        // Update below runs both states.
        var machine = new Machine(target, journal, n => n == 0 ? m => m.SetState(1, true) : null);

        machine.SetState(0);
        machine.Update();

        Assert.Equal(["create 0", "enter 0", "update 0", "exit 0", "create 1", "enter 1", "update 1"], journal);
        Assert.Equal((1, 0), (machine.GetState(), machine.GetPrevState()));
        // Starting from current 1 and previous 0, Back returns to the previous state and gives (0,
        // 1), Next adds one and gives (1, 0), and Prev takes one off and gives (0, 1). The numbers
        // change at once, without an Update in between.
        machine.Back();
        machine.Next();
        machine.Prev();
        Assert.Equal((0, 1), (machine.GetState(), machine.GetPrevState()));
    }

    [Fact]
    public void AStateThatAlwaysLoopsRunsElevenPassesAFrameAndOnlyTheFirstHasTheFramesTime()
    {
        var (world, target) = NewWorld();
        world.Tick(0.25f, 0.25f);
        var times = new List<float>();
        var journal = new List<string>();
        Machine? machine = null;
        machine = new Machine(target, journal, _ => m =>
        {
            times.Add(m.deltaTime);
            // Moves the sub-state on with a loop request in every pass, so the machine never
            // settles by itself. The main state stays 3, which is why each pass writes "update 3".
            m.GetSubState().SetState(m.GetSubState().GetState() + 1, true);
        });

        machine.SetState(3);
        machine.Update();

        // One normal pass and ten repeats: the machine stops there although another loop is still
        // asked for, so an endless loop cannot hang the frame. The repeats see a delta of 0, which
        // keeps the frame's 0.25 from being counted more than once.
        Assert.Equal(11, journal.Count(j => j == "update 3"));
        Assert.Equal([0.25f, .. Enumerable.Repeat(0f, 10)], times);
    }

    [Fact]
    public void AMachineFaultIsKeptReportedToTheStateAndRethrownNamingTheState()
    {
        var (_, target) = NewWorld();
        var journal = new List<string>();
        // UnknownStateException throws by itself, so the script needs no throw of its own.
        var machine = new Machine(target, journal, n => _ => StateMachine<Target>.UnknownStateException(n));
        machine.SetState(7);

        var thrown = Assert.Throws<InvalidOperationException>(machine.Update);

        // The outer exception adds the target type and state number, while the inner one is the
        // fault itself. GetLastError keeps the inner one, so the two messages differ.
        Assert.Equal("StateMachine:[type:Target,state:7]", thrown.Message);
        Assert.Equal("[StateMachine] Unknown State: 7", thrown.InnerException!.Message);
        Assert.Same(thrown.InnerException, machine.GetLastError());
        Assert.Contains("error 7", journal);
    }

    /// <summary>
    /// Throws from OnEnter and not from OnUpdate. Its OnError writes to the journal, so an empty
    /// journal shows that the state was not told of the fault.
    /// </summary>
    private sealed class FaultOnEnter(Target target, List<string> journal) : StateMachine<Target>(target)
    {
        public override StateBase<Target> CreateState(int _state) => new Entering(journal);

        private sealed class Entering(List<string> journal) : StateBase<Target>
        {
            public override void OnEnter(StateMachine<Target> _parent, Target? _target, StateInfo _stateInfo) =>
                StateMachine<Target>.Throw("entering");

            public override void OnError(StateMachine<Target> _parent, Target? _target, StateInfo _stateInfo) => journal.Add("error");
        }
    }

    [Fact]
    public void AFaultOnEnteringAStateIsNotTheMachinesToReport()
    {
        var (_, target) = NewWorld();
        var journal = new List<string>();
        var machine = new FaultOnEnter(target, journal);
        machine.SetState(2);

        // Here the StateMachineException leaves Update unwrapped and is not kept, unlike a fault
        // raised in OnUpdate.
        var thrown = Assert.Throws<StateMachineException>(machine.Update);

        Assert.Equal("[StateMachine] entering", thrown.Message);
        Assert.Null(machine.GetLastError());
        Assert.Empty(journal);
    }

    [Fact]
    public void ARoutineStepsOnceAFrameAndCompletesAFrameAfterItsEndOneAtATime()
    {
        var (world, target) = NewWorld();
        var machine = new Machine(target, [], _ => null);
        var steps = 0;
        var completedAt = -1;
        IEnumerator TwoSteps()
        {
            steps++;
            yield return null;
            steps++;
        }

        machine.StartCoroutine(TwoSteps(), () => completedAt = world.Time.FrameCount);
        machine.StartCoroutine(TwoSteps(), () => throw new InvalidOperationException("a second routine ran"));
        for (var frame = 1; frame <= 4; frame++)
            world.Tick(1f / 60f, frame / 60f);

        // A count of 2 shows that the second routine took no step in these four frames. The first
        // one steps at frame 0 and again at frame 1, where it ends, and its callback follows at
        // frame 2.
        Assert.Equal(2, steps);
        Assert.Equal(2, completedAt);
    }

    [Fact]
    public void ARoutineHandedOverByAStepRunsToItsEndOneStepAFrameBeforeTheOuterGoesOn()
    {
        var (world, target) = NewWorld();
        var journal = new List<string>();
        var machine = new Machine(target, journal, _ => null);
        machine.SetState(2);
        var steps = new List<string>();
        IEnumerator Inner()
        {
            steps.Add($"inner 1 at {world.Time.FrameCount}");
            yield return null;
            steps.Add($"inner 2 at {world.Time.FrameCount}");
            StateMachine<Target>.Throw("inner broken");
        }
        IEnumerator Outer()
        {
            steps.Add($"outer 1 at {world.Time.FrameCount}");
            // Yielding an enumerator hands control to it: Inner takes its first step in the same
            // frame 0, and Outer would go on only after Inner had ended.
            yield return Inner();
            steps.Add("outer went on past a failed inner routine");
        }

        machine.StartCoroutine(Outer());
        for (var frame = 1; frame <= 4; frame++)
            world.Tick(1f / 60f, frame / 60f);

        Assert.Equal(["outer 1 at 0", "inner 1 at 0", "inner 2 at 1"], steps);
        // The fault Inner raises at frame 1 ends Outer too, so the step after the yield is not
        // reached, and the error is kept on the machine without being thrown out of Tick.
        Assert.Equal("[StateMachine] inner broken", machine.GetLastError()?.Message);
    }

    [Fact]
    public void AMachineFaultInARoutineEndsItAsAnErrorAndStillCompletes()
    {
        var (world, target) = NewWorld();
        var journal = new List<string>();
        var machine = new Machine(target, journal, _ => null);
        machine.SetState(2);
        var completed = false;
        IEnumerator Failing()
        {
            yield return null;
            StateMachine<Target>.Throw("broken");
        }

        machine.StartCoroutine(Failing(), () => completed = true);
        for (var frame = 1; frame <= 3; frame++)
            world.Tick(1f / 60f, frame / 60f);

        // The callback runs after a failure as well, so whoever waits for it is released but has
        // to ask GetLastError whether the routine succeeded.
        Assert.True(completed);
        Assert.Equal("[StateMachine] broken", machine.GetLastError()?.Message);
        Assert.Contains("error 2", journal);
    }

    [Fact]
    public void DisposingForgetsTheTargetAndTheStateLeavesUntargeted()
    {
        var (_, target) = NewWorld();
        var journal = new List<string>();
        var machine = new Machine(target, journal, _ => null);
        machine.SetState(4);

        machine.Dispose();
        machine.Update();

        Assert.Null(machine.GetTarget());
        // State 4 was created but never entered, so OnExit has to cope with a missing OnEnter as
        // well as with a null target.
        Assert.Equal(["create 4", "exit 4 untargeted"], journal);
    }

    [Fact]
    public void AStateBaseRunsAnotherPassWhileItsMachineLoops()
    {
        var node = new Looping();

        node.Update(0.5f);

        Assert.Equal([0, 1, 2], node.Seen);
        // Reaching state 2 restarts the time, and the frame's 0.5 is not added to it by the
        // repeated pass.
        Assert.Equal(0f, node.state.info.time);
    }

    private sealed class Looping : StateBase
    {
        public List<int> Seen { get; } = [];

        public override void OnUpdate()
        {
            Seen.Add(state.GetState());
            if (state.GetState() < 2)
                state.Next(true);
        }
    }
}
