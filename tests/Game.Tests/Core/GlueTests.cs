/*
 * Checks how the glue container pairs the current sender of a type with the receivers of that
 * type. A Target counts as a CameraTargetBase sender once it is added to an object, and a Receiver
 * registers when it is constructed under a root node. The tests vary which comes first, then kill,
 * replace or detach one side, and read the order of calls from the shared `_log`.
 */
namespace Game.Tests.Core;

[Collection(CoreCollection.Name)]
public sealed class GlueTests : IDisposable
{
    private readonly CoreFixture _core = new();
    private readonly List<string> _log = [];

    public void Dispose() => _core.Dispose();

    [Fact]
    public void AReceiverAttachedFirstGetsTheSenderWhenItAttaches()
    {
        var root = _core.CreateRoot<Plain>("root");
        var r = new Receiver(root, "r", _log);
        var target = _core.World.CreateObject("target").AddComponent<Target>();
        _core.Host.Step();

        Assert.Equal(["r:receive"], _log);
        Assert.Same(target, r.Held);
    }

    [Fact]
    public void AReceiverAttachedLaterGetsTheCurrentSenderAtOnce()
    {
        var target = _core.World.CreateObject("target").AddComponent<Target>();
        var root = _core.CreateRoot<Plain>("root");
        var r = new Receiver(root, "r", _log);
        Assert.Same(target, r.Held);
    }

    [Fact]
    public void WhenTheSenderGoesEveryReceiverIsToldInAttachOrder()
    {
        var root = _core.CreateRoot<Plain>("root");
        new Receiver(root, "r1", _log);
        new Receiver(root, "r2", _log);
        var target = _core.World.CreateObject("target").AddComponent<Target>();
        // Drops the receive lines written when the target attached, so that only the calls made on
        // its removal are compared.
        _log.Clear();

        target.Kill();
        _core.Host.Step();

        Assert.Equal(["r1:unreceive", "r2:unreceive"], _log);
        Assert.False(_core.Vm.glueContainer!.glueList[1].HasSender());
    }

    [Fact]
    public void ADetachedReceiverHearsNothingMore()
    {
        var root = _core.CreateRoot<Plain>("root");
        var r = new Receiver(root, "r", _log);
        r.Detach();
        _core.World.CreateObject("target").AddComponent<Target>();
        Assert.Empty(_log);
    }

    [Fact]
    public void ASecondSenderReplacesTheFirstForEveryReceiver()
    {
        var root = _core.CreateRoot<Plain>("root");
        var r = new Receiver(root, "r", _log);
        _core.World.CreateObject("first").AddComponent<Target>();
        var second = _core.World.CreateObject("second").AddComponent<Target>();
        Assert.Same(second, r.Held);
        // No unreceive comes between the two: the second sender is handed over on top of the
        // first, so a receiver has to replace its old reference inside Receive.
        Assert.Equal(["r:receive", "r:receive"], _log);
    }

    private sealed class Plain : RootBehaviour;

    private sealed class Target : CameraTargetBase;

    private sealed class Receiver(IBehaviour parent, string label, List<string> log) : ChildBehaviour(parent, null), IGlueReceiver<CameraTargetBase>
    {
        public CameraTargetBase? Held { get; private set; }

        public void Receive(CameraTargetBase _t)
        {
            Held = _t;
            log.Add($"{label}:receive");
        }

        public void Unreceive(CameraTargetBase _t)
        {
            // Clears only the sender that is held, so a notice about an already replaced sender
            // would leave the newer one in place.
            if (Held == _t)
                Held = null;
            log.Add($"{label}:unreceive");
        }
    }
}
