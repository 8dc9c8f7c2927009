/*
 * Runs one popup of a side's skill log as a small state machine that the log manager reuses. Setup
 * takes a line only in Idle, resets the counters, starts the face loading and enters SlideIn;
 * OnUpdateState then moves and widens the popup, holds it in Shown and sends it to StepDown or
 * Leave. Next only counts a push, which Shown carries out later. Switching the object off, by
 * Leave or from outside, returns the state to Idle, so the popup can be set up again.
 */
using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>One skill-log popup: the face and the name; it slides in, steps down when pushed and leaves after its time.</summary>
public class SkillLog : Behaviour
{
    /// <summary>The lowest slot a popup may be pushed to.</summary>
    public const int max = 2;

    /// <summary>Padding added to the text's width.</summary>
    public const float addWidth = 120f;

    /// <summary>The position chase rate.</summary>
    public static float rate { get; } = 0.5f;

    private const float k_WidthRate = 0.33f;

    public enum LogState
    {
        Idle = 0,
        SlideIn = 1,
        Shown = 2,
        StepDown = 3,
        Leave = 4,
    }

    public Image? m_PawnFace;

    public Image? m_UnitFace;

    public Label? m_Log;

    public float m_CloseTimer = 1.2f;

    private ManagedAtlasSprite? m_PawnSprite;
    private ManagedMaterial? m_UnitMaterial;

    /// <summary>
    /// Kept after the popup goes off: the manager compares it before and after Setup to see whether
    /// the line was taken and which one it can reuse.
    /// </summary>
    public SkillLogData? data { get; private set; }

    /// <summary>Horizontal direction of the leaving movement; kept at 0, so a leaving popup fades where it stands.</summary>
    public float dir { get; set; }

    /// <summary>
    /// Slots the popup now stands below its start, from 0 to max.
    /// </summary>
    public int downCounter { get; private set; }

    public Vector2 startPosition { get; private set; }

    public Vector2 currentPosition { get; private set; }

    public Vector2 targetPosition { get; private set; }

    public float width { get; private set; }

    /// <summary>Pushes asked by newer popups and not yet carried out (the tree link is named next).</summary>
    public int nextRequest { get; private set; }

    public float closeTimer => m_CloseTimer;

    /// <summary>Shows a line from the start point; ignored unless the popup is idle.</summary>
    public void Setup(SkillLogData _data, Vector2 _startPos, float _dir)
    {
        // Returning before data is assigned matters, since an unchanged data tells the manager
        // that this popup refused the line.
        if (!state.IsState((int)LogState.Idle))
            return;
        // The manager calls Next on the whole ring before Setup, so this also drops the push meant
        // for the older popups.
        nextRequest = 0;
        downCounter = 0;
        data = _data;
        startPosition = currentPosition = _startPos;
        var rect = UiRect.Of(Owner);
        rect.AnchoredPosition = _startPos;
        if (m_PawnFace != null)
        {
            m_PawnFace.Owner.SetActive(_data.isPawn);
            if (_data.isPawn)
            {
                m_PawnSprite ??= new ManagedAtlasSprite { image = m_PawnFace };
                m_PawnSprite.LoadAsync(this, "UI/PawnIcon/Atlas/PawnIcon", _data.resourceId.ToString(CultureInfo.InvariantCulture), true);
            }
        }
        if (m_UnitFace != null)
        {
            m_UnitFace.Owner.SetActive(!_data.isPawn);
            if (!_data.isPawn)
            {
                m_UnitMaterial ??= new ManagedMaterial { image = m_UnitFace };
                m_UnitMaterial.LoadAsync(this, string.Format(CultureInfo.InvariantCulture, "UI/UnitIcon/{0}Mat", _data.resourceId), true);
            }
        }
        if (m_Log != null)
        {
            m_Log.Text = _data.log;
            width = 0f;
            rect.SizeDelta = new Vector2(0f, rect.SizeDelta.Y);
        }
        Owner.SetActive(true);
        state.SetState((int)LogState.SlideIn, true);
    }

    /// <summary>A newer popup came: one more slot down.</summary>
    public void Next() => nextRequest++;

    public override void OnUpdateState()
    {
        var rect = UiRect.Of(Owner);
        var h = rect.RectSize.Y;
        switch ((LogState)state.GetState())
        {
            case LogState.SlideIn:
                if (state.IsOnEnter())
                    targetPosition = new Vector2(0f, startPosition.Y);
                if (MoveAndWiden(rect))
                    state.SetState((int)LogState.Shown, true);
                break;
            case LogState.Shown:
                // Checked before the pushes, so a popup whose time is up leaves even when a push
                // is waiting.
                if (state.WaitTime(m_CloseTimer))
                {
                    state.SetState((int)LogState.Leave, true);
                    break;
                }
                if (nextRequest > 0)
                {
                    // One push per pass through Shown; pushes that came during a slide or step
                    // wait here. At slot 0 or 1 the popup steps down, at slot 2 it leaves.
                    nextRequest--;
                    state.SetState(downCounter < max ? (int)LogState.StepDown : (int)LogState.Leave, true);
                    break;
                }
                Widen(rect);
                break;
            case LogState.StepDown:
                if (state.IsOnEnter())
                {
                    // Counted from the start height, not the current one: with a start Y of 140
                    // and a height of 40, the first step goes to 100 and the second to 60.
                    targetPosition = new Vector2(0f, startPosition.Y - h * (downCounter + 1));
                    downCounter++;
                }
                if (MoveAndWiden(rect))
                    state.SetState((int)LogState.Shown, true);
                break;
            case LogState.Leave:
                // downCounter already includes the last step, so the target height is the slot the
                // popup occupies.
                if (state.IsOnEnter())
                    targetPosition = new Vector2(width * dir, startPosition.Y - h * downCounter);
                if (Move(rect))
                    Owner.SetActive(false);
                break;
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        state.SetState((int)LogState.Idle);
    }

    private bool MoveAndWiden(UiRect _rect)
    {
        // Only the position decides arrival; a width still short of its goal goes on growing in
        // Shown.
        var arrived = Move(_rect);
        Widen(_rect);
        return arrived;
    }

    private bool Move(UiRect _rect)
    {
        currentPosition = new Vector2(
            UIMisc.ChaseValue(currentPosition.X, targetPosition.X, rate), UIMisc.ChaseValue(currentPosition.Y, targetPosition.Y, rate));
        _rect.AnchoredPosition = currentPosition;
        // Exact equality on both axes, so a moving state ends only once the chase has returned the
        // target values themselves.
        return currentPosition == targetPosition;
    }

    private void Widen(UiRect _rect)
    {
        if (m_Log == null)
            return;
        width = UIMisc.ChaseValue(width, m_Log.PreferredWidth + addWidth, k_WidthRate);
        _rect.SizeDelta = new Vector2(width, _rect.SizeDelta.Y);
    }
}
