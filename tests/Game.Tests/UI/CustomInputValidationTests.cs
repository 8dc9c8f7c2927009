/*
 * Checks text filtering and three small UI helpers, mostly by direct calls with no frames stepped.
 * The filter is tried first through Validate alone, then joined to a TextInput, where it registers
 * itself as a validator while enabled. The remaining tests cover the canvas match rule, the
 * averaged drag direction and the placeholder of a text field.
 */
using System.Numerics;
using Engine;
using Mode = Game.CustomInputValidation.CustomValidation;

namespace Game.Tests.UI;

/// <summary>Text-field filters and the small input helpers: validation modes, the validate chain, averages, scaling.</summary>
public sealed class CustomInputValidationTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Without a field the returned Field is really null behind the null-forgiving operator, so
    /// such callers must discard it.
    /// </summary>
    private (TextInput Field, CustomInputValidation Validation) Field(Mode mode, bool withField = true)
    {
        var obj = _host.World.CreateObject("field");
        var field = withField ? obj.AddComponent<TextInput>() : null;
        var validation = obj.AddComponent<CustomInputValidation>();
        validation.m_CustomValidation = mode;
        return (field!, validation);
    }

    /// <summary>
    /// User names take Latin, full-width, kana and kanji characters but no spaces, control or
    /// invisible formatting characters, nor half of a surrogate pair. Passwords take visible ASCII
    /// only. A mode value outside the enum rejects everything, whereas None accepts even a lone
    /// surrogate.
    /// </summary>
    [Theory]
    [InlineData(Mode.UserName, 'a', true)]
    [InlineData(Mode.UserName, '\uFF21', true)]
    [InlineData(Mode.UserName, '\u3042', true)]
    [InlineData(Mode.UserName, '\u6F22', true)]
    [InlineData(Mode.UserName, ' ', false)]
    [InlineData(Mode.UserName, '\u3000', false)]
    [InlineData(Mode.UserName, '\uD83D', false)]
    [InlineData(Mode.UserName, '\u0001', false)]
    [InlineData(Mode.UserName, '\u007F', false)]
    [InlineData(Mode.UserName, '\u202E', false)]
    [InlineData(Mode.UserName, '\u200B', false)]
    [InlineData(Mode.UserName, '\u0416', false)]
    [InlineData(Mode.TavrinPassword, '!', true)]
    [InlineData(Mode.TavrinPassword, '~', true)]
    [InlineData(Mode.TavrinPassword, ' ', false)]
    [InlineData(Mode.TavrinPassword, '\u00E9', false)]
    [InlineData(Mode.TavrinPassword, '\t', false)]
    [InlineData(Mode.RejectSurrogate, '\uDE00', false)]
    [InlineData(Mode.RejectSurrogate, '\u3042', true)]
    [InlineData(Mode.None, '\uD83D', true)]
    [InlineData((Mode)9, 'a', false)]
    public void EachModeAcceptsOnlyItsCharactersWithoutAFont(Mode mode, char c, bool accepted)
    {
        var (_, validation) = Field(mode, withField: false);
        // A refused character comes back as '\0'; an accepted one comes back unchanged.
        Assert.Equal(accepted ? c : '\0', validation.Validate("", 0, c));
    }

    [Fact]
    public void AUserNameTakesACyrillicLetterOnlyWhenTheFieldsFontDrawsIt()
    {
        var (_, validation) = Field(Mode.UserName);
        // The same letter is refused in the cases above, where there is no field and so no font to
        // ask.
        Assert.True(validation.HasCharacter('\u0416'));
        Assert.Equal('\u0416', validation.Validate("", 0, '\u0416'));
    }

    [Fact]
    public void TheFilterJoinsTheFieldWhileActiveAndLeavesWhenInactive()
    {
        var (field, validation) = Field(Mode.UserName);
        // The emoji arrives as two surrogate characters and each is refused, as are both kinds of
        // space.
        field.Type("a b\u3000c\U0001F600");
        Assert.Equal("abc", field.Text);

        validation.Enabled = false;
        field.Type(" d");
        Assert.Equal("abc d", field.Text);

        validation.Enabled = true;
        // Enabling twice must not register the filter twice. The space already in the text
        // survives, since only newly typed characters are checked.
        validation.Enabled = true;
        field.Type(" e");
        Assert.Equal("abc de", field.Text);
        Assert.Single(field.Validators);
    }

    /// <summary>
    /// 2340 / 1080 is about 2.17, above 16:9 (1.78), and gives 1. 1280 / 720 is exactly 16:9 and
    /// still gives 0, so the limit is exclusive.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 1f)]
    [InlineData(1280, 720, 0f)]
    [InlineData(1024, 768, 0f)]
    public void TheCanvasMatchesHeightOnlyAboveSixteenByNine(int width, int height, float match) =>
        Assert.Equal(match, CustomCanvasScaler.MatchFor((float)width / height));

    [Fact]
    public void TheDragAverageIsTheMeanOfTheKeptDirections()
    {
        // Two directions are kept. The third pushes out the first, so the mean becomes ((0, 1) +
        // (0, 3)) / 2 = (0, 2). With nothing kept the result is zero rather than a division by
        // zero.
        var dir = new InputDir(2);
        Assert.Equal(Vector2.Zero, dir.CalcAvr());
        dir.Add(new Vector2(1f, 0f));
        dir.Add(new Vector2(0f, 1f));
        Assert.Equal(new Vector2(0.5f, 0.5f), dir.CalcAvr());
        dir.Add(new Vector2(0f, 3f));
        Assert.Equal(new Vector2(0f, 2f), dir.CalcAvr());
        dir.Reset();
        Assert.Equal(Vector2.Zero, dir.CalcAvr());
    }

    [Fact]
    public void ThePlaceholderShowsOnlyWhileTheFieldIsEmptyAndNotEdited()
    {
        var obj = _host.World.CreateObject("name");
        var field = obj.AddComponent<TextInput>();
        var placeholder = _host.World.CreateObject("placeholder");
        var view = _host.World.CreateObject("view");
        var ended = 0;
        // The references are filled in before AddComponent, so the view has its field and
        // placeholder from the moment it is attached.
        var textView = new InputFieldTextView { m_InputField = field, m_DefaultTextObject = placeholder };
        view.AddComponent(textView);
        textView.onEndEditAction.Add(() => ended++);

        textView.OnPressInputButton();
        Assert.True(field.IsFocused);
        Assert.False(placeholder.ActiveSelf);
        // Typing and deleting leaves the field empty but focused, which must not bring the
        // placeholder back.
        field.Type("x\b");
        Assert.False(placeholder.ActiveSelf);
        field.Unfocus();
        Assert.True(placeholder.ActiveSelf);
        Assert.Equal(1, ended);

        field.Text = "名前";
        field.Focus();
        field.Unfocus();
        Assert.False(placeholder.ActiveSelf);
    }
}
