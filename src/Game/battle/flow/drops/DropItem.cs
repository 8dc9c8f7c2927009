using System.Numerics;

namespace Game;

/// <summary>
/// A treasure box dropped where an enemy fell: shown at its place it hops once, stays a moment and hides again,
/// which gives it back to its pool.
/// </summary>
public sealed class DropItem : Component, IFrameUpdate
{
    /// <summary>Seconds of the hop, and of the whole showing.</summary>
    public const float HopTime = 0.4f;
    public const float ShowTime = 1.2f;

    /// <summary>How high the box hops, in field units.</summary>
    public float m_HopHeight = 0.5f;

    private Vector3 m_Ground;
    private float m_Time;

    /// <summary>Seconds since it was shown.</summary>
    public float time => m_Time;

    protected override void OnEnabled()
    {
        m_Ground = Owner.Position;
        m_Time = 0f;
    }

    public void OnFrame()
    {
        m_Time += World.Time.DeltaTime;
        if (m_Time >= ShowTime)
        {
            Term();
            return;
        }
        var hop = m_Time < HopTime ? MathF.Sin(MathF.PI * m_Time / HopTime) * m_HopHeight : 0f;
        Owner.Position = m_Ground + new Vector3(0f, hop, 0f);
    }

    /// <summary>Hidden on the ground again, free for the next drop.</summary>
    public void Term()
    {
        Owner.Position = m_Ground;
        Owner.SetActive(false);
    }
}
