using System.Numerics;
using Engine;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

/// <summary>Pointer input on the booted client's screens: a press and release over a UI object, as the player taps it.</summary>
internal static class ScreenInput
{
    /// <summary>The screen pixel at the centre of a UI object.</summary>
    public static Vector2 ScreenPoint(SceneObject obj) => Engine.Canvas.ScreenPointOf(obj);

    /// <summary>Waits until the object is shown and takes input, then taps it.</summary>
    public static void Tap(this ClientRun client, Func<Component?> target, string what)
    {
        Component? found = null;
        try
        {
            client.StepUntil(() => (found = target()) is { } c && c.Owner.ActiveInHierarchy && Settled(c) && !ClientRun.IsCovered(), what);
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException($"{e.Message} {WhyNotSettled(target())}", e);
        }
        client.Host.Click(ScreenPoint(found!.Owner));
        client.Host.Step();
        client.Host.Step();
    }

    /// <summary>Waits until the object takes input, presses on it, drags over a few frames to the other object and lets go there.</summary>
    public static void DragTo(this ClientRun client, Func<Component?> from, Func<Component?> to, string what)
    {
        Component? start = null;
        client.StepUntil(() => (start = from()) is { } c && c.Owner.ActiveInHierarchy && Settled(c) && to() != null && !ClientRun.IsCovered(), what);
        var a = ScreenPoint(start!.Owner);
        var b = ScreenPoint(to()!.Owner);
        client.Host.PointerDown(a);
        client.Host.Step();
        for (var i = 1; i <= 6; i++)
        {
            client.Host.PointerMove(Vector2.Lerp(a, b, i / 6f));
            client.Host.Step();
        }
        client.Host.PointerUp(b);
        client.Host.Step();
        client.Host.Step();
    }

    /// <summary>Taps the object again until <paramref name="done"/> holds; for windows that take a tap only once their opening is over.</summary>
    public static void TapUntil(this ClientRun client, Func<Component?> target, Func<bool> done, string what, double realSeconds = 30)
    {
        client.StepUntil(() =>
        {
            if (done())
                return true;
            if (target() is { } c && c.Owner.ActiveInHierarchy && Settled(c) && !ClientRun.IsCovered())
            {
                client.Host.Click(ScreenPoint(c.Owner));
                for (var i = 0; i < 5; i++)
                    client.Host.Step();
            }
            return done();
        }, what, realSeconds);
    }

    // What keeps a tap off: the refusing group and the dialog in front, for the message of a failed wait.
    private static string WhyNotSettled(Component? c)
    {
        if (c == null || !c.Owner.ActiveInHierarchy)
            return $"(not shown; windows [{string.Join(", ", Game.Core.uiWindowManager.controllerList?.Select(w => w.GetType().Name) ?? [])}], in front: {Game.Core.uiWindowManager.frontController?.GetType().Name ?? "nothing"})";
        for (var o = c.Owner; o != null; o = o.Parent)
        {
            if (o.GetComponent<UiGroup>() is { } g && (!g.Interactable || !g.BlocksRaycasts || g.Alpha < 0.99f))
                return $"(group '{o.Name}': alpha {g.Alpha}, interactable {g.Interactable}, raycasts {g.BlocksRaycasts}; in front: {Game.Core.uiWindowManager.frontController?.GetType().Name ?? "nothing"})";
        }
        return "(the button is not interactable)";
    }

    /// <summary>Waits until the object takes input, taps it and waits for the press to end, as a held press ends a moment after the release.</summary>
    public static void Press(this ClientRun client, Func<Component?> target, string what)
    {
        Component? found = null;
        client.StepUntil(() => (found = target()) is { } c && c.Owner.ActiveInHierarchy && Settled(c), what);
        client.Click(found!.Owner);
    }

    /// <summary>Taps the object at once and waits for the press to end.</summary>
    public static void Click(this ClientRun client, SceneObject obj)
    {
        client.Host.Click(ScreenPoint(obj));
        client.StepUntil(() => !Game.ButtonEx.HasPressedButton(), "the press to end");
        client.Host.Step();
    }

    /// <summary>Lets opening animations come to rest.</summary>
    public static void Settle(this ClientRun client)
    {
        client.Host.Delta = 1f / 60f;
        for (var i = 0; i < 60; i++)
            client.Host.Step();
    }

    // Windows open with an animation; a tap lands once the object has stopped moving and its groups take input
    // (a window in front of a hidden layer ignores the groups above it, as the engine does).
    private static bool Settled(Component c)
    {
        var (alpha, interactable, blocks) = UiGroup.Resolve(c.Owner);
        return interactable && blocks && alpha >= 0.99f && (c is not Game.ButtonEx button || button.Interactable);
    }
}
