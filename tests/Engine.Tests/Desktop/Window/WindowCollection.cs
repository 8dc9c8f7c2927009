namespace Engine.Tests.Desktop.Window;

/// <summary>Window tests run one at a time, never beside another window.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "Window";
}
