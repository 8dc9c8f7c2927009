using System.Numerics;
using Engine;
using Engine.Tests.UI;

namespace Player.Tests;

/// <summary>The audit's checks of the guide's finger on small screens built for it: each fault is found on its finger, and a finger as it should stand has none.</summary>
public sealed class FingerAuditTests
{
    private static readonly Color Cream = new(0.97f, 0.95f, 0.89f);
    private static readonly Color Fill = new(0.66f, 0.29f, 0.04f);

    // Two buttons one above the other, "upper" and "lower"; the fingers on them (the upper button's unless said), each
    // marking a point from its button's middle and drawing its hand at an offset from that point, in pixels (y down).
    public static TheoryData<string, (string On, Vector2 Mark, Vector2 Hand)[], string[]> Fingers => new()
    {
        { "one finger on the upper button's right, in the clear", [("upper", new Vector2(190, 0), new Vector2(50, 0))], [] },
        { "two fingers", [("upper", new Vector2(190, 0), new Vector2(50, 0)), ("lower", new Vector2(190, 0), new Vector2(50, 0))], ["fingers"] },
        { "a hand over the lower button's label", [("upper", new Vector2(0, 30), new Vector2(0, 70))], ["covers a label"] },
        { "marking the gap between the two", [("upper", new Vector2(0, 50), new Vector2(190, 0))], ["marks none"] },
        { "on a button that takes no press", [("off", new Vector2(190, 0), new Vector2(50, 0))], ["marks none"] },
    };

    [Theory]
    [MemberData(nameof(Fingers))]
    public void EachFaultOfTheGuidesFingerIsFound(string screen, (string On, Vector2 Mark, Vector2 Hand)[] fingers, string[] faults)
    {
        var scene = new UiScene();
        var panel = scene.Panel("panel", new Rect(0, 0, 1280, 720));
        panel.Color = Cream;
        var buttons = new Dictionary<string, SceneObject>
        {
            ["upper"] = Button(scene, "upper", new Rect(440, 200, 400, 80), panel.Owner),
            ["lower"] = Button(scene, "lower", new Rect(440, 300, 400, 80), panel.Owner),
            ["off"] = Button(scene, "off", new Rect(440, 500, 400, 80), panel.Owner),
        };
        buttons["off"].GetComponent<Button>()!.Interactable = false;
        foreach (var (on, mark, hand) in fingers)
            Finger(scene, buttons[on], mark, hand);
        scene.Host.Step();

        var found = new ScreenAudit().Look(scene.World, scene.Host.DrawList, screen, battle: false);

        Assert.Equal(faults, found.Where(f => f.Control.StartsWith("finger on", StringComparison.Ordinal)).Select(f => f.Check).Distinct().Order(StringComparer.Ordinal));
    }

    private static SceneObject Button(UiScene scene, string name, Rect at, SceneObject parent)
    {
        var button = scene.Button(name, at, parent);
        button.GetComponent<Image>()!.Color = Fill;
        var label = scene.Box("label", new Rect(0, 0, at.Width, at.Height), button.Owner).AddComponent<Label>();
        label.Text = "ユニット一覧";
        label.FontSize = 28f;
        label.Color = Color.White;
        label.Alignment = BoxAlignment.MiddleCenter;
        return button.Owner;
    }

    // A finger as the game's layout makes it: its object on the marked point, its hand (a square) beside it; it takes no press.
    private static void Finger(UiScene scene, SceneObject on, Vector2 mark, Vector2 hand)
    {
        var rect = on.GetComponent<UiRect>()!.Rect;
        var finger = scene.Box("finger", new Rect(rect.Width / 2f + mark.X, rect.Height / 2f + mark.Y, 0, 0), on);
        finger.AddComponent<Game.TutorialPointer>();
        var drawn = scene.Panel("hand", new Rect(hand.X - 22f, hand.Y - 22f, 44f, 44f), finger);
        drawn.Color = new Color(1f, 0.86f, 0.3f);
        drawn.RaycastTarget = false;
    }
}
