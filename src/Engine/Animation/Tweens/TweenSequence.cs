namespace Engine;

/// <summary>
/// A timeline of tweens and callbacks that plays as one tween. Build it completely before it first
/// plays; the tweens put into it are driven by it and can no longer be played on their own.
/// </summary>
public sealed partial class TweenSequence : Tween
{
    private readonly List<Item> _items = [];
    private double _length;
    private double _lastAppendAt;

    internal TweenSequence(TweenClock clock)
        : base(clock)
    {
    }

    private protected override double Length => _length;

    /// <summary>Adds a tween at the end of the timeline.</summary>
    public TweenSequence Append(Tween tween)
    {
        var at = _length;
        Add(at, tween);
        _lastAppendAt = at;
        return this;
    }

    /// <summary>Adds a tween that starts together with the last appended one.</summary>
    public TweenSequence Join(Tween tween)
    {
        Add(_lastAppendAt, tween);
        return this;
    }

    /// <summary>Adds a tween that starts at a time of the timeline, in seconds.</summary>
    public TweenSequence Insert(float at, Tween tween)
    {
        Add(CheckTime(at, nameof(at)), tween);
        return this;
    }

    /// <summary>Adds a pause at the end of the timeline.</summary>
    public TweenSequence AppendInterval(float seconds)
    {
        RequireEditable();
        _length += CheckTime(seconds, nameof(seconds));
        return this;
    }

    /// <summary>Adds a pause at the start of the timeline, moving everything already in it later.</summary>
    public TweenSequence PrependInterval(float seconds)
    {
        RequireEditable();
        var shift = CheckTime(seconds, nameof(seconds));
        foreach (var item in _items)
            item.At += shift;
        _lastAppendAt += shift;
        _length += shift;
        return this;
    }

    /// <summary>Adds a callback at the end of the timeline.</summary>
    public TweenSequence AppendCallback(Action callback) => AddCallback(_length, callback);

    /// <summary>Adds a callback at a time of the timeline, in seconds.</summary>
    public TweenSequence InsertCallback(float at, Action callback) => AddCallback(CheckTime(at, nameof(at)), callback);

    private void Add(double at, Tween tween)
    {
        RequireEditable();
        ArgumentNullException.ThrowIfNull(tween);
        if (tween == this)
            throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
        if (!tween.IsActive)
            throw new ArgumentException("The tween was killed; make a new one.", nameof(tween));
        if (tween.Parent != null)
            throw new ArgumentException("The tween is already in a sequence.", nameof(tween));
        if (tween.HasStarted || tween.IsPlaying)
            throw new ArgumentException("Put a tween into a sequence before it plays.", nameof(tween));
        if (tween.Loops < 0)
            throw new ArgumentException("A tween with endless loops cannot be part of a sequence.", nameof(tween));
        tween.AttachTo(this);
        var item = new Item { At = at, Span = tween.Span, Tween = tween };
        _items.Add(item);
        _length = Math.Max(_length, at + item.Span);
    }

    private TweenSequence AddCallback(double at, Action callback)
    {
        RequireEditable();
        ArgumentNullException.ThrowIfNull(callback);
        _items.Add(new Item { At = at, Callback = callback });
        _length = Math.Max(_length, at);
        return this;
    }

    private void RequireEditable()
    {
        if (!IsActive)
            throw new InvalidOperationException("The sequence was killed; build a new one.");
        if (HasStarted)
            throw new InvalidOperationException("A sequence cannot change once it has started playing.");
        if (Parent != null)
            throw new InvalidOperationException("Finish building a sequence before putting it into another.");
    }

    private static double CheckTime(float seconds, string name)
    {
        if (!(seconds >= 0f) || float.IsPositiveInfinity(seconds))
            throw new ArgumentOutOfRangeException(name, seconds, "Times in a sequence are zero or more seconds.");
        return seconds;
    }

    private sealed class Item
    {
        public double At;
        public double Span;
        public Tween? Tween;
        public Action? Callback;
        public bool Fired;
    }
}
