/*
 * Tests the fluent template builder from the recorded document to live objects. Dialog builds one
 * small tree that several tests share: one checks the ids, fields and references written into the
 * document, another the stability of its JSON, another the objects instantiated from it. Scenes
 * with several roots and properties that need an owner have tests of their own, and Faults lists
 * builds that must throw, with the parts their messages must contain.
 */
using System.Numerics;
using Content;
using Engine;

namespace Game.Tests.Content;

public sealed class TemplateBuilderTests
{
    /// <summary>
    /// The tests count on the order of the calls here. Ids run depth first, so dialog is 1, panel
    /// 2, icon 3 and close 4; moving or adding a child shifts the numbers expected below.
    /// </summary>
    private static TemplateDocument Dialog(ComponentRegistry registry) =>
        Template.Create("dialog", registry)
            .OnLayer(5)
            .Child("panel", p => p
                .At(0, 10)
                .Scaled(2f)
                .With<TestImage>(c => { c.m_Color = Color.Red; c.m_Fit = Fit.Stretch; })
                .Child("icon", i => i.Inactive().With<TestImage>(c => c.m_Sprite = new AssetPath("sprite", "ui/icon"), enabled: false)))
            .Child("close", c => c
                .With<TestImage>()
                .With<TestButton>(
                    b => b.m_Label = "閉じる",
                    r => r.ToObject(x => x.m_Target, "panel")
                        .ToComponent<TestImage>(x => x.m_Icon, "panel")
                        .ToComponents<TestImage>(x => x.m_States, "panel", "panel/icon", "close")
                        .ToObjects(x => x.m_Path, "", "panel/icon")))
            .Build();

    [Fact]
    public void Build_RecordsTheTreeAndOnlyFieldsSetInCode()
    {
        var doc = Dialog(ContentFixtures.NewWorld().Templates.Registry);

        Assert.Equal("dialog", doc.Name);
        Assert.Equal(["dialog", "panel", "icon", "close"], doc.Objects.Select(o => o.Name));
        // The icon gets 3 ahead of close because a child's own callback is finished before its
        // next sibling is added.
        Assert.Equal([1, 2, 3, 4], doc.Objects.Select(o => o.Id));
        Assert.Equal([null, 1, 2, 1], doc.Objects.Select(o => o.ParentId));
        Assert.Equal(5, doc.Objects[0].Layer);
        var panel = doc.Objects[1];
        Assert.Equal((new Vector3(0, 10, 0), new Vector3(2)), (panel.LocalPosition, panel.LocalScale));
        // Only the two members assigned in the callback are recorded. A member left at its default
        // doesn't appear, which is why the image on close has no fields at all.
        Assert.Equal(["m_Color", "m_Fit"], panel.Components[0].Fields.Select(f => f.Name));
        Assert.Equal("Stretch", panel.Components[0].Fields[1].Value.AsEnumName());
        var icon = doc.Objects[2];
        Assert.False(icon.Active);
        Assert.False(icon.Components[0].Enabled);
        Assert.Empty(doc.Objects[3].Components[0].Fields);
        var button = doc.Objects[3].Components[1];
        // The recorded type is the registered name, which here differs from the class name
        // TestButton.
        Assert.Equal("Button", button.Type);
        // The values set in the callback come first, then the references in the order of their
        // calls.
        Assert.Equal(["m_Label", "m_Target", "m_Icon", "m_States", "m_Path"], button.Fields.Select(f => f.Name));
        Assert.Equal(TemplateValue.ObjectRef(2), button.Fields[1].Value);
        // The first number is the id of the object, here the panel; the 0 goes with TestImage
        // being the first component there.
        Assert.Equal(TemplateValue.ComponentRef(2, 0), button.Fields[2].Value);
        Assert.Equal([TemplateValue.ComponentRef(2, 0), TemplateValue.ComponentRef(3, 0), TemplateValue.ComponentRef(4, 0)], button.Fields[3].Value.Items);
        Assert.Equal([TemplateValue.ObjectRef(1), TemplateValue.ObjectRef(3)], button.Fields[4].Value.Items);
    }

    [Fact]
    public void Build_IsDeterministic()
    {
        // Both builds share one registry, so a difference could only come from the building
        // itself.
        var registry = ContentFixtures.NewWorld().Templates.Registry;

        Assert.Equal(Dialog(registry).ToJson(), Dialog(registry).ToJson());
    }

    [Fact]
    public void BuiltTemplate_InstantiatesWithReferencesBoundBeforeHooks()
    {
        var world = ContentFixtures.NewWorld();
        // Going through JSON and back makes the test instantiate what was serialized, and not what
        // the builder still holds in memory.
        var doc = TemplateDocument.FromJson(Dialog(world.Templates.Registry).ToJson());

        var root = world.Templates.Instantiate(doc);

        var button = root.Find("close")!.GetComponent<TestButton>()!;
        // Same asks for identity: the field must hold the instantiated panel itself and not an
        // equal object.
        Assert.Same(root.Find("panel"), button.m_Target);
        Assert.Same(root.Find("panel")!.GetComponent<TestImage>(), button.m_Icon);
        Assert.Equal([root, root.Find("panel/icon")!], button.m_Path);
        Assert.Equal(1, button.m_Seen);
        Assert.Equal(new AssetPath("sprite", "ui/icon"), root.Find("panel/icon")!.GetComponent<TestImage>()!.m_Sprite);
    }

    [Fact]
    public void SceneBuild_KeepsEveryRootAndResolvesPathsFromRootNames()
    {
        // In a scene a path starts with the name of a root, as in "bg/logo", while in a single
        // template it starts below the root, as in "panel/icon". Ids run on across roots: bg is 1,
        // logo 2 and ui 3, so Objects[2] is ui and its target is object 2.
        var world = ContentFixtures.NewWorld();
        var doc = Template.Scene("title", world.Templates.Registry)
            .Root("bg", b => b.Child("logo", l => l.With<TestImage>()))
            .Root("ui", u => u.With<TestButton>(refs: r => r.ToObject(x => x.m_Target, "bg/logo")))
            .Build();

        Assert.Equal(["bg", "ui"], doc.Roots.Select(r => r.Name));
        Assert.Equal(TemplateValue.ObjectRef(2), doc.Objects[2].Components[0].Fields[0].Value);
    }

    [Fact]
    public void With_SkipsPropertiesThatCannotBeReadBeforeTheComponentHasAnOwner()
    {
        // The component given to the callback has no owner yet, so a property that needs one can't
        // be read for comparison and must be left out without failing the build.
        var doc = Template.Create("t", ContentFixtures.NewWorld().Templates.Registry).With<OwnerBound>(c => c.m_Size = 3).Build();

        Assert.Equal(["m_Size"], doc.Objects[0].Components[0].Fields.Select(f => f.Name));
    }

    /// <summary>
    /// Each build is a function that the test calls itself, so it throws inside the assertion and
    /// not while xunit gathers the cases. The strings are fragments that must all occur in the one
    /// message.
    /// </summary>
    public static TheoryData<Func<ComponentRegistry, TemplateDocument>, string[]> Faults => new()
    {
        {
            r => Template.Create("t", r).With<TestButton>(refs: b => b.ToObject(x => x.m_Target, "nowhere")).Build(),
            ["Template 't'", "object 't'", "component Button", "field m_Target", "'nowhere' is not an object"]
        },
        {
            r => Template.Create("t", r).Child("plain").With<TestButton>(refs: b => b.ToComponent<TestImage>(x => x.m_Icon, "plain")).Build(),
            ["field m_Icon", "'plain' has no TestImage"]
        },
        {
            r => Template.Create("t", r).With<TestButton>(b => b.m_States.Add(new TestImage())).Build(),
            ["Object 't'", "m_States", "reference cannot be read"]
        },
        {
            r => Template.Create("t", r).With<Unregistered>().Build(),
            ["Unregistered", "not a registered component type"]
        },
        {
            r => Template.Create("t", r).With<TestButton>(refs: b => b.ToObject(x => x.m_Target, "").ToObject(x => x.m_Target, "")).Build(),
            ["m_Target is given as a reference twice"]
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Build_FailsWithAMessageNamingWhatIsWrong(Func<ComponentRegistry, TemplateDocument> build, string[] expected)
    {
        var registry = ContentFixtures.NewWorld().Templates.Registry;

        // ThrowsAny also accepts derived exception types, so the cases are free to throw different
        // ones; only the message is checked.
        var error = Assert.ThrowsAny<Exception>(() => build(registry));

        foreach (var part in expected)
            Assert.Contains(part, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Must stay out of the registry that NewWorld sets up, or the case that expects "not a
    /// registered component type" would no longer throw.
    /// </summary>
    public sealed class Unregistered : Component
    {
    }
}
