/*
 * Runs three nested state machines: the header's state gives the direction, its child the mode,
 * and the grandchild alternates between steps 0 and 1. Opening adds an entry in step 0 and slides
 * it out in step 1; closing slides in step 0 and removes in step 1. Work happens on entering a
 * step, and the slide's completion switches to the other one. The header returns to Idle when the
 * wanted count is reached or the list is empty.
 */
namespace Game;

// The open and close machine: the child machine picks the mode, the grandchild steps one sub-entry at a time.
public partial class AccodionPanelItem
{
    private const int NormalMode = 1;
    private const int ReverseMode = 2;

    public override void OnUIUpdate(SubState subState)
    {
        switch ((State)subState.GetState())
        {
            case State.Idle:
                if (subState.IsOnEnter() && m_Content != null)
                    m_Content.SetPivotWithoutChangePosition(bodyPivot);
                break;
            case State.Expand:
                if (subState.IsOnEnter())
                    isExpand = true;
                UpdateMode(subState, opening: true);
                break;
            case State.Contract:
                if (subState.IsOnEnter())
                {
                    isExpand = false;
                    // A second announcement after the one Contract made; listeners hear false twice.
                    m_OnExpand.Invoke(false);
                    m_OnExpandInternal.Invoke((this, false));
                }
                UpdateMode(subState, opening: false);
                break;
        }
    }

    private void UpdateMode(SubState header, bool opening)
    {
        var child = header.GetChild();
        // State 0 means no mode is chosen yet, which is why the modes start at 1. The choice is
        // made once per run, so stepping keeps the same mode until the header changes state.
        if (child.GetState() == 0)
        {
            child.SetState(parentPanel != null && reverse ? ReverseMode : NormalMode, true);
            return;
        }
        var step = child.GetChild();
        var reverseMode = child.IsState(ReverseMode);
        if (opening)
            UpdateOpening(header, step, reverseMode);
        else
            UpdateClosing(header, step, reverseMode);
    }

    private void UpdateOpening(SubState header, SubState step, bool reverseMode)
    {
        if (!step.IsOnEnter())
            return;
        if (step.GetState() == 0)
        {
            // With a wanted count of 0 this goes straight to Idle, and isExpand stays true.
            if (m_SubCategoryItemList.Count < m_SubCategoryNum)
            {
                AddItem(reverseMode);
                step.SetState(1, true);
            }
            else
            {
                header.SetState((int)State.Idle, true);
            }
            return;
        }
        var newest = Newest!.rectTransform;
        // Reverse lifts the body by the new entry's height and leaves the entry in place;
        // otherwise the entry drops by the height of what precedes it, so under a body of 100 it
        // moves from 0 to -100.
        if (reverseMode)
            MoveY(step, m_Content!, newest.RectSize.Y, m_ExpandTime, Ease.OutBack);
        else
            MoveY(step, newest, -PreviousRect().RectSize.Y, m_ExpandTime, Ease.OutBack);
    }

    private void UpdateClosing(SubState header, SubState step, bool reverseMode)
    {
        if (!step.IsOnEnter())
            return;
        // Removal waits for step 1, after the slide, so the entry stays visible while it moves
        // back.
        if (step.GetState() == 1)
        {
            RemoveNewest();
            step.SetState(0, true);
            return;
        }
        if (m_SubCategoryItemList.Count == 0)
        {
            header.SetState((int)State.Idle, true);
            return;
        }
        var newest = Newest!.rectTransform;
        if (reverseMode)
            MoveY(step, m_Content!, -newest.RectSize.Y, m_ContractTime, Ease.InBack);
        else
            MoveY(step, newest, PreviousRect().RectSize.Y, m_ContractTime, Ease.InBack);
    }

    /// <summary>Moves a rectangle's y by an offset; when it ends, the step machine moves on.</summary>
    private void MoveY(SubState step, UiRect rect, float offset, float totalTime, Ease bounce)
    {
        // The total time is shared out: 1 second over 4 entries gives 0.25 each. With m_Boyon, the
        // slide made while the list is full takes 0.5 and bounces, which is the last to open or
        // the first to close. The floor of 1 keeps a count of 0 from dividing by zero.
        var num = Math.Max(1, m_SubCategoryNum);
        var duration = totalTime / num;
        var ease = Ease.Linear;
        if (m_Boyon && m_SubCategoryItemList.Count == m_SubCategoryNum)
        {
            duration *= 2f;
            ease = bounce;
        }
        var end = rect.AnchoredPosition.Y + offset;
        // Opening slides in step 1 and returns to 0 for the next entry; closing slides in step 0
        // and goes to 1 to remove it.
        var next = step.GetState() == 0 ? 1 : 0;
        var tween = World.Tweens().Game.Animate(() => rect.AnchoredPosition.Y, y => rect.SetAnchoredPositionY(y), end, duration);
        tween.Ease = ease;
        tween.Target = this;
        tween.OnComplete = () => step.SetState(next, true);
        // A state change (a forced close) releases the pool and so stops a step still running.
        step.Put(new StepTween(tween));
        tween.Play();
    }

    private sealed class StepTween(Tween tween) : iStateFish
    {
        public void Release() => tween.Kill();
    }
}
