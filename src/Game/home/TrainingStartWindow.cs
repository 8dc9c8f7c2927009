using System.Globalization;
using Engine;

namespace Game;

/// <summary>The course choice: one button per course with its time and mana, and a close button.</summary>
public class TrainingStartWindow : UIWindow
{
    public ButtonEx[] m_CourseButtons = [];
    public Label[] m_CourseTexts = [];
    public ButtonEx? m_CloseButton;

    public sealed class OnSelectCourse : Signal<int>
    {
    }

    public OnSelectCourse onSelectCourse { get; } = new();

    public OnPressClose onPressClose { get; } = new();

    public void Setup(IBehaviour _parent, IReadOnlyList<ITrainingMData> _courses)
    {
        Attach(_parent);
        for (var i = 0; i < m_CourseButtons.Length; i++)
        {
            var shown = i < _courses.Count;
            m_CourseButtons[i].Owner.SetActive(shown);
            if (shown && i < m_CourseTexts.Length)
            {
                var c = _courses[i];
                m_CourseTexts[i].Text = string.Format(CultureInfo.InvariantCulture, "{0}  {1}時間  強化P {2}", c.name, c.time / 3600, c.mana);
            }
        }
        Open();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onSelectCourse);
        AddEvent(onPressClose);
        for (var i = 0; i < m_CourseButtons.Length; i++)
        {
            var index = i;
            m_CourseButtons[i].OnPress.Bind(() => onSelectCourse.Invoke(index));
        }
        m_CloseButton?.OnPress.Bind(onPressClose.Invoke);
    }
}
