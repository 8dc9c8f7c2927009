/*
 * Covers small helpers on labels, rectangles and UI groups, each on fresh objects in the kit's
 * scene. Most act at once and are checked straight after the call; the colour animations and
 * NameSet need frames to run first.
 */
using Engine;

namespace Game.Tests.UI;

/// <summary>Signed differences, text colour animations, ground clamps and the UI-group switch.</summary>
public sealed class RichTextExtensionTests
{
    private readonly UiKitScene _scene = new();

    private Label NewLabel() => _scene.World.CreateObject("text", _scene.CanvasObject).AddComponent<Label>();

    /// <summary>
    /// Zero counts as an increase and gets a plus. The signs are full-width characters, and
    /// int.MinValue is included because its magnitude does not fit in an int, so plain negation
    /// would overflow.
    /// </summary>
    [Theory]
    [InlineData(-3, "ー3", false)]
    [InlineData(0, "＋0", true)]
    [InlineData(12, "＋12", true)]
    [InlineData(int.MinValue, "ー2147483648", false)]
    public void SetDifferenceValueShowsTheSignAndColour(int d, string text, bool increase)
    {
        var label = NewLabel();
        label.SetDifferenceValue(d);

        Assert.Equal(text, label.Text);
        Assert.Equal(increase ? RichTextExtension.TextColor.Increase : RichTextExtension.TextColor.Decrease, label.Color);
        label.Init();
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void FaceFadeMovesOnlyTheAlphaInGameTime()
    {
        var label = NewLabel();
        label.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var outline = label._DOOutlineColor(Color.Red, 0.5f);
        var fade = label._DOFaceFade(0.5f, 0.5f);
        // With game time stopped, sixty frames must leave the alpha alone; once it runs again,
        // forty are enough for both half-second animations to end.
        _scene.World.Time.TimeScale = 0f;
        _scene.Host.Step(60);
        Assert.Equal(1f, label.Color.A);

        _scene.World.Time.TimeScale = 1f;
        _scene.Host.Step(40);

        Assert.False(fade.IsActive);
        Assert.False(outline.IsActive);
        // The alpha lands on a whole byte step: 0.5 × 255 = 127.5, cut to 127, hence 127 / 255 and
        // not 0.5.
        Assert.Equal(127f / 255f, label.Color.A, 5);
        Assert.Equal((0.2f, 0.4f, 0.6f), (label.Color.R, label.Color.G, label.Color.B));
        Assert.Equal(Color.Red, label.OutlineColor);
    }

    /// <summary>
    /// The rectangle lies on the ground, so its Y range of 0 to 5 limits the vector's Z, while the
    /// vector's Y is height and passes through, even at 999 or -50.
    /// </summary>
    [Fact]
    public void ClampKeepsTheGroundPositionInsideAndLeavesHeightAlone()
    {
        var area = new Rect(-10f, 0f, 20f, 5f);

        Assert.Equal(new System.Numerics.Vector3(10f, 999f, 0f), area.Clamp(new System.Numerics.Vector3(30f, 999f, -4f)));
        Assert.Equal(new System.Numerics.Vector3(-10f, -50f, 5f), area.Clamp(new System.Numerics.Vector3(-11f, -50f, 8f)));
        Assert.Equal(new System.Numerics.Vector3(1f, 2f, 3f), area.Clamp(new System.Numerics.Vector3(1f, 2f, 3f)));
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void SetActiveCanvasGroupSwitchesTapsAndAlphaTogether(bool active, float alpha)
    {
        var group = _scene.World.CreateObject("group").AddComponent<UiGroup>();
        // Set to the opposite first, so the call under test has to change all three values
        // whatever a new group starts with.
        group.SetActiveCanvasGroup(!active);
        group.SetActiveCanvasGroup(active);

        Assert.Equal((active, active, alpha), (group.Interactable, group.BlocksRaycasts, group.Alpha));
    }

    [Fact]
    public void NameSetShowsItsObjectsName()
    {
        var label = NewLabel();
        var obj = _scene.World.CreateObject("unit_icon_3");
        // The label is assigned before the frame in which NameSet copies its own object's name
        // into it.
        obj.AddComponent<NameSet>().t = label;
        _scene.Host.Step();

        Assert.Equal("unit_icon_3", label.Text);
    }
}
