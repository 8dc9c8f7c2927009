/*
 * Checks the JSON form of template documents in both directions: what ToJson writes, what FromJson
 * reads back and which input it refuses. The round-trip tests build a document with the Docs
 * helpers, write it, read it and compare. The rejection tests feed raw JSON to FromJson and look
 * for a fragment of the TemplateException message, which should lead the reader to the faulty
 * place. No world or registry takes part, so component types and field names such as "v" need not
 * exist as real members.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Engine;
using static Engine.Tests.Templates.Docs;

namespace Engine.Tests.Templates;

public sealed class TemplateJsonTests
{
    /// <summary>
    /// One row per value kind, with extra rows for the ends of number ranges, negative zero,
    /// escapes, non-ASCII text and empty or nested containers. The object and component references
    /// point at ids 1 and 2, which the document in the test below has to contain.
    /// </summary>
    public static TheoryData<string, TemplateValue> Values => new()
    {
        { "null", TemplateValue.Null },
        { "int", TemplateValue.Of(int.MinValue) },
        { "long", TemplateValue.Of(long.MaxValue) },
        { "float", TemplateValue.Of(0.1f) },
        { "float -0", TemplateValue.Of(-0f) },
        { "float tiny", TemplateValue.Of(float.Epsilon) },
        { "float max", TemplateValue.Of(float.MaxValue) },
        { "double", TemplateValue.Of(0.1) },
        { "bool", TemplateValue.Of(false) },
        { "text", TemplateValue.Of("閉じる \"quoted\"\n\ttab \\ é") },
        { "empty text", TemplateValue.Of("") },
        { "color", TemplateValue.Of(new Color(0.2f, 0.4f, 0.6f, 0.8f)) },
        { "vector2", TemplateValue.Of(new Vector2(-1.5f, 2f)) },
        { "vector3", TemplateValue.Of(new Vector3(1e-7f, 3f, -4f)) },
        { "vector4", TemplateValue.Of(new Vector4(1, 2, 3, 4)) },
        { "quaternion", TemplateValue.Of(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f)) },
        { "rect", TemplateValue.Of(new Rect(0, 0, 1280, 720)) },
        { "enum", TemplateValue.Enum("Left, Right") },
        { "object", TemplateValue.ObjectRef(2) },
        { "component", TemplateValue.ComponentRef(2, 1) },
        { "asset", TemplateValue.Of(new AssetPath("sprite", "ui/common/btn_close")) },
        { "assetref", TemplateValue.AssetRef("Sound/SE/decide") },
        { "empty list", TemplateValue.List([]) },
        { "list", TemplateValue.List([TemplateValue.Of(1), TemplateValue.Null, TemplateValue.ObjectRef(1)]) },
        { "record", TemplateValue.Record([F("a", TemplateValue.Of(1f)), F("inner", TemplateValue.Record([F("b", TemplateValue.List([TemplateValue.ComponentRef(2, 0)]))]))]) },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void EveryValueKind_RoundTripsByteIdentically(string what, TemplateValue value)
    {
        // The child carries two components because the "component" row refers to index 1 of object
        // 2; with one component FromJson would reject the reference as out of range.
        var doc = Doc("kinds", Obj(1, "root", null, Probe(F("v", value))), Obj(2, "child", 1, Probe(), Probe()));

        var bytes = doc.ToJson();
        var back = TemplateDocument.FromJson(bytes);

        Assert.Equal(bytes, back.ToJson());
        // Equal bytes alone would not reveal a value that is lost on the first write and then
        // stays stable, so the value read back is also compared with the one put in.
        Assert.True(value.Equals(back.Objects[0].Components[0].Fields[0].Value), what);
    }

    [Fact]
    public void Objects_RoundTripWithTheirPlacementFlagsAndOrder()
    {
        // The ids 7, 3, 4 are deliberately out of numeric order: reading must keep the document's
        // order and not sort by id. Both children follow their parent 7, since a parent has to be
        // an earlier object.
        var doc = Doc("dialog",
            new TemplateObject(7, "dialog") { Layer = 5, LocalPosition = new Vector3(1.5f, -2, 0.25f), LocalScale = new Vector3(2, 2, 1) },
            new TemplateObject(3, "panel", [new TemplateComponent("Image") { Enabled = false }])
            {
                ParentId = 7,
                Active = false,
                LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1f),
            },
            new TemplateObject(4, "title") { ParentId = 7 });

        var back = TemplateDocument.FromJson(doc.ToJson());

        Assert.Equal("dialog", back.Name);
        Assert.Equal([7, 3, 4], back.Objects.Select(o => o.Id));
        Assert.Equal([null, 7, 7], back.Objects.Select(o => o.ParentId));
        var panel = back.Objects[1];
        // Comparing the rotation exactly, without a tolerance, requires that floats survive the
        // text form bit for bit in value.
        Assert.Equal((false, doc.Objects[1].LocalRotation), (panel.Active, panel.LocalRotation));
        Assert.False(panel.Components[0].Enabled);
        Assert.Equal((5, new Vector3(1.5f, -2, 0.25f), new Vector3(2, 2, 1)), (back.Objects[0].Layer, back.Objects[0].LocalPosition, back.Objects[0].LocalScale));
    }

    [Fact]
    public void ToJson_UsesInvariantNumbersWhateverTheCulture()
    {
        var doc = Doc("culture", Obj(1, "root", null, Probe(F("m_Speed", TemplateValue.Of(1.5f)))));
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German formatting would write 1.5 as "1,5", which in JSON is no longer one number,
            // so this culture exposes a writer that formats with the current one.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var json = Encoding.UTF8.GetString(doc.ToJson());
            Assert.Contains("{\"float\":1.5}", json, StringComparison.Ordinal);
            Assert.Equal(doc.ToJson(), Doc("culture", Obj(1, "root", null, Probe(F("m_Speed", TemplateValue.Of(1.5f))))).ToJson());
        }
        finally
        {
            // The culture belongs to the running thread and would otherwise leak into later tests,
            // also when an assertion above fails.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void ToJson_RefusesValuesJsonCannotHold()
    {
        // JSON has no number for NaN, so writing has to fail, and the message names the object,
        // component and field that hold the value.
        var doc = Doc("nan", Obj(1, "root", null, Probe(F("m_Speed", TemplateValue.Of(float.NaN)))));

        var error = Assert.Throws<TemplateException>(() => doc.ToJson());

        Assert.Contains("root Probe.m_Speed", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The tests replace VALUE with the JSON of one field value. The object has id 1 and exactly
    /// one component, so a reference to object 9 or to component index 1 points at nothing.
    /// </summary>
    private const string Root = """{"id":1,"parent":null,"name":"root","components":[{"type":"Probe","fields":{"v":VALUE}}]}""";

    /// <summary>
    /// These rows break the document around the values: syntax, missing or unknown properties,
    /// duplicates at the top level and deep inside a record, repeated ids, a child listed before
    /// its parent, and malformed vectors. A position of [1,2] fails on its length, a scale of
    /// ["1",1,1] on a string where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("not json", "not valid JSON")]
    [InlineData("""[]""", "the document must be a JSON object")]
    [InlineData("""{"name":"t"}""", "no \"objects\"")]
    [InlineData("""{"name":"t","objects":[],"extra":1}""", "extra is an unknown property")]
    [InlineData("""{"name":"t","name":"u","objects":[]}""", "Duplicate property")]
    [InlineData("""{"name":"t","objects":[{"id":1,"name":"a","components":[{"type":"P","fields":{"v":{"record":{"a":{"int":1},"a":{"int":2}}}}}]}]}""", "Duplicate property")]
    [InlineData("""{"name":"t","objects":[{"id":1}]}""", "objects[0] needs an \"id\" and a \"name\"")]
    [InlineData("""{"name":"t","objects":[{"id":1,"name":"a"},{"id":1,"name":"b"}]}""", "the id 1 is used by 'a' and 'b'")]
    [InlineData("""{"name":"t","objects":[{"id":2,"parent":1,"name":"child"},{"id":1,"name":"root"}]}""", "parent 1 of 'child' is not an earlier object")]
    [InlineData("""{"name":"t","objects":[{"id":1,"name":"a","position":[1,2]}]}""", "objects[0].position must be an array of 3 numbers")]
    [InlineData("""{"name":"t","objects":[{"id":1,"name":"a","scale":["1",1,1]}]}""", "objects[0].scale is not a finite single-precision number")]
    [InlineData("""{"name":"t","objects":[{"id":1,"name":"a","components":[{"fields":{}}]}]}""", "objects[0].components[0] needs a \"type\"")]
    public void FromJson_RejectsMalformedDocuments(string json, string expected)
    {
        var error = Assert.Throws<TemplateException>(() => TemplateDocument.FromJson(Encoding.UTF8.GetBytes(json)));

        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// These rows break a single value inside an otherwise valid document. 3000000000 is whole but
    /// above int's limit of 2147483647, and 1e40 is above the largest float of about 3.4e38. Index
    /// 1 fails because 'root' has one component, whose index is 0. A value object must hold exactly
    /// one known kind, so none, two or an unknown one are refused.
    /// </summary>
    [Theory]
    [InlineData("""{}""", "fields.v is an empty value")]
    [InlineData("""{"int":1,"float":1}""", "more than one kind")]
    [InlineData("""{"decimal":1}""", "fields.v has the unknown value kind \"decimal\"")]
    [InlineData("""{"int":1.5}""", "objects[0].components[0].fields.v.int is not a whole number")]
    [InlineData("""{"int":3000000000}""", "not a whole number in range")]
    [InlineData("""{"float":1e40}""", "not a finite single-precision number")]
    [InlineData("""{"float":"1.5"}""", "not a finite")]
    [InlineData("""{"text":5}""", "is not a string")]
    [InlineData("""{"enum":""}""", "empty member name")]
    [InlineData("""{"object":9}""", "refers to the object 9, which is not in the document")]
    [InlineData("""{"component":{"object":1,"index":1}}""", "refers to component 1 of 'root', which has 1")]
    [InlineData("""{"component":{"object":1,"index":-1}}""", "an \"index\" of 0 or more")]
    [InlineData("""{"asset":{"kind":"sprite"}}""", "needs a \"kind\" and a \"path\"")]
    [InlineData("""{"null":0}""", "must be null")]
    public void FromJson_RejectsMalformedValues(string value, string expected)
    {
        var json = """{"name":"t","objects":[""" + Root.Replace("VALUE", value, StringComparison.Ordinal) + "]}";

        var error = Assert.Throws<TemplateException>(() => TemplateDocument.FromJson(Encoding.UTF8.GetBytes(json)));

        // The name stands before the objects in the JSON, and errors about a value must still
        // carry it so that a reader knows which template is at fault.
        Assert.Contains("Template 't'", error.Message, StringComparison.Ordinal);
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void FromJson_DeepNestingFailsCleanly()
    {
        // Each of the 200 repeats opens an object and an array, giving 400 levels of nesting for
        // the value. The brackets match and the innermost list is empty, so depth is the sole
        // reason to refuse it. It must end in a TemplateException, because a stack overflow from
        // unbounded recursion could not be caught and would end the test process.
        var value = string.Concat(Enumerable.Repeat("""{"list":[""", 200)) + string.Concat(Enumerable.Repeat("]}", 200));
        var json = """{"name":"t","objects":[""" + Root.Replace("VALUE", value, StringComparison.Ordinal) + "]}";

        Assert.Throws<TemplateException>(() => TemplateDocument.FromJson(Encoding.UTF8.GetBytes(json)));
    }
}
