/*
 * Turns a list of rewards into one block of text and shows it. Setup wraps the rewards, builds the
 * text and only then opens the window. The close button just raises closeEvent; closing is left to
 * whoever listens.
 */
using System.Globalization;
using System.Text;

namespace Game;

/// <summary>Several received rewards as lines of name and amount, with a close button.</summary>
public class GiftMultiReceiveWindow : UIWindow
{
    public Image? m_Bg;
    public Label? m_MultiReceive;
    public Animator? m_Anime;
    public ButtonEx? m_CloseButton;

    private readonly List<IRewardDataWrapper> multiReceiveRewardData = [];

    public UIWindowCloseEvent closeEvent { get; } = new();

    public void Setup(List<RewardData> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        // Emptied first, so a second Setup does not add its lines to the earlier ones.
        multiReceiveRewardData.Clear();
        multiReceiveRewardData.AddRange(rewards.Select(RewardDataUtility.CreateRewardData));
        m_MultiReceive.SetText(GetMultiReceiveNumAndUnits());
        Open();
    }

    /// <summary>Each reward's name and " x amount", one a line.</summary>
    public string GetMultiReceiveNumAndUnits()
    {
        // Each line ends with a line break, the last one too: rewards A of 1 and B of 3 give the
        // lines "A x 1" and "B x 3".
        var text = new StringBuilder();
        foreach (var reward in multiReceiveRewardData)
            text.Append(reward.GetName()).Append(string.Format(CultureInfo.InvariantCulture, " x {0}", reward.amount)).Append('\n');
        return text.ToString();
    }

    public void OnPressClose() => closeEvent.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(closeEvent);
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }
}
