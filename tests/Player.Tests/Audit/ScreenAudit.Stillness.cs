using System.Globalization;
using Engine;

namespace Player.Tests;

// A screen that stands still with nothing a person can see to press: a wait no one asked for. Measured in game time
// over the settled looks, so a loaded machine that draws slowly does not make a screen stand longer.
internal sealed partial class ScreenAudit
{
    private const float StillLimit = 5f;

    private (string Screen, int Signature, float Since, bool Told) _still;

    /// <summary>
    /// The screen as it is at <paramref name="now"/>: a fault once it has stood unchanged (the guide's finger and
    /// the ripple of a tap aside) over five seconds with no control a person can see to press.
    /// </summary>
    public AuditFault? Still(World world, DrawList list, string screen, float now)
    {
        var frame = Frame(world, list);
        var signature = StillSignature(frame);
        if (screen != _still.Screen || signature != _still.Signature)
        {
            _still = (screen, signature, now, false);
            return null;
        }
        if (_still.Told || now - _still.Since < StillLimit || ShowsAControl(world, frame))
            return null;
        _still.Told = true;
        return new AuditFault(screen, "", "stands still",
            string.Create(CultureInfo.InvariantCulture, $"unchanged for {now - _still.Since:0.0} s of game time, and nothing on it a person sees to press"));
    }

    /// <summary>The looks stopped (a fight run fast, a scene changing): the next one starts the count again.</summary>
    public void ForgetStill() => _still = default;

    // A control that takes a press now and shows a label or an icon of its own: a tap area over the whole screen
    // shows nothing of itself.
    private bool ShowsAControl(World world, DrawnFrame frame) =>
        world.Controls.Any(c => TakesAPress(world, frame, c) && !IsFullScreen(frame, c.Owner) && Shows(frame, c.Owner));
}
