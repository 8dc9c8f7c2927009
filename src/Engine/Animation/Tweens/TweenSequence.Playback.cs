/*
 * Moves a sequence's items to a given time within the current loop and resets them between loops.
 * Apply compares that time with _cursor, where the items were last brought to, then goes through
 * NextBoundary and StepForward, or through StepBack when time runs backwards. Forward passes walk
 * the items in list order, and backward passes and resets walk them in reverse. _cursor and the
 * Fired flags must be reset together, or callbacks would be repeated or lost.
 */
namespace Engine;

// Driving the items: forward steps stop at every start and end on the way, so callbacks and
// nested completions run in time order even when a step (or Complete) covers a lot of time.
public sealed partial class TweenSequence
{
    private double _cursor;

    private protected override void Capture()
    {
    }

    private protected override void Apply(double loopTime, bool events)
    {
        var version = Version;
        if (loopTime < _cursor)
        {
            _cursor = loopTime;
            StepBack(loopTime, events);
            return;
        }
        var from = _cursor;
        // With a tween over 0 to 1 and a callback at 1.5, going from 0.5 to 2 makes passes at 1,
        // 1.5 and 2. A step of no length still makes one pass, which lets a callback at time 0
        // fire.
        while (true)
        {
            var next = NextBoundary(from, loopTime);
            // Stored before the items run, so a callback that rewinds the sequence keeps the
            // cursor it set.
            _cursor = next;
            if (!StepForward(next, events, version) || next >= loopTime)
                return;
            from = next;
        }
    }

    private protected override void LoopRestarted()
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (item.Tween is { } tween)
            {
                if (tween.Time > 0)
                    tween.SeekTo(0, events: false);
            }
            else
            {
                item.Fired = false;
            }
        }
        _cursor = 0;
    }

    private protected override void Killed(bool notify)
    {
        foreach (var item in _items)
            item.Tween?.KillCore(notify);
    }

    internal override void Touch()
    {
        base.Touch();
        foreach (var item in _items)
            item.Tween?.Touch();
    }

    internal override void Rewind(bool recapture)
    {
        // Latest first, so a value animated by several items ends at the earliest one's start.
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            item.Fired = false;
            item.Tween?.Rewind(recapture);
        }
        _cursor = 0;
        ResetPlayHead(recapture);
    }

    /// <summary>
    /// Boundaries at from itself are excluded, so each pass moves on; with none in between, the
    /// result is to.
    /// </summary>
    private double NextBoundary(double from, double to)
    {
        var next = to;
        foreach (var item in _items)
        {
            if (item.At > from && item.At < next)
                next = item.At;
            var end = item.At + item.Span;
            if (item.Tween != null && end > from && end < next)
                next = end;
        }
        return next;
    }

    private bool StepForward(double time, bool events, int version)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item.Tween is { } tween)
            {
                var local = time - item.At;
                // Skips tweens not yet due and those already complete at or past their end.
                if (local < 0 || (tween.IsComplete && local >= item.Span))
                    continue;
                tween.SeekTo(local, events);
            }
            else if (!item.Fired && time >= item.At)
            {
                item.Fired = true;
                if (events)
                    item.Callback!.Invoke();
            }
            // Checked after each item, because its callbacks may have killed or restarted the
            // sequence; the remaining items are then left alone.
            if (Version != version || !IsActive)
                return false;
        }
        return true;
    }

    private void StepBack(double time, bool events)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (item.Tween is { } tween)
            {
                var local = Math.Max(time - item.At, 0);
                if (tween.Time > local)
                    tween.SeekTo(local, events);
            }
            else if (item.Fired && time < item.At)
            {
                // Going back only re-arms the callback, without invoking it; one exactly at time
                // stays fired.
                item.Fired = false;
            }
        }
    }
}
