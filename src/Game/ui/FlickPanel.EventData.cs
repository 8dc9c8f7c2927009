using System.Globalization;
using System.Numerics;

namespace Game;

public sealed partial class FlickPanel
{
    /// <summary>The pointer in the view rectangle's local space: the current and the previous position.</summary>
    public sealed class EventData(UiRect viewRect)
    {
        private UiRect m_ViewRect = viewRect;
        private Vector2 m_PreLocalCursor;
        private Vector2 m_LocalCursor;

        public UiRect viewRect
        {
            get => m_ViewRect;
            set => m_ViewRect = value;
        }

        public Vector2 preLocalCursor => m_PreLocalCursor;

        public Vector2 localCursor => m_LocalCursor;

        public void Init()
        {
            m_PreLocalCursor = Vector2.Zero;
            m_LocalCursor = Vector2.Zero;
        }

        /// <summary>The current position becomes the previous one; a pixel outside the rectangle's mapping keeps the cursor where it was.</summary>
        public void Setup(PointerEvent e)
        {
            m_PreLocalCursor = m_LocalCursor;
            if (m_ViewRect.ScreenToLocal(e.Position, e.PressCamera, out var local))
                m_LocalCursor = local;
        }

        public Vector2 GetDelta() => m_LocalCursor - m_PreLocalCursor;

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "Pre:{0} Cur:{1} Delta{2}", m_PreLocalCursor, m_LocalCursor, GetDelta());
    }
}
