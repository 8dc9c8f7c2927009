/*
 * Checks how nodes in the tree reach the subjects of the observe manager that CoreFixture sets up.
 * Constructing a ChildBehaviour under a root registers it with the subjects whose observer
 * interfaces it implements, and Detach takes it out again. A subject's Notify then calls its
 * registered nodes with the payload.
 */
namespace Game.Tests.Core;

[Collection(CoreCollection.Name)]
public sealed class ObserverTests : IDisposable
{
    private readonly CoreFixture _core = new();

    public void Dispose() => _core.Dispose();

    [Fact]
    public void AnAttachedNodeIsRegisteredWithExactlyTheSubjectsItObserves()
    {
        var root = _core.CreateRoot<Plain>("root");
        var node = new UserAndGemObserver(root);

        var registered = _core.Subjects.subjects.Where(s => ContainsObserver(s, node)).ToList();
        // The comparison is ordered, so userData has to stand before magicGemDataSubject in the
        // list of subjects.
        Assert.Equal([_core.Subjects.userData, (ISubject)_core.Subjects.magicGemDataSubject], registered);

        node.Detach();
        Assert.DoesNotContain(_core.Subjects.subjects, s => ContainsObserver(s, node));
    }

    [Fact]
    public void ANodeWithANotifyMethodButNoObserverRoleIsNotOffered()
    {
        var root = _core.CreateRoot<Plain>("root");
        _ = new LooksLikeAnObserver(root);
        Assert.Empty(_core.Subjects.userData.observeList);
    }

    [Fact]
    public void AnObserverRemovedDuringANotificationIsStillCalledInThatRound()
    {
        var root = _core.CreateRoot<Plain>("root");
        var calls = new List<string>();
        UserAndGemObserver? second = null;
        // The lambda reads `second` when it runs, not when it is built, so it detaches the node
        // assigned on the next line while the round is still going.
        var first = new UserAndGemObserver(root) { OnUser = () => { calls.Add("first"); second!.Detach(); } };
        second = new UserAndGemObserver(root) { OnUser = () => calls.Add("second") };

        _core.Subjects.userData.Notify(new UserData());
        Assert.Equal(["first", "second"], calls);

        calls.Clear();
        // The first callback runs again here, so Detach is also called on a node that is already
        // detached and has to accept that.
        _core.Subjects.userData.Notify(new UserData());
        Assert.Equal(["first"], calls);
        Assert.NotNull(first);
    }

    [Fact]
    public void NotifySubjectsCarryTheirPayload()
    {
        var root = _core.CreateRoot<Plain>("root");
        var speed = new SpeedObserver(root);
        _core.Subjects.battleSpeed.Notify(BattleSpeed.Fastest);
        Assert.Equal([BattleSpeed.Fastest], speed.Seen);
    }

    /// <summary>
    /// Fetches observeList by name through reflection, so renaming that property breaks this helper
    /// at run time and not at compile time.
    /// </summary>
    private static bool ContainsObserver(ISubject subject, object node) =>
        subject.GetType().GetProperty("observeList")!.GetValue(subject) is System.Collections.IEnumerable list && list.Cast<object>().Contains(node);

    private sealed class Plain : RootBehaviour;



    private sealed class UserAndGemObserver(IBehaviour parent) : ChildBehaviour(parent, null), IUserDataObserver, IMagicGemObserver
    {
        public Action? OnUser { get; set; }

        public void Notify(IUserData _userData) => OnUser?.Invoke();

        public void Notify(IMagicGemData _magicGemData, MagicGemDataAction _action) { }
    }

    private sealed class LooksLikeAnObserver(IBehaviour parent) : ChildBehaviour(parent, null)
    {
        public static void Notify(IUserData _userData) => throw new InvalidOperationException("never called");
    }

    private sealed class SpeedObserver(IBehaviour parent) : ChildBehaviour(parent, null), IBattleSpeedObserver
    {
        public List<BattleSpeed> Seen { get; } = [];

        public void Notify(BattleSpeed _data) => Seen.Add(_data);
    }
}
