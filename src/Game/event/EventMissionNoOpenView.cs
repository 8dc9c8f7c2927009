using System.Globalization;
using Engine;

namespace Game;

/// <summary>A locked sheet's note: which sheet must be received first.</summary>
public class EventMissionNoOpenView : Component
{
    public Label? m_NoOpenText;

    public void Setup(int _prevSheetNum)
    {
        if (m_NoOpenText != null)
            m_NoOpenText.Text = MiscText.GetText(EventTextType.EventMissionSheetNoOpen).Replace("{0}", _prevSheetNum.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }
}
