/*
 * Checks how template documents become live objects: references, field binding, the timing of
 * hooks, active and enabled flags, placement, several roots and faults. Every test makes its own
 * world with NewWorld, writes a document with the Docs helpers, passes it to world.Templates and
 * inspects the resulting objects. Questions of order are answered through Probe.Seen, which holds
 * what the fields contained at the moment a hook ran. Because no world is shared, a check such as
 * an empty root list speaks of that one test.
 */
using System.Numerics;
using Engine;
using static Engine.Tests.Templates.Docs;

namespace Engine.Tests.Templates;

public sealed class TemplateServiceTests
{
    // dialog (1) ─ panel (2, Probe count 7) ─ button (3, Probe → panel and its Probe)
    private static TemplateDocument Dialog() => Doc("dialog",
        Obj(1, "dialog", null),
        Obj(2, "panel", 1, Probe(F("m_Count", TemplateValue.Of(7)))),
        Obj(3, "button", 2, Probe(
            F("m_Count", TemplateValue.Of(1)),
            F("m_Target", TemplateValue.ObjectRef(2)),
            F("m_Peer", TemplateValue.ComponentRef(2, 0)),
            F("m_Targets", TemplateValue.List([TemplateValue.ObjectRef(1), TemplateValue.ObjectRef(3), TemplateValue.Null])))));

    [Fact]
    public void References_ResolveToTheObjectsOfTheSameCopy()
    {
        var world = NewWorld();
        var doc = Dialog();

        // Two copies of one document are needed: with a single copy, a reference resolved to
        // another copy's objects could not be noticed.
        var a = world.Templates.Instantiate(doc);
        var b = world.Templates.Instantiate(doc);

        foreach (var copy in new[] { a, b })
        {
            var panel = copy.Find("panel")!;
            var button = panel.Find("button")!.GetComponent<Probe>()!;
            Assert.Same(panel, button.m_Target);
            Assert.Same(panel.GetComponent<Probe>(), button.m_Peer);
            // The list refers to the root, to the button that owns the component and to nothing,
            // so it covers an ancestor, a self-reference and a null in one go.
            Assert.Equal([copy, button.Owner, null], button.m_Targets);
        }
        Assert.NotSame(a.Find("panel"), b.Find("panel"));
    }

    [Fact]
    public void Lists_OfOneTypeShareTheirMakerAcrossDocumentsAndEachFillsItsOwn()
    {
        var world = NewWorld();
        // Builds a document whose lists differ in length and content while the field types stay
        // the same, which is what lets the two plans share their makers.
        TemplateDocument Numbered(string name, params int[] numbers) => Doc(name, Obj(1, name, null, Probe(
            F("m_Numbers", TemplateValue.List([.. numbers.Select(n => TemplateValue.Of(n))])),
            F("m_Targets", TemplateValue.List([TemplateValue.ObjectRef(1), TemplateValue.Null])))));
        var (first, second) = (Numbered("first", 5, 6), Numbered("second", 7));

        // Reads the planned fields of the first component without instantiating anything. Both
        // fields are lists, so the cast to ListPlan holds; another kind of field added to Numbered
        // would break it.
        Func<int, System.Collections.IList>[] Makers(TemplateDocument doc) =>
            [.. world.Templates.Registry.GetPlan(doc).Objects[0].Components[0].Fields.Select(f => ((ListPlan)f.Value).Maker)];
        // Compares the delegates pairwise, m_Numbers with m_Numbers and m_Targets with m_Targets,
        // across the two documents.
        Assert.Equal(Makers(first), Makers(second));

        // Sharing a maker must not mean sharing a list: the instances must end up with 5, 6 and
        // with 7, and each m_Targets must point at its own root.
        var (a, b) = (world.Templates.Instantiate(first), world.Templates.Instantiate(second));
        var (pa, pb) = (a.GetComponent<Probe>()!, b.GetComponent<Probe>()!);
        Assert.Equal([5, 6], pa.m_Numbers);
        Assert.Equal([7], pb.m_Numbers);
        Assert.Equal([a, null], pa.m_Targets);
        Assert.Equal([b, null], pb.m_Targets);
    }

    [Fact]
    public void Fields_OfEveryKindAreSetByName()
    {
        var world = NewWorld();
        // Values differ from the defaults of Probe, so a field that was skipped would show.
        // m_Hidden is private and marked with TemplateField, and Level is a property, so both ways
        // of reaching a member besides a public field are covered.
        var doc = Doc("all", Obj(1, "root", null, Probe(
            F("m_Count", TemplateValue.Of(-3)),
            F("m_Big", TemplateValue.Of(long.MaxValue)),
            F("m_Speed", TemplateValue.Of(2.5f)),
            F("m_Precise", TemplateValue.Of(0.1)),
            F("m_On", TemplateValue.Of(true)),
            F("m_Label", TemplateValue.Of("閉じる")),
            F("m_Tint", TemplateValue.Of(new Color(1f, 0.5f, 0f, 0.25f))),
            F("m_Size", TemplateValue.Of(new Vector2(3, 4))),
            F("m_Offset", TemplateValue.Of(new Vector3(1, 2, 3))),
            F("m_Extra", TemplateValue.Of(new Vector4(1, 2, 3, 4))),
            F("m_Turn", TemplateValue.Of(new Quaternion(0, 0, 1, 0))),
            F("m_Area", TemplateValue.Of(new Rect(1, 2, 30, 40))),
            F("m_Mood", TemplateValue.Enum("Angry")),
            F("m_Sides", TemplateValue.Enum("Left, Right")),
            F("m_Image", TemplateValue.Of(new AssetPath("sprite", "ui/close"))),
            F("m_Numbers", TemplateValue.List([TemplateValue.Of(5), TemplateValue.Of(6)])),
            F("m_Pad", TemplateValue.Record([F("Right", TemplateValue.Of(2f))])),
            F("m_Slot", TemplateValue.Record([F("Id", TemplateValue.Of("a"))])),
            F("m_Slots", TemplateValue.List([TemplateValue.Record([F("Count", TemplateValue.Of(9))])])),
            F("m_Hidden", TemplateValue.Of(11)),
            F("Level", TemplateValue.Of(12)))));

        var p = world.Templates.Instantiate(doc).GetComponent<Probe>()!;

        Assert.Equal((-3, long.MaxValue, 2.5f, 0.1, true, "閉じる"), (p.m_Count, p.m_Big, p.m_Speed, p.m_Precise, p.m_On, p.m_Label));
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.25f), p.m_Tint);
        Assert.Equal((new Vector2(3, 4), new Vector3(1, 2, 3), new Vector4(1, 2, 3, 4)), (p.m_Size, p.m_Offset, p.m_Extra));
        Assert.Equal((new Quaternion(0, 0, 1, 0), new Rect(1, 2, 30, 40)), (p.m_Turn, p.m_Area));
        Assert.Equal((Mood.Angry, Sides.Left | Sides.Right), (p.m_Mood, p.m_Sides));
        Assert.Equal(new AssetPath("sprite", "ui/close"), p.m_Image);
        Assert.Equal([5, 6], p.m_Numbers);
        Assert.Equal((4f, 2f), (p.m_Pad.Left, p.m_Pad.Right)); // the record keeps the component's own Left
        // m_Slot starts as null, so binding the record has to create the Slot before it can set
        // Id.
        Assert.Equal("a", p.m_Slot!.Id);
        Assert.Equal(9, Assert.Single(p.m_Slots).Count);
        Assert.Equal((11, 12), (p.Hidden, p.Level));
    }

    [Fact]
    public void Lists_AreNewForEveryCopy()
    {
        var world = NewWorld();
        var doc = Doc("list", Obj(1, "root", null, Probe(F("m_Numbers", TemplateValue.List([TemplateValue.Of(1)])))));

        var a = world.Templates.Instantiate(doc).GetComponent<Probe>()!;
        var b = world.Templates.Instantiate(doc).GetComponent<Probe>()!;
        // Changing one copy's list would also show in the other if the list were kept in the plan
        // and handed out twice.
        a.m_Numbers.Add(2);

        Assert.Equal([1], b.m_Numbers);
    }

    [Fact]
    public void Hooks_RunOnlyAfterEveryFieldOfTheCopyIsBound()
    {
        var world = NewWorld();
        // The first object's component points at one that comes later in the document.
        var doc = Doc("order",
            Obj(1, "root", null, Probe(F("m_Count", TemplateValue.Of(1)), F("m_Peer", TemplateValue.ComponentRef(2, 0)), F("m_Target", TemplateValue.ObjectRef(2)))),
            Obj(2, "late", 1, Probe(F("m_Count", TemplateValue.Of(2)))));

        var root = world.Templates.Instantiate(doc);

        // peer=2 is the decisive part: the root's created hook already sees the count of a
        // component that stands later in the document, so binding must finish for the whole copy
        // before the first hook runs. The enabled hook follows the created hook.
        Assert.Equal(["created count=1 peer=2 target=late", "enabled count=1"], root.GetComponent<Probe>()!.Seen);
    }

    [Fact]
    public void Inactive_RunsNoHookUntilActivated()
    {
        var world = NewWorld();
        // Passing active: false overrides the document, whose root is active, and holds back the
        // hooks of the whole tree while fields and references are already bound.
        var root = world.Templates.Instantiate(Dialog(), active: false);
        var probes = root.GetComponentsInChildren<Probe>(includeInactive: true);

        Assert.All(probes, p => Assert.Equal(ComponentStage.Attached, p.Stage));
        Assert.All(probes, p => Assert.Empty(p.Seen));

        root.SetActive(true);

        Assert.All(probes, p => Assert.Equal(ComponentStage.Enabled, p.Stage));
        // The dialog object has no Probe, so index 0 is the panel's and index 1 the button's. Its
        // peer is the panel's Probe with count 7, and the late hook sees the same bound fields as
        // an immediate one would.
        Assert.Equal("created count=1 peer=7 target=panel", probes[1].Seen[0]);
    }

    [Fact]
    public void DocumentFlags_InactiveObjectsAndDisabledComponentsStaySo()
    {
        var world = NewWorld();
        // The two flags stop a component at different stages. A disabled component on an active
        // object is still created but not enabled, while a component on an inactive object stays
        // merely attached, with no hook run.
        var doc = Doc("flags",
            new TemplateObject(1, "root", [new TemplateComponent("Probe") { Enabled = false }]),
            new TemplateObject(2, "hidden", [Probe()]) { ParentId = 1, Active = false });

        var root = world.Templates.Instantiate(doc);

        Assert.Equal(ComponentStage.Created, root.GetComponent<Probe>()!.Stage);
        Assert.False(root.Find("hidden")!.ActiveSelf);
        Assert.Equal(ComponentStage.Attached, root.Find("hidden")!.GetComponent<Probe>()!.Stage);
        // Without the active argument the document's own flag decides; with active: true the
        // argument wins over it.
        var inactiveRoot = Doc("off", new TemplateObject(1, "root", [Probe()]) { Active = false });
        Assert.False(world.Templates.Instantiate(inactiveRoot).ActiveSelf);
        Assert.True(world.Templates.Instantiate(inactiveRoot, active: true).ActiveInHierarchy);
    }

    [Fact]
    public void UnderParent_KeepsTheTemplatesLocalPlacement()
    {
        var world = NewWorld();
        var parent = world.CreateObject("parent");
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var doc = Doc("placed", new TemplateObject(1, "root") { LocalPosition = new Vector3(1, 2, 0), LocalScale = new Vector3(3, 3, 3), Layer = 5 });

        var root = world.Templates.Instantiate(doc, parent);

        Assert.Same(parent, root.Parent);
        Assert.Equal((new Vector3(1, 2, 0), new Vector3(3, 3, 3), 5), (root.LocalPosition, root.LocalScale, root.Layer));
        // The parent's scale and offset apply on top of the local position: 10 + 2 × 1 = 12 and 0
        // + 2 × 2 = 4.
        Assert.Equal(new Vector3(12, 4, 0), root.Position);
    }

    [Fact]
    public void AtWorldPosition_PlacesTheRootThereUnderAMovedParent()
    {
        var world = NewWorld();
        var parent = world.CreateObject("parent");
        parent.LocalPosition = new Vector3(5, 5, 0);
        parent.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        parent.LocalScale = new Vector3(2, 2, 1);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);

        // This overload takes a world position, so the root's local one must be worked back
        // through the parent. The offset from (5, 5, 0) is (-4, -3, 3); turned back by 90 degrees
        // it is (-3, 4, 3), and divided by the scale (2, 2, 1) it gives (-1.5, 2, 3).
        var root = world.Templates.Instantiate(Dialog(), new Vector3(1, 2, 3), turn, parent);

        Assert.Same(parent, root.Parent);
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), root.Position) < 1e-4f, root.Position.ToString());
        // A quaternion and its negative describe the same rotation, so the absolute value of the
        // dot product is compared with 1 instead of the components.
        Assert.True(MathF.Abs(Quaternion.Dot(turn, root.Rotation)) > 0.9999f);
        Assert.Equal(ComponentStage.Enabled, root.Find("panel")!.GetComponent<Probe>()!.Stage);
    }

    [Fact]
    public void InstantiateRoots_BuildsEveryRootIntoTheSceneWithReferencesAcrossRoots()
    {
        var world = NewWorld();
        var scene = world.Scenes.AddScene("title");
        // The canvas refers to a component of the second root, which shows that references span
        // the whole document and not just one tree. Its own count is left unset and therefore
        // reads 0.
        var doc = Doc("title",
            Obj(1, "canvas", null, Probe(F("m_Peer", TemplateValue.ComponentRef(2, 0)))),
            Obj(2, "camera", null, Probe(F("m_Count", TemplateValue.Of(4)))));

        var roots = world.Templates.InstantiateRoots(doc, scene);

        Assert.Equal(["canvas", "camera"], roots.Select(r => r.Name));
        // The returned roots must be the very ones in the given scene, in document order.
        Assert.Equal(roots, scene.Roots);
        Assert.Equal("created count=0 peer=4 target=none", roots[0].GetComponent<Probe>()!.Seen[0]);
        // Instantiate returns a single object, so a document with two roots is refused and has to
        // go through InstantiateRoots.
        var error = Assert.Throws<TemplateException>(() => world.Templates.Instantiate(doc));
        Assert.Contains("2 roots", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row puts one faulty component on the child and lists fragments of the message. Types
    /// must match exactly: an Int for the float m_Speed is refused and not widened. Enum values go
    /// by member name, so "1" fails although it is the number of Angry, and "Calm, Angry" fails
    /// because Mood is not a flags enumeration. Nested places are spelled out, as in m_Pad.Top and
    /// m_Slots[0].
    /// </summary>
    public static TheoryData<TemplateComponent, string[]> Faults => new()
    {
        { new TemplateComponent("Nope"), ["Template 'broken'", "'root/child'", "'Nope'", "not registered"] },
        { Probe(F("m_Missing", TemplateValue.Of(1))), ["Template 'broken'", "'root/child'", "component Probe", "field m_Missing", "no field"] },
        { Probe(F("m_Speed", TemplateValue.Of(1))), ["field m_Speed", "expects Single", "Int"] },
        { Probe(F("m_Count", TemplateValue.Null)), ["field m_Count", "cannot be null"] },
        { Probe(F("m_Mood", TemplateValue.Enum("Sad"))), ["field m_Mood", "no member named 'Sad'"] },
        { Probe(F("m_Mood", TemplateValue.Enum("1"))), ["field m_Mood", "no member named '1'"] },
        { Probe(F("m_Mood", TemplateValue.Enum("Calm, Angry"))), ["not a flags enumeration"] },
        { Probe(F("m_Peer", TemplateValue.ComponentRef(1, 0))), ["field m_Peer", "expects Probe", "Other of 'root'"] },
        { Probe(F("m_Pad", TemplateValue.Record([F("Top", TemplateValue.Of(1f))]))), ["field m_Pad.Top", "record Pad has no field"] },
        { Probe(F("m_Slots", TemplateValue.List([TemplateValue.Of(1)]))), ["field m_Slots[0]", "expects Slot"] },
        { Probe(F("Seen", TemplateValue.Null)), ["field Seen", "no field"] },
        { new TemplateComponent("Throwing", [F("Boom", TemplateValue.Of(1))]), ["component Throwing, field Boom", "threw InvalidOperationException: no"] },
        { new TemplateComponent("Broken"), ["Template 'broken', object 'root/child'", "making its Broken threw", "broken factory"] },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Faults_NameTheTemplateObjectComponentAndFieldAndLeaveNothingBehind(TemplateComponent child, string[] expected)
    {
        var world = NewWorld();
        // The root is valid and comes first, and its Other gives the ComponentRef(1, 0) row a
        // component of the wrong type to point at. The child supplies the path 'root/child' that
        // messages name.
        var doc = Doc("broken", Obj(1, "root", null, new TemplateComponent("Other")), Obj(2, "child", 1, child));

        var error = Assert.Throws<TemplateException>(() => world.Templates.Instantiate(doc));

        foreach (var part in expected)
            Assert.Contains(part, error.Message, StringComparison.Ordinal);
        // Holds also for the rows that fail late, in a setter or a factory: the root that precedes
        // the faulty child must not stay in the scene.
        Assert.Empty(world.Scenes.Active.Roots);
    }
}
