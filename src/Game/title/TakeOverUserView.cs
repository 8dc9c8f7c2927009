using System.Globalization;
using Engine;

namespace Game;

/// <summary>One account of the take-over confirmation: its name and level.</summary>
public class TakeOverUserView : UIBehaviour
{
    public Label? m_UserName;
    public Label? m_UserLevel;

    public void Setup(IBehaviour _parent, ITavrinTakeOverViewData _data)
    {
        Attach(_parent);
        Open();
        if (m_UserName != null)
            m_UserName.Text = _data.name;
        if (m_UserLevel != null)
            m_UserLevel.Text = string.Format(CultureInfo.InvariantCulture, MiscText.GetText(EnumToTextType.Level), _data.lv);
    }
}
