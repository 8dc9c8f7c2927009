/*
 * Registers the engine's components and checks that a registry lookup by bare type name creates
 * each public, concrete Component subclass in Component's assembly.
 */
namespace Engine.Tests.Templates;

public class EngineComponentsTests
{
    [Fact]
    public void EveryEngineComponentIsCreatableByItsName()
    {
        var registry = new World().Templates.Registry;
        EngineComponents.RegisterAll(registry);

        foreach (var type in typeof(Component).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Component)) && !t.IsAbstract && t.IsPublic))
            Assert.IsType(type, registry.Create(type.Name));
    }
}
