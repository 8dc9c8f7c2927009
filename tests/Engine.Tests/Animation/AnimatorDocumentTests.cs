/*
 * Pins the JSON form of animator controllers. A fixture document must survive writing, reading and
 * rewriting byte for byte, and the runtime controller built from the same bytes must keep its
 * default state and event times. Faulty JSON must fail in AnimatorController.FromJson with an
 * InvalidDataException that names the culprit.
 */
using System.Text;

namespace Engine.Tests.Animation;

public class AnimatorDocumentTests
{
    [Fact]
    public void DocumentRoundTripsToTheSameBytes()
    {
        var bytes = AnimatorFixtures.Window().ToJson();
        var again = AnimatorControllerDocument.FromJson(bytes).ToJson();
        Assert.Equal(Encoding.UTF8.GetString(bytes), Encoding.UTF8.GetString(again));
        var controller = AnimatorController.FromJson(bytes);
        Assert.Equal("idle", controller.DefaultState!.Name);
        Assert.Equal(AnimatorFixtures.OpenedEventTime, controller.FindState("open")!.Clip!.Events[0].Time);
    }

    /// <summary>
    /// In order: an unknown target state, an undeclared parameter, an "if" test on an int, an
    /// unknown curve property, a duplicate state name, an unknown member, an event with two
    /// arguments, and truncated JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"states":[{"name":"a"}],"transitions":[{"from":"a","to":"b","exitTime":1}]}""", "'b'")]
    [InlineData("""{"states":[{"name":"a"}],"transitions":[{"to":"a","conditions":[{"parameter":"x","mode":"if"}]}]}""", "'x'")]
    [InlineData("""{"parameters":[{"name":"n","kind":"int"}],"states":[{"name":"a"}],"transitions":[{"to":"a","conditions":[{"parameter":"n","mode":"if"}]}]}""", "'n'")]
    [InlineData("""{"states":[{"name":"a","clip":"c"}],"clips":[{"name":"c","curves":[{"property":"rotation.q","keys":[]}]}]}""", "rotation.q")]
    [InlineData("""{"states":[{"name":"a"},{"name":"a"}]}""", "'a'")]
    [InlineData("""{"states":[{"name":"a"}],"colour":1}""", "colour")]
    [InlineData("""{"states":[{"name":"a","clip":"c"}],"clips":[{"name":"c","events":[{"method":"M","int":1,"float":2}]}]}""", "'M'")]
    [InlineData("""{"states":""", "not a valid")]
    public void BadDocumentsAreRejectedNamingTheFault(string json, string named)
    {
        var e = Assert.Throws<InvalidDataException>(() => AnimatorController.FromJson(Encoding.UTF8.GetBytes(json)));
        Assert.Contains(named, e.Message, StringComparison.Ordinal);
    }
}
