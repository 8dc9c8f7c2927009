using System.Globalization;

namespace Game;

/// <summary>A locked sheet's note: which sheet must be received first.</summary>
public class EventMissionNoOpenView : Component
{
    public Label? m_NoOpenText;

    public void Setup(int _prevSheetNum)
    {
        m_NoOpenText.SetText(MiscText.GetText(EventTextType.EventMissionSheetNoOpen).Replace("{0}", _prevSheetNum.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }
}
