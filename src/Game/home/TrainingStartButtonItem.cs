using System.Globalization;

namespace Game;

/// <summary>One course as a button with the mana it yields: the plain mana, or during a training the mana at its rate.</summary>
public class TrainingStartButtonItem : UIBehaviour
{
    public sealed class OnPressSelectTraining : Signal<ITrainingMData>
    {
    }

    public Label? m_CompleteManaPoint;
    public SceneObject? m_SelectBoxObj;
    public ButtonEx? m_Button;

    public ITrainingMData? data { get; private set; }

    public ITrainingData? userData { get; private set; }

    public OnPressSelectTraining onPressSelectTraining { get; } = new();

    public void Setup(IBehaviour _parent, ITrainingMData _data, ITrainingData? _userData)
    {
        Attach(_parent);
        Open();
        data = _data;
        userData = _userData;
        SetView();
    }

    /// <summary>"+" and the mana; with a record, the mana at the record's rate (a rate of 1.5 yields half as much again).</summary>
    public void SetView()
    {
        if (m_CompleteManaPoint == null || data == null)
            return;
        var mana = userData == null ? data.mana : TrainingRules.ManaAtRate(data.mana, userData.manaUpRate);
        m_CompleteManaPoint.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", mana);
    }

    public void OnPressButton()
    {
        if (data != null)
            onPressSelectTraining.Invoke(data);
    }

    public void SelectBoxActive(int _trainingId) => m_SelectBoxObj?.SetActive(data != null && _trainingId == data.id);

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressSelectTraining);
        m_Button?.OnPress.Bind(OnPressButton);
    }
}
