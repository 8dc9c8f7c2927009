using System.Globalization;

namespace Game;

/// <summary>The quest list of a stage, newest on top, with the stage's star gauge and its treasure boxes.</summary>
public class QuestSelectWindow : ScrollWindowBase<QuestSelectItem, IQuestSelectData>
{
    public QuestProgressViewData? m_QuestProgressViewData;

    /// <summary>Shows the stars and one box per mission of the stage; a layout whose boxes do not match the missions is a fault.</summary>
    public void SetupProgress(MissionStageViewData[] _missions, int _currentStar, int _maxStar)
    {
        ArgumentNullException.ThrowIfNull(_missions);
        if (m_QuestProgressViewData is not { } view)
            return;
        view.progressGauge?.SetGauge(_currentStar, _maxStar);
        if (view.starNum != null)
        {
            view.starNum.Text = MiscText.GetText(MapTextType.StarNum)
                .Replace("{0}", _currentStar.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
                .Replace("{1}", _maxStar.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        if (view.treasureBox.Count != _missions.Length)
            throw new ArgumentException("報酬とボックスの数が違う", nameof(_missions));
        for (var i = 0; i < _missions.Length; i++)
            view.treasureBox[i].Setup(this, new QuestTreasureBoxData(_missions[i]), _currentStar);
    }
}
