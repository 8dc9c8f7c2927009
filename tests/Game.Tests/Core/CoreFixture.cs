using Engine;

namespace Game.Tests.Core;

/// <summary>
/// A fresh world with "VM1", <see cref="Game.Core"/> and the two registries, as start-up makes them.
/// Core is process-wide, so every test using this runs in the one serial collection.
/// </summary>
internal sealed class CoreFixture : IDisposable
{
    public CoreFixture()
    {
        Game.Core.ResetForTests();
        Host = new HeadlessHost();
        var vmObject = World.CreateObject("VM1");
        Vm = vmObject.AddComponent<VM>();
        Game.Core.Create(Vm);
        Vm.observeManager = World.CreateObject("Observer").AddComponent<ObserveManager>();
        Vm.observeManager.Owner.SetParent(vmObject, false);
        Vm.glueContainer = World.CreateObject("GlueContainer").AddComponent<GlueContainer>();
        Vm.glueContainer.Owner.SetParent(vmObject, false);
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public VM Vm { get; }

    public SubjectList Subjects => Vm.observeManager!.subject;

    /// <summary>A root node on an object of its own, like a manager.</summary>
    public T CreateRoot<T>(string name) where T : RootBehaviour, new() => World.CreateObject(name).AddComponent<T>();

    public void Dispose() => Game.Core.ResetForTests();
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class CoreCollection
{
    public const string Name = "Core (process-wide)";
}
