/*
 * Puts the courses on the layout's fixed row of buttons and tracks which one is highlighted. A
 * pressed button signals its course to SelectTraining, which remembers it and switches the select
 * boxes; the start button then sends the remembered course, possibly null, to whoever listens to
 * onPressStartTraining.
 */
namespace Game;

/// <summary>The course choice: the layout's course buttons with their mana, the highlighted course, start and close.</summary>
public class TrainingStartWindow : UIWindow
{
    public sealed class OnPressStartTraining : Signal<ITrainingMData?>
    {
    }

    public TrainingStartButtonItem[] m_SelectButtons = [];
    public ButtonEx? m_StartButton;
    public ButtonEx? m_CloseButton;

    public ITrainingWindowData? trainingData { get; private set; }

    public ITrainingMData? selectingTraining { get; private set; }

    public OnPressStartTraining onPressStartTraining { get; } = new();

    public OnPressClose onPressClose { get; } = new();

    /// <summary>One course per layout button in table order, the first highlighted; buttons beyond the courses stay unused.</summary>
    public void Setup(IBehaviour _parent, ITrainingWindowData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        Attach(_parent);
        Open();
        trainingData = _data;
        var i = 0;
        foreach (var course in _data.mDatas.Values)
        {
            if (i >= m_SelectButtons.Length)
                break;
            var button = m_SelectButtons[i];
            button.onPressSelectTraining.Add(SelectTraining);
            // No training record is passed, so the button shows the course's plain mana rather
            // than the mana at a rate.
            button.Setup(this, course, null);
            if (i == 0)
                selectingTraining = course;
            i++;
        }
        // Runs after the loop because a button compares the id with its own data, which its Setup
        // has only just stored.
        SelectTraining(selectingTraining);
    }

    public void SelectTraining(ITrainingMData? _data)
    {
        selectingTraining = _data;
        // With no course the id passed is -1, which turns off the select box of each button whose
        // course has another id.
        foreach (var button in m_SelectButtons)
            button.SelectBoxActive(_data?.id ?? -1);
    }

    public void OnPressStartTrainingButton() => onPressStartTraining.Invoke(selectingTraining);

    public void OnPressCloseButton() => onPressClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressStartTraining);
        AddEvent(onPressClose);
        m_StartButton?.OnPress.Bind(OnPressStartTrainingButton);
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }
}
