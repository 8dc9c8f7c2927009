/*
 * Turns pointer samples into flick and drag events. The handlers add a sample before sending,
 * because the send methods measure the newest entry of each history. A detected flick is held in
 * m_FlickStart between calls, and the argument objects are reused for later events, so a listener
 * must copy values it wants to keep.
 */
using System.Numerics;

namespace Game;

// The flick and drag histories and the tests that turn them into events.
public sealed partial class FlickPanel
{
    private void AddFlickEvent()
    {
        var sample = new FlickEventData { pos = Tracker.localCursor, time = World.Time.Time };
        m_FlickEventBuffer.Add(sample);
        // A lone sample means a press has just reset the history, so a flick left from the
        // previous gesture is forgotten.
        if (m_FlickEventBuffer.GetEnableCount() < 2)
            m_FlickStart.Clear();
        else
            sample.deltaTime = sample.time - m_FlickEventBuffer[1]!.time;
    }

    /// <summary>Measures the newest sample against the oldest held: drops a flick that slowed down, or starts one on a sharp acceleration.</summary>
    private void SendFlickEvent()
    {
        if (m_FlickEventBuffer.GetEnableCount() < 2)
            return;
        var head = m_FlickEventBuffer.Head()!;
        var tail = m_FlickEventBuffer.Tail()!;
        head.movedDistance = head.pos - tail.pos;
        head.levelingTime = head.time - tail.time;
        // The tail was measured when it was the head; a press sample never was, so its speed is
        // zero.
        head.levelingOriginSpeedVector = tail.CalcSpeedVec();

        if (m_FlickStart.isFlick)
        {
            if (head.CalcSpeedVec().Length() < m_DefeatSpeed)
                m_FlickStart.Clear();
            return;
        }
        // With the defaults, 10 units in 0.05 s from rest give 200 units/s and 4000 units/s²,
        // above 3000: a flick starts.
        if (head.CalcAccelVec().Length() > m_DetectAcceleration && head.CalcSpeedVec().Length() != 0f)
        {
            head.isFlick = true;
            head.CopyTo(m_FlickStart);
            m_FlickPanelArgs.Setup(tail, head);
            onFlickStart.Invoke(m_FlickPanelArgs);
        }
    }

    private void SendFlickEndEvent()
    {
        if (!m_FlickStart.isFlick)
            return;
        var head = m_FlickEventBuffer.Head()!;
        // Measured from where the flick was detected, not from the press.
        if (Vector2.Distance(m_FlickStart.pos, head.pos) <= m_MinFlickDistance)
            return;
        m_FlickPanelArgs.Setup(m_FlickStart, head);
        onFlickComplete.Invoke(m_FlickPanelArgs);
        if (m_FlickPanelArgs.IsRight())
            onFlickRight.Invoke();
        else if (m_FlickPanelArgs.IsLeft())
            onFlickLeft.Invoke();
        else if (m_FlickPanelArgs.IsUp())
            onFlickUp.Invoke();
        else if (m_FlickPanelArgs.IsDown())
            onFlickDown.Invoke();
    }

    private void AddDragEvent()
    {
        var sample = new DragEventData { pos = Tracker.localCursor, delta = Tracker.GetDelta(), time = World.Time.Time };
        m_DragEventBuffer.Add(sample);
        if (m_DragEventBuffer.GetEnableCount() > 1)
            sample.deltaTime = sample.time - m_DragEventBuffer[1]!.time;
    }

    private void SendDragEvent()
    {
        // A press resets this history without adding a sample, so the press and the first drag
        // step both report zeros, position included.
        if (m_DragEventBuffer.GetEnableCount() < 2)
            m_DragPanelArgs.Clear();
        else
            m_DragPanelArgs.Setup(m_DragEventBuffer[1]!, m_DragEventBuffer.Head()!);
        onDrag.Invoke(m_DragPanelArgs);
    }
}
