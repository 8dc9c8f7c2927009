/*
 * Checks the registry that ties component types to the names used in template documents.
 * Registration is tested for clashes and for custom factories, the latter by instantiating a
 * document in a world. CaptureFields goes the other way: it compares a component with a newly made
 * one and returns only the differing fields, or throws when a value has no form in a document.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Templates;

public sealed class ComponentRegistryTests
{
    [Fact]
    public void Register_RefusesATakenNameOrASecondNameForAType()
    {
        var registry = new ComponentRegistry();
        registry.Register<Probe>();

        Assert.Throws<InvalidOperationException>(() => registry.Register<Other>("Probe"));
        Assert.Throws<InvalidOperationException>(() => registry.Register<Probe>("Probe2"));
        // Registered without a name, the type goes by its own, and the two refused calls have not
        // changed that.
        Assert.Equal("Probe", registry.NameOf(typeof(Probe)));
    }

    [Fact]
    public void Register_UsesTheFactoryForEveryInstance()
    {
        var world = new World();
        world.Templates.Registry.Register("Counter", () => new Other { m_Value = 42 });
        // The document gives no field values, so the 42 checked below can only come from the
        // factory.
        var doc = new TemplateDocument("t", [new TemplateObject(1, "root", [new TemplateComponent("Counter")])]);

        var root = world.Templates.Instantiate(doc);

        Assert.Equal(42, root.GetComponent<Other>()!.m_Value);
    }

    [Fact]
    public void CaptureFields_KeepsOnlyValuesThatDifferFromANewComponent()
    {
        var registry = new ComponentRegistry();
        registry.Register<Probe>();
        var probe = (Probe)registry.Create("Probe");
        probe.m_Count = 3;
        probe.m_Label = ""; // same as the default
        probe.m_Sides = Sides.Left | Sides.Right;
        probe.m_Pad.Right = 1f;
        probe.m_Slots = [new Slot { Count = 2 }];
        // Negative zero equals zero under ==, yet the field is expected in the result, so the
        // comparison must tell the two apart.
        probe.m_Offset = new Vector3(0, 0, -0f);

        var fields = registry.CaptureFields(probe).ToDictionary(f => f.Name, f => f.Value);

        // m_Label is absent because it was set to its default. The order is part of the check and
        // is not that of the assignments above.
        Assert.Equal(["m_Count", "m_Offset", "m_Sides", "m_Pad", "m_Slots"], fields.Keys);
        Assert.Equal("Left, Right", fields["m_Sides"].AsEnumName());
        // The rule also holds inside nested values: of the pad only the changed side is kept, and
        // of the slot only its count.
        Assert.Equal("Right", Assert.Single(fields["m_Pad"].Fields).Name);
        Assert.Equal("Count", Assert.Single(Assert.Single(fields["m_Slots"].Items).Fields).Name);
    }

    [Fact]
    public void CaptureFields_RefusesWhatADocumentCannotHold()
    {
        var registry = new ComponentRegistry();
        registry.Register<Probe>();
        var world = new World();
        var withReference = new Probe { m_Target = world.CreateObject("x") };
        // The cast gives a number with no member name, and enums are captured by name.
        var unnamedEnum = new Probe { m_Mood = (Mood)7 };

        Assert.Contains("m_Target", Assert.Throws<TemplateException>(() => registry.CaptureFields(withReference)).Message, StringComparison.Ordinal);
        Assert.Contains("has no member name", Assert.Throws<TemplateException>(() => registry.CaptureFields(unnamedEnum)).Message, StringComparison.Ordinal);
        // Other was not registered here, so there is no name or default instance to work from.
        Assert.Throws<InvalidOperationException>(() => registry.CaptureFields(new Other()));
    }
}
