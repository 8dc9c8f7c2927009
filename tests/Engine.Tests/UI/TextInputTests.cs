/*
 * Checks how a text field filters typed characters, masks passwords, ends editing and shows its
 * placeholder. The Field helper builds an input with a label for its text; tests focus it by click
 * or by Focus, type through the headless host, and step a frame so the keys are processed.
 * Input.Text holds the real value, while the label holds what is displayed.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public class TextInputTests
{
    private static (UiScene Scene, TextInput Input, Label Label) Field()
    {
        var scene = new UiScene();
        var box = scene.Box("field", new Rect(100, 100, 300, 40));
        box.AddComponent<Image>();
        var input = box.AddComponent<TextInput>();
        input.TextLabel = scene.Box("text", new Rect(0, 0, 300, 40), box).AddComponent<Label>();
        return (scene, input, input.TextLabel);
    }

    /// <summary>
    /// Returning '\0' drops the character; anything else is what gets inserted. Both the ordinary
    /// and the ideographic space are refused.
    /// </summary>
    private static char NoSpaces(string text, int index, char c) => c is ' ' or '\u3000' ? '\0' : c;

    /// <summary>
    /// Validators see single UTF-16 units, so an emoji arrives as two surrogates and both are
    /// refused.
    /// </summary>
    private static char NoSurrogates(string text, int index, char c) => char.IsSurrogate(c) ? '\0' : c;

    /// <summary>
    /// A limit of 0 means unlimited. With limit 3, "ab😀" would need 2 + 2 = 4 units, so the emoji
    /// is refused whole. Integer and Decimal drop a second sign or point, and a backspace after an
    /// emoji removes both its units.
    /// </summary>
    [Theory]
    [InlineData(InputContent.Standard, null, 0, "a b😀c", "a b😀c")]
    [InlineData(InputContent.Integer, null, 0, "-12-3a4", "-1234")]
    [InlineData(InputContent.Decimal, null, 0, "3.1.4x", "3.14")]
    [InlineData(InputContent.Alphanumeric, null, 0, "ab_c1 é", "abc1")]
    [InlineData(InputContent.Standard, "spaces", 0, "あい う\u3000え", "あいうえ")]
    [InlineData(InputContent.Standard, "surrogates", 0, "a😀b", "ab")]
    [InlineData(InputContent.Alphanumeric, "spaces", 3, "ab cdef", "abc")]
    // A pair that does not fit whole is refused, never cut in half.
    [InlineData(InputContent.Standard, null, 3, "ab😀", "ab")]
    [InlineData(InputContent.Standard, null, 0, "abc\b\bd", "ad")]
    [InlineData(InputContent.Standard, null, 0, "a😀\b", "a")]
    public void TypedTextPassesTheValidationChainAndTheLimit(InputContent content, string? validator, int limit, string typed, string expected)
    {
        var (scene, input, _) = Field();
        input.Content = content;
        input.CharacterLimit = limit;
        if (validator != null)
            input.Validators.Add(validator == "spaces" ? NoSpaces : NoSurrogates);

        scene.Host.Click(new Vector2(150, 120));
        scene.Host.Type(typed);
        scene.Host.Step();

        Assert.True(input.IsFocused);
        Assert.Equal(expected, input.Text);
    }

    [Fact]
    public void APasswordShowsOnlyMaskCharactersAndMarkupIsNotInterpreted()
    {
        var (scene, input, label) = Field();
        input.Focus();
        scene.Host.Type("<b>x😀");
        scene.Host.Step();
        // The label's text is stripped of markup before comparing, so typed tags must survive as
        // literal characters.
        Assert.Equal("<b>x😀", RichText.Strip(label.Text));

        input.Password = true;
        input.Text = "s3cret😀";

        // Seven mask characters for six letters and digits plus one emoji: a surrogate pair counts
        // once although the string has eight units. The label updates on assignment, before any
        // step.
        Assert.Equal("*******", label.Text);
        Assert.Equal("s3cret😀", input.Text);
        scene.Host.Step();
        Assert.DoesNotContain(scene.Host.DrawList.Commands, c => c.Kind == DrawKind.Text && c.Text!.Contains('s', StringComparison.Ordinal));
    }

    [Fact]
    public void EditingEndsOnceOnEnterOrOnAPressElsewhere()
    {
        var (scene, input, _) = Field();
        var ended = new List<string>();
        var changes = 0;
        input.EditEnded.Add(ended.Add);
        input.ValueChanged.Add(_ => changes++);

        scene.Host.Click(new Vector2(150, 120));
        // The carriage return ends editing in mid-batch, so "c" behind it is dropped.
        scene.Host.Type("ab\rc");
        scene.Host.Step();
        Assert.False(input.IsFocused);
        Assert.Equal(["ab"], ended);

        scene.Host.Click(new Vector2(150, 120));
        scene.Host.Type("d");
        scene.Host.Step();
        scene.Host.Click(new Vector2(900, 600));
        scene.Host.Type("e");
        scene.Host.Step();

        Assert.Equal(["ab", "abd"], ended);
        Assert.Equal("abd", input.Text);
        // "ab" arrives in one frame and counts as one change, "d" is the second; the dropped "c"
        // and "e" raise none.
        Assert.Equal(2, changes);
    }

    [Fact]
    public void ThePlaceholderShowsOnlyWhileTheFieldIsEmpty()
    {
        var (scene, input, _) = Field();
        var hint = scene.Box("hint", new Rect(0, 0, 300, 40), input.Owner).AddComponent<Label>();
        hint.Text = "name";
        input.Placeholder = hint;
        input.Text = "";
        scene.Host.Step();
        Assert.Contains(scene.Host.DrawList.Commands, c => c.Text == "name");

        input.Focus();
        scene.Host.Type("a");
        scene.Host.Step();
        Assert.DoesNotContain(scene.Host.DrawList.Commands, c => c.Text == "name");
        // Deleting the last character brings the hint back although the field has not lost focus.
        scene.Host.Type("\b");
        scene.Host.Step();
        Assert.Contains(scene.Host.DrawList.Commands, c => c.Text == "name");
    }
}
