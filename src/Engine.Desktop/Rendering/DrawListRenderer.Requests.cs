using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Engine.Desktop;

// Render requests: drawings into textures, made before the frame that shows them.
internal sealed partial class DrawListRenderer
{
    /// <summary>Draws each pending request into its target, blurs those that ask for it, and binds the frame's targets again.</summary>
    private int DrawRequests(IReadOnlyList<RenderRequest> requests, RenderTargetBinding[] frameTargets)
    {
        var calls = 0;
        var switched = false;
        List<RenderRequest>? blurred = null;
        foreach (var request in requests)
        {
            // A frame drawn again (a saved frame) finds its requests done.
            if (request.IsDone)
                continue;
            var target = _textures.Target(request.Target);
            _device.SetRenderTarget(target);
            switched = true;
            if (request.IsSnapshot)
            {
                // Opaque, as the window's own frame: a pooled target must not show an older picture where this one draws nothing.
                var c = request.Commands.ClearColor;
                _device.Clear(new XnaColor(c.R, c.G, c.B));
            }
            else if (ClearsTarget(request))
            {
                var c = request.Commands.ClearColor;
                _device.Clear(new XnaColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A));
            }
            _batch.Clear();
            foreach (var command in request.Commands.Commands)
                Add(command, target.Width, target.Height);
            calls += Submit(target.Width, target.Height);
            _textures.MarkDrawn(request.Target);
            if (request.BlurSigma > 0f)
                (blurred ??= []).Add(request);
            else
                request.IsDone = true;
        }
        if (!switched)
            return calls;
        if (frameTargets.Length == 0)
            _device.SetRenderTarget(null);
        else
            _device.SetRenderTargets(frameTargets);

        // Blurred on the CPU once no longer bound; the target keeps the blurred image.
        foreach (var request in blurred ?? [])
        {
            var pixels = _textures.ReadPremultiplied(request.Target);
            var taps = ImageBlur.Gaussian(request.BlurSigma);
            ImageBlur.Apply(pixels, request.Target.Width, request.Target.Height, taps, taps);
            _textures.Target(request.Target).SetData(pixels);
            _textures.MarkDrawn(request.Target);
            request.IsDone = true;
        }
        return calls;
    }

    /// <summary>A target is cleared first unless its first camera draws over what is there.</summary>
    private static bool ClearsTarget(RenderRequest request) =>
        request.Cameras.Count == 0 || request.Cameras[0].Clear != CameraClear.Nothing;
}
