namespace Game.Tests.Content;

/// <summary>
/// Every bar gauge of the built-in templates can show less than full: the gauge shows its value by the fill's width
/// (or height) against the one the template gives it, so a fill stretched over its groove has no length of its own
/// and looks full at every value.
/// </summary>
public sealed class GaugeLookLintTests
{
    [Fact]
    public void EveryGaugeFillHasALengthOfItsOwnAlongTheGauge()
    {
        var problems = new List<string>();
        var gauges = 0;
        foreach (var (path, root) in BuiltInTemplates.Instantiated())
        {
            foreach (var gauge in root.GetComponentsInChildren<GaugeView>(includeInactive: true))
            {
                if (gauge.m_GaugeFill is not { } fill)
                    continue;
                gauges++;
                var horizontal = gauge.m_GaugeType == GaugeView.GaugeType.Horizontal;
                var stretched = horizontal ? fill.AnchorMin.X != fill.AnchorMax.X : fill.AnchorMin.Y != fill.AnchorMax.Y;
                var length = horizontal ? fill.SizeDelta.X : fill.SizeDelta.Y;
                if (stretched || length <= 0f)
                    problems.Add($"{path}: {fill.Owner.Name} of {gauge.Owner.Name} ({(stretched ? "stretched" : "no length")})");
            }
        }
        Assert.True(problems.Count == 0, $"{problems.Count} of {gauges} gauges always look full:\n{string.Join("\n", problems)}");
        Assert.True(gauges > 5, $"Only {gauges} gauges were found.");
    }
}
