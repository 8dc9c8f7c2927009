using System.Numerics;

namespace Engine;

// Writing sampled curves to the objects below the animator, and calling crossed events.
public sealed partial class Animator
{
    private readonly Dictionary<string, SceneObject?> _targets = new(StringComparer.Ordinal);
    private HashSet<string>? _warned;
    private HashSet<string>? _missingPaths;

    private void ApplyPose()
    {
        if (_state == null)
            return;
        if (_fadeFrom != null)
        {
            Apply(_fadeFrom.Clip, _fadeHead.Time, 1f);
            Apply(_state.Clip, _head.Time, Math.Clamp(_fadeTime / _fadeDuration, 0f, 1f));
            return;
        }
        Apply(_state.Clip, _head.Time, 1f);
    }

    private void Apply(AnimationClip? clip, float time, float weight)
    {
        if (clip == null)
            return;
        // By index: a foreach over the read-only list would allocate its enumerator every frame.
        var curves = clip.Curves;
        for (var i = 0; i < curves.Count; i++)
        {
            var curve = curves[i];
            var target = Resolve(curve.Path, clip.Name);
            if (target != null)
                Write(target, curve.Property, curve.Sample(time), curve.Step ? 1f : weight);
        }
    }

    private SceneObject? Resolve(string path, string clip)
    {
        if (path.Length == 0)
            return Owner;
        if (_targets.TryGetValue(path, out var cached) && cached is { IsDestroyed: false })
            return cached;
        var found = Owner.Find(path);
        _targets[path] = found;
        // Asked again every frame: the warning's text is made only the first time.
        if (found == null && (_missingPaths ??= new HashSet<string>(StringComparer.Ordinal)).Add(path))
            World.Log.Warning($"Animator on '{Owner.Name}': clip '{clip}' keys the path '{path}', which is not below the object.");
        return found;
    }

    private static void Write(SceneObject target, AnimatedProperty property, float value, float weight)
    {
        switch (property)
        {
            case AnimatedProperty.PositionX or AnimatedProperty.PositionY or AnimatedProperty.PositionZ:
            {
                var p = target.LocalPosition;
                if (BlendAxis(ref p, property - AnimatedProperty.PositionX, value, weight))
                    target.LocalPosition = p;
                break;
            }
            case AnimatedProperty.ScaleX or AnimatedProperty.ScaleY or AnimatedProperty.ScaleZ:
            {
                var s = target.LocalScale;
                if (BlendAxis(ref s, property - AnimatedProperty.ScaleX, value, weight))
                    target.LocalScale = s;
                break;
            }
            case AnimatedProperty.Alpha when target.GetComponent<IAlphaAnimatable>() is { } alpha:
                alpha.AnimatedAlpha = Blend(alpha.AnimatedAlpha, value, weight);
                break;
            case AnimatedProperty.ColorR or AnimatedProperty.ColorG or AnimatedProperty.ColorB or AnimatedProperty.ColorA or AnimatedProperty.Alpha:
                if (target.GetComponent<IColorAnimatable>() is { } tint)
                    tint.AnimatedColor = WithChannel(tint.AnimatedColor, property, value, weight);
                break;
            case AnimatedProperty.Frame:
                if (target.GetComponent<ISpriteFrameAnimatable>() is { } frames)
                    frames.AnimatedFrame = (int)MathF.Round(value);
                break;
            case AnimatedProperty.Active:
                target.SetActive(value >= 0.5f);
                break;
        }
    }

    private static Color WithChannel(Color c, AnimatedProperty property, float value, float weight) => property switch
    {
        AnimatedProperty.ColorR => c with { R = Blend(c.R, value, weight) },
        AnimatedProperty.ColorG => c with { G = Blend(c.G, value, weight) },
        AnimatedProperty.ColorB => c with { B = Blend(c.B, value, weight) },
        _ => c with { A = Blend(c.A, value, weight) },
    };

    // Blends one axis of the vector; false when it stays as it was, so an unchanged transform is not written.
    private static bool BlendAxis(ref Vector3 v, int axis, float value, float weight)
    {
        var next = Blend(v[axis], value, weight);
        if (next == v[axis])
            return false;
        v[axis] = next;
        return true;
    }

    private static float Blend(float current, float value, float weight) => weight >= 1f ? value : current + (value - current) * weight;

    private void FireCrossedEvents()
    {
        // Copied first: a called method may play another state, which refills the list. The copy is kept for the next
        // frame's events; a call from inside the events (a nested advance) takes one of its own.
        var count = _crossedEvents.Count;
        var events = _firing ? new ClipEvent[count] : _firingEvents.Length >= count ? _firingEvents : _firingEvents = new ClipEvent[count];
        _crossedEvents.CopyTo(events);
        _crossedEvents.Clear();
        var outer = _firing;
        _firing = true;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var e = events[i];
                if (Owner.IsDestroyed)
                    return;
                if (!AnimationEventMethods.Invoke(Owner, e, _report ??= World.ReportException))
                    WarnOnce("method:" + e.Method, $"Animator on '{Owner.Name}': no component has a method '{e.Method}' for a clip event; the event is skipped.");
            }
        }
        finally
        {
            _firing = outer;
            Array.Clear(events, 0, count);
        }
    }

    private ClipEvent[] _firingEvents = [];

    // Room for the most events one clip of the controller raises and for every path its clips key, so that a
    // state's first pose and first events allocate nothing (a pooled look is given its controller when loaded).
    private void ReserveEvents(AnimatorController? controller)
    {
        var most = 0;
        var paths = 0;
        foreach (var state in controller?.States ?? [])
        {
            most = Math.Max(most, state.Clip?.Events.Count ?? 0);
            foreach (var curve in state.Clip?.Curves ?? [])
            {
                if (curve.Path.Length > 0)
                    paths++;
            }
        }
        _targets.EnsureCapacity(paths);
        _crossedEvents.EnsureCapacity(most);
        if (_firingEvents.Length < most)
            _firingEvents = new ClipEvent[most];
    }

    private Action<Exception>? _report;
    private bool _firing;

    private void WarnOnce(string key, string message)
    {
        _warned ??= new HashSet<string>(StringComparer.Ordinal);
        if (_warned.Add(key))
            World.Log.Warning(message);
    }
}
