/*
 * Checks that a toggle group keeps at most one toggle on, raises events in order, and stays quiet
 * for silent changes. The Group helper builds three toggles whose ValueChanged callbacks append to
 * a shared log, which tests compare with the expected sequence.
 */
namespace Engine.Tests.UI;

public class ToggleTests
{
    private static (UiScene Scene, ToggleGroup Group, Toggle[] Toggles, List<string> Events) Group(bool allowSwitchOff)
    {
        var scene = new UiScene();
        var group = scene.Box("group", new Rect(0, 0, 400, 100)).AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var events = new List<string>();
        var toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            var box = scene.Box($"t{i}", new Rect(i * 100, 0, 80, 80), group.Owner);
            box.AddComponent<Image>();
            var t = box.AddComponent<Toggle>();
            t.Checkmark = scene.Panel($"check{i}", new Rect(10, 10, 20, 20), box);
            t.Group = group;
            // Declared inside the loop so each callback captures its own name; capturing i would
            // give all of them its final value.
            var name = $"t{i}";
            t.ValueChanged.Add(on => events.Add($"{name}:{on}"));
            toggles[i] = t;
        }
        return (scene, group, toggles, events);
    }

    [Fact]
    public void SettingSilentlyRaisesNothingHereOrOnTheGroup()
    {
        var (_, group, t, events) = Group(allowSwitchOff: false);
        t[0].IsOn = true;
        // Drops the event from switching t0 on, leaving the log to show just what the silent calls
        // raise, including t0 being switched off.
        events.Clear();

        t[1].SetOnSilently(true);
        t[1].SetOnSilently(false);
        t[2].SetOnSilently(true);
        group.SetAllTogglesOff(notify: false);

        Assert.Empty(events);
        Assert.False(group.AnyTogglesOn());
        Assert.All(t, x => Assert.False(x.Checkmark!.Enabled));
    }

    /// <summary>
    /// The second tap logs t0 going off before t1 goes on. The third tap hits t1 again: it is
    /// ignored when the group must keep one on, otherwise it leaves none and the index is −1.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 1, 1 }, new[] { "t0:True", "t0:False", "t1:True" }, 1)]
    [InlineData(true, new[] { 0, 1, 1 }, new[] { "t0:True", "t0:False", "t1:True", "t1:False" }, -1)]
    public void TapsSwitchOthersOffAndKeepOneOnUnlessAllowed(bool allowSwitchOff, int[] taps, string[] expected, int onAtEnd)
    {
        var (scene, group, t, events) = Group(allowSwitchOff);
        foreach (var i in taps)
            scene.Host.Click(new System.Numerics.Vector2(i * 100 + 40, 40));

        Assert.Equal(expected, events);
        Assert.Equal(onAtEnd, Array.FindIndex(t, x => x.IsOn));
        // FindIndex stops at the first match, so the count is what rules out a second active
        // toggle.
        Assert.Equal(onAtEnd >= 0 ? 1 : 0, group.ActiveToggles().Count);
    }
}
